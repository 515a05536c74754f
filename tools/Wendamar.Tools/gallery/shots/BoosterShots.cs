namespace Wendamar.Tools;

/// <summary>The streak meter at each kind of stage, and every booster in the middle of its effect.</summary>
static class BoosterShots
{
    const string Cards = """
        stack 12 stars 300,600,900
        card 0,235 tilt 12 joker
        card 0,200
        peak 3 is 2S,3H,4C,8H,9C,10H at -130,130
        peak 3 is 5S,6H,7C,JC,QH,KD at 130,130
        arc 7 300 60 inward is AS,AC,AD,AH,2C,2D,5H at 0,-90
        """;

    public static void Shoot(Album album)
    {
        ShootStreak(album);
        ShootButtons(album);
        ShootPreGame(album);
    }

    static void ShootStreak(Album album)
    {
        using var game = Play.Level($"streak 3card,2coins,1joker,10card {Cards}", opened: "7S", coins: 12500);
        game.PlayCards("8H");
        game.Tap(game.Card("9C"));
        Shoot(album, game, "streak-spark", after: 0.36f);
        game.Tap(game.Card("10H"));
        Shoot(album, game, "streak-card", after: 1.3f);
        game.PlayCards("JC");
        game.Tap(game.Card("QH"));
        Shoot(album, game, "streak-coins", after: 0.95f);
        game.Settle();
        game.Tap(game.Card("KD"));
        Shoot(album, game, "streak-joker", after: 1.5f);
        game.Settle();
        game.SetOpenedCard("2S");
        game.PlayCards("3H 4C 5H 6H 7C");
        album.Shoot(game, "streak-ten-bulbs");
    }

    static void ShootButtons(Album album)
    {
        using var game = Play.Level(Cards, opened: "7S", coins: 12500);
        game.Tap(game.Board.JokerButton.Btn);
        Shoot(album, game, "joker", after: 0.18f);
        game.Settle();
        game.Tap(game.Board.StrongCardBtn.Btn);
        Shoot(album, game, "strong-card", after: 0.33f);
        game.Draw(game.Stack.Count);
        album.Shoot(game, "more-cards-price");
        WDHelper.GetGood(WDDataCenter.IAP.EGoods.MORE_CRADS).GiveGood(2);
        game.Board._moreCardButton.UpdateState();
        Shoot(album, game, "more-cards-owned", after: 0.1f);
    }

    static void ShootPreGame(Album album)
    {
        using var game = Play.Level(Cards, coins: 12500, reached: WDDataCenter.GameConfig.StartCRFromLevel);
        CrownRushManager.Instance.SetFirstRank();
        CrownRushManager.Instance.LevelWin();
        game.Enter(LevelText.Level(Cards), joker: true, moreCards: true, wand: true);
        game.WaitFor<CrownRushAnimationArt>();
        Shoot(album, game, "crown", after: 0.85f);
        Shoot(album, game, "crown-cards", after: 0.6f);
        game.WaitFor<PregameBoostJoker>();
        Shoot(album, game, "joker-hat", after: 1);
        Shoot(album, game, "joker-flight", after: 0.68f);
        Shoot(album, game, "joker-landing", after: 0.6f);
        game.WaitFor<BonusCardsArt>();
        Shoot(album, game, "extra-cards", after: 0.6f);
        Shoot(album, game, "extra-cards-thrown", after: 1);
        game.WaitFor<ClearBoardArt>();
        Shoot(album, game, "wand", after: 0.55f);
        Shoot(album, game, "wand-strike", after: 0.6f);
        game.Settle();
        album.Shoot(game, "boosted");
    }

    static void Shoot(Album album, GameRun game, string name, float after)
    {
        game.Wait(after);
        album.Shoot(game, name);
    }
}

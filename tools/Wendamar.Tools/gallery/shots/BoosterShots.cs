/*
 * Plays three games and shoots the boosters partway through their effects. The first fills the
 * streak meter stage by stage, the second uses the board's buttons, and the third enters a level
 * with its boosters chosen beforehand. A picture's delay counts from the tap, the picture or the
 * awaited art before it, so a changed delay also shifts the pictures after it up to the next such
 * point.
 */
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
        // The plays below follow the streak's stages: 8H, 9C and 10H fill the three for a card, JC
        // and QH the two for coins, and KD the one for a joker. The five cards after that leave
        // the stage of ten half filled.
        using var game = Play.Level($"streak 3card,2coins,1joker,10card {Cards}", opened: "7S", coins: 12500);
        game.PlayCards("8H");
        game.Tap(game.Card("9C"));
        album.Shoot(game, "streak-spark", after: 0.36f);
        game.Tap(game.Card("10H"));
        album.Shoot(game, "streak-card", after: 1.3f);
        game.PlayCards("JC");
        game.Tap(game.Card("QH"));
        album.Shoot(game, "streak-coins", after: 0.95f);
        game.Settle();
        game.Tap(game.Card("KD"));
        album.Shoot(game, "streak-joker", after: 1.5f);
        game.Settle();
        // The run ended at KD, which 3H can't follow, so 2S is opened to start a new one.
        game.SetOpenedCard("2S");
        game.PlayCards("3H 4C 5H 6H 7C");
        album.Shoot(game, "streak-ten-bulbs");
    }

    static void ShootButtons(Album album)
    {
        using var game = Play.Level(Cards, opened: "7S", coins: 12500);
        game.Tap(game.Board.JokerButton.Btn);
        album.Shoot(game, "joker", after: 0.18f);
        game.Settle();
        game.Tap(game.Board.StrongCardBtn.Btn);
        album.Shoot(game, "strong-card", after: 0.33f);
        game.Settle();
        game.Tap(game.Board.Undo.Btn);
        album.Shoot(game, "undo-strong-card", after: 0.1f);
        game.Settle();
        // The price is shot with the stack drawn empty and before any of the good is owned.
        game.Draw(game.Stack.Count);
        album.Shoot(game, "more-cards-price");
        WDHelper.GetGood(WDDataCenter.IAP.EGoods.MORE_CRADS).GiveGood(2);
        // The good was given directly, not through the button, which is therefore told to refresh
        // before its picture.
        game.Board._moreCardButton.UpdateState();
        album.Shoot(game, "more-cards-owned", after: 0.1f);
        game.Tap(game.Board._moreCardButton.Btn);
        album.Shoot(game, "more-cards-added", after: 0.15f);
    }

    static void ShootPreGame(Album album)
    {
        using var game = Play.Level(Cards, coins: 12500, reached: WDDataCenter.GameConfig.StartCRFromLevel);
        // The rank and the win are set before the level is entered again, as the crown's animation
        // is awaited in that entry.
        CrownRushManager.Instance.SetFirstRank();
        CrownRushManager.Instance.LevelWin();
        game.Enter(LevelText.Level(Cards), joker: true, moreCards: true, wand: true);
        // The effects play one after another: crown, joker, extra cards, wand. Waiting for the art
        // of each restarts the timing there, so a change in one effect's length doesn't spoil the
        // pictures of the next.
        game.WaitFor<CrownRushAnimationArt>();
        album.Shoot(game, "crown", after: 0.85f);
        album.Shoot(game, "crown-cards", after: 0.6f);
        game.WaitFor<PregameBoostJoker>();
        album.Shoot(game, "joker-hat", after: 1);
        album.Shoot(game, "joker-flight", after: 0.68f);
        // Falls 1 + 0.68 + 0.6 = 2.28 s after the joker's art was found.
        album.Shoot(game, "joker-landing", after: 0.6f);
        game.WaitFor<BonusCardsArt>();
        album.Shoot(game, "extra-cards", after: 0.6f);
        album.Shoot(game, "extra-cards-thrown", after: 1);
        game.WaitFor<ClearBoardArt>();
        album.Shoot(game, "wand", after: 0.55f);
        album.Shoot(game, "wand-strike", after: 0.6f);
        game.Settle();
        album.Shoot(game, "boosted");
    }
}

/*
 * Walks the game from its first launch through the map to a won and a lost level, and photographs
 * each screen on the way. Every method starts its own runs with the level, coins and region its
 * pictures need, so none depends on what another left behind. Where a look is hard to reach by
 * playing, the state is arranged beforehand or the popup is shown directly.
 */
using static Wendamar.WDDataCenter.Gifts;

namespace Wendamar.Tools;

/// <summary>The loading screen, the map and the popups around a level.</summary>
static class MainScreenShots
{
    public static void Shoot(Album album)
    {
        ShootLoading(album);
        ShootMap(album);
        ShootWinning(album);
        ShootLosing(album);
        ShootOtherLooks(album);
        ShootGifts(album);
    }

    static void ShootLoading(Album album)
    {
        using var run = new GameRun();
        album.Shoot(run, "consent", after: 1.5f);
        run.Tap("ACCEPT");
        // A fixed number of steps, not a wait for the next screen, so that the picture falls while
        // the game is still loading.
        run.Step(8);
        album.Shoot(run, "loading");

        using var inEurope = new GameRun(new Device { Services = { Region = "gdpr" } });
        album.Shoot(inEurope, "consent-gdpr", after: 1.5f);
    }

    static void ShootMap(Album album)
    {
        // BOOSTER_2 is given for a limited time, so the popup has a timed booster to show beside
        // the counted ones.
        using var run = GameRun.OnMap(level: 17, coins: 12500, arrange: () =>
            WDHelper.GetGood(WDDataCenter.IAP.EGoods.BOOSTER_2).GiveLimtedTime(90));
        album.Shoot(run, "map", after: 0.5f);

        var preGame = run.OpenPreGame();
        album.Shoot(run, "pre-game");
        run.Tap(preGame.GetBoosters().First().boost_btn);
        album.Shoot(run, "pre-game-selected", after: 0.4f);
    }

    static void ShootWinning(Album album)
    {
        using var run = Play.Shipped(level: 2, coins: 2000);
        run.PlayOn();
        run.WaitForPopup<LevelWonPopup>();
        album.Shoot(run, "won", after: 1.1f);

        run.Tap("NEXT");
        run.WaitFor<WDMap>();
        album.Shoot(run, "map-after-a-win", after: 0.9f);
    }

    static void ShootLosing(Album album)
    {
        // The way out of a level is followed as a player would: Back opens the settings, EXIT
        // LEVEL asks for confirmation, and QUIT brings the lost popup.
        using var run = GameRun.OnMap(level: 8, device: new Device { Services = { Region = "ccpa" } });
        run.StartPlaying();
        run.Back();
        run.WaitForPopup<GameSettingsPopup>();
        album.Shoot(run, "settings");

        run.Tap("EXIT LEVEL");
        run.WaitForPopup<RUSureQuitPopupAdapter>();
        album.Shoot(run, "quit-confirmation");

        run.Tap("QUIT");
        run.WaitForPopup<LevelLosePopup>();
        album.Shoot(run, "lost");
    }

    static void ShootOtherLooks(Album album)
    {
        // The braces end this run before the next one starts.
        using (var first = GameRun.Returning(level: 1))
        {
            first.WaitForPlay();
            first.Back();
            first.WaitForPopup<GameSettingsPopup>();
            album.Shoot(first, "settings-level-one");
        }

        using var run = GameRun.OnMap(level: 23, arrange: () =>
        {
            LivesFeature.Instance.GiveUnlimitedLives(minutes: 30);
            WDHelper.GetGood(WDDataCenter.IAP.EGoods.BOOSTER_1).GiveGood(1000);
            var wand = WDHelper.GetGood(WDDataCenter.IAP.EGoods.BOOSTER_3);
            // Giving the negative of its own count leaves none: with 3 in hand, -3 is given.
            // BOOSTER_1 goes the other way, with 1000 added.
            wand.GiveGood(-wand.Count);
        });
        var play = run.OpenPreGame().BtnPlay;
        album.Shoot(run, "pre-game-many-and-none");

        run.Tap(play);
        run.WaitFor<WDGame>();
        run.Wait(5);
        run.Board.TEST_Lose();
        run.WaitForPopup<LevelLosePopup>();
        album.Shoot(run, "lost-with-unlimited-lives");

        using var winner = Play.Shipped(level: 2, coins: 2000);
        // Shown directly with chosen arguments, so that one star and the offer appear together
        // whatever a level would have earned.
        var won = WDPopups.Instance.LevelWonPopup;
        won.Show(won.Play(stars: 1, showNoAds: true));
        album.Shoot(winner, "won-one-star-and-offer", after: 1.5f);
    }

    static void ShootGifts(Album album)
    {
        const int Columns = 4;
        using var run = GameRun.OnMap(level: 11);
        var panel = run.NewCanvas((int)EDepthSorting.POPUPS).Picture(Art.Ui["popup-frame"], 580, 640).Node;
        foreach (var (index, kind) in Enum.GetValues<EGift>().Except([EGift.NONE]).Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var gift = new Gift(kind, kind == EGift.COINS_PACK ? 12500 : 30);
            // Four columns 124 apart are centred on the panel, at -186, -62, 62 and 186, and each
            // row is 136 lower. Index 5 gives row 1 and column 1, so it stands at -62, 74.
            UIGifts.Build(panel).At(-186 + 124 * column, 210 - 136 * row).UpdateGift(gift);
        }
        album.Shoot(run, "gifts");
    }
}

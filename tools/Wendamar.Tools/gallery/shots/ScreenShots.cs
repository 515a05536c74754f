/*
 * Photographs the loading screen, the map with its pre-game popup, and the popups that end a
 * level, each group in runs of its own. Unlike the first two groups, the level popups are driven
 * partly through the game's own objects, which makes the order of the calls there matter.
 */
namespace Wendamar.Tools;

/// <summary>The loading screen, the map and the popups around a level.</summary>
static class ScreenShots
{
    public static void Shoot(Album album)
    {
        ShootLoading(album);
        ShootMap(album);
        ShootLevelPopups(album);
    }

    static void ShootLoading(Album album)
    {
        using var run = new GameRun();
        run.Wait(1.5f);
        album.Shoot(run, "consent");
        run.Tap("ACCEPT");
        run.Step(8);
        album.Shoot(run, "loading");

        using var inEurope = new GameRun(new Device { Services = { Region = "gdpr" } });
        inEurope.Wait(1.5f);
        album.Shoot(inEurope, "consent-gdpr");
    }

    static void ShootMap(Album album)
    {
        using var run = GameRun.OnMap(level: 17, coins: 12500, arrange: () =>
            WDHelper.GetGood(WDDataCenter.IAP.EGoods.BOOSTER_2).GiveLimtedTime(90));
        run.Wait(0.5f);
        album.Shoot(run, "map");

        // The tap only asks for the popup; waiting for it both holds the picture back until it is
        // there and gives the object whose boosters are tapped next.
        run.Tap("PLAY");
        var preGame = run.WaitForPopup<PreGamePopup>();
        album.Shoot(run, "pre-game");
        run.Tap(preGame.GetBoosters().First().boost_btn);
        run.Wait(0.4f);
        album.Shoot(run, "pre-game-selected");
    }

    static void ShootLevelPopups(Album album)
    {
        using var run = GameRun.OnMap(level: 8, device: new Device { Services = { Region = "ccpa" } });
        run.StartLevel();
        var s = WDPopups.Instance.GameSettingsPopup;
        // The settings flow is started here by hand and runs until its state is EXIT, alongside
        // the taps below.
        WDMain.Instance.StartRoutine(s.ShowUntil(s.EnterFlow(), GameSettingsPopup.EState.EXIT));
        run.WaitForPopup<GameSettingsPopup>();
        album.Shoot(run, "settings");
        run.Tap("EXIT LEVEL");
        run.WaitForPopup<RUSureQuitPopupAdapter>();
        album.Shoot(run, "quit");
        run.Tap("QUIT");
        // As the settings flow was started by hand, the loss is reported by hand too, and the lost
        // popup awaited next follows from it.
        WDMain.Instance.LevelLose(WDMain.ELOSE_REASON.ABORTED);
        run.WaitForPopup<LevelLosePopup>();
        album.Shoot(run, "lost");
    }
}

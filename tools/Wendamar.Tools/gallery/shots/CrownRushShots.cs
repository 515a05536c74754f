namespace Wendamar.Tools;

/// <summary>The crown rush's explanation, and each crown on the play button and before a level.</summary>
static class CrownRushShots
{
    public static void Shoot(Album album)
    {
        using var run = GameRun.Returning(level: 25);
        run.WaitForPopup<CrownRushInfoPopup>();
        run.Wait(1);
        album.Shoot(run, "explained");
        run.SettleOnMap();
        ShootPreGame(album, run);

        for (int rank = 2; rank <= CrownRushManager.RankMax; rank++)
        {
            CrownRushManager.Instance.LevelWin();
            run.Restart();
            run.WaitUntil(() => run.Recorder.Heard(Sounds.CrownPlayButton));
            run.Wait(0.25f);
            album.Shoot(run, $"crown-{rank}-dropping");
            run.Wait(1.2f);
            album.Shoot(run, $"crown-{rank}");
            run.SettleOnMap();
            ShootPreGame(album, run);
        }

        run.StartLevel();
        run.Settle();
        run.Back();
        run.WaitForPopup<GameSettingsPopup>();
        run.Tap("EXIT LEVEL");
        run.WaitForPopup<RUSureQuitPopupAdapter>();
        album.Shoot(run, "crown-at-stake");
        run.Tap("QUIT");
        run.WaitForPopup<LevelLosePopup>();
        run.Tap("REPLAY");
        run.WaitForPopup<PreGamePopup>();
        album.Shoot(run, "pre-game-0");
    }

    static void ShootPreGame(Album album, GameRun run)
    {
        run.Tap("PLAY");
        run.Wait(1.5f);
        album.Shoot(run, $"pre-game-{CrownRushManager.Instance.GetRank()}");
        run.SettleOnMap();
    }
}

namespace Wendamar.Tools;

/// <summary>The crown rush's explanation, and each crown on the play button and before a level.</summary>
static class CrownRushShots
{
    public static void Shoot(Album album)
    {
        using var run = GameRun.Returning(level: 25);
        run.WaitForPopup<CrownRushInfoPopup>();
        album.Shoot(run, "explained", after: 1);
        run.SettleOnMap();

        // The first crown, given with the explanation, drops onto the play button at the next visit.
        for (int rank = 1; rank <= CrownRushManager.RankMax; rank++)
        {
            if (rank > 1)
                CrownRushManager.Instance.LevelWin();
            run.Restart();
            run.WaitUntil(() => run.Recorder.Heard(Sounds.CrownPlayButton));
            album.Shoot(run, $"crown-{rank}-dropping", after: 0.25f);
            album.Shoot(run, $"crown-{rank}", after: 1.2f);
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
        album.Shoot(run, $"pre-game-{CrownRushManager.Instance.GetRank()}", after: 1.5f);
        run.SettleOnMap();
    }
}

/*
 * Follows the star tournament from joining it, through its leaderboard, to its finish with and
 * without a prize. Each method begins a run already in a tournament with the stars its pictures
 * need, then moves time on or sets the clock offline to change what the button and popups show.
 */
namespace Wendamar.Tools;

/// <summary>The star tournament's button and popups, through a run and without the trusted clock.</summary>
static class TournamentShots
{
    public static void Shoot(Album album)
    {
        ShootJoining(album);
        ShootLeaderboard(album);
        ShootFinish(album, stars: 300, "prize");
        ShootFinish(album, stars: 9, "no-prize");
    }

    static void ShootJoining(Album album)
    {
        using var run = GameRun.InTournament(stars: 0);
        album.Shoot(run, "button-no-stars");
        run.TapTournament();
        run.WaitForPopup<StarTournamentStartedPopup>();
        album.Shoot(run, "started");
        SeverTime.Instance.SetDebugOffLine(true);
        album.Shoot(run, "started-offline", after: 0.2f);
        // The clock comes back before the level is skipped, so that the stars are counted as in an
        // ordinary run.
        SeverTime.Instance.SetDebugOffLine(false);
        run.SettleOnMap();
        run.SkipLevel();
        // The text +3 marks the start of the stars' flight, so the picture is timed from there and
        // not from the level's end.
        run.WaitUntil(() => run.Shows("+3"));
        album.Shoot(run, "button-adding-stars", after: 0.5f);
    }

    static void ShootLeaderboard(Album album)
    {
        using var run = GameRun.InTournament(stars: 24);
        run.ComeBackAfter(hours: 30);
        run.TapTournament();
        run.WaitForPopup<StarTournamentListPopup>();
        var rows = run.All<StarTournamentListElement>();
        run.Tap(rows[1].Node.AllBelow<Button>().Last());
        album.Shoot(run, "list-prize-toast", after: 0.4f);
        // The last row but one, far enough down to make the list scroll.
        run.ScrollTo(rows[^2]);
        album.Shoot(run, "list-scrolled");

        run.SettleOnMap();
        SeverTime.Instance.SetDebugOffLine(true);
        album.Shoot(run, "button-offline", after: 0.5f);
        // Opened directly instead of through the button, which is photographed offline just
        // before.
        WDPopups.Instance.StarTournamentListPopup.Open();
        run.WaitForPopup<StarTournamentListPopup>();
        album.Shoot(run, "list-offline");
    }

    static void ShootFinish(Album album, int stars, string outcome)
    {
        using var run = GameRun.InTournament(stars);
        // Coming back after the full duration finds the tournament over; the stars passed in
        // decide the outcome, 300 for a prize and 9 for none.
        run.ComeBackAfter(hours: StarTournamentManager.DURATION);
        album.Shoot(run, $"button-{outcome}");
        run.TapTournament();
        run.WaitForPopup<StarTournamentFinishedPopup>();
        album.Shoot(run, $"finished-{outcome}");
    }
}

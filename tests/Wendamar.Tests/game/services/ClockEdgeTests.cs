using static Wendamar.WDDataCenter.IAP;

namespace Wendamar.Tests;

public class ClockEdgeTests
{
    /// <summary>The farthest that the debug clock panel shifts the trusted time, either way.</summary>
    const int Century = 36_500;

    /// <summary>
    /// The server answers the first or the last time it may, in the zone farthest from it, with the debug shift
    /// pushing further out: every event, countdown and booster clock that runs on the map and in a level's start
    /// must take it without a fault, which would fail the run.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_runs_at_either_end_of_the_servers_times(bool latest)
    {
        var device = new Device();
        // The server's clock runs on through the runs' start-up, and must not run past the last time.
        var edge = latest ? SeverTime.LatestTime.AddHours(-1) : SeverTime.EarliestTime;
        var zone = TimeSpan.FromHours(latest ? 14 : -12);
        device.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("far", zone, "", ""));
        device.Services.ServerClockLead = edge - device.Clock.GetUtcNow().UtcDateTime;

        using var game = GameRun.OnMap(level: 30, device: device, arrange: () =>
        {
            new PrefsBoolData("comn_is_test_mode", false).SetValue(true);
            WDHelper.GetGood(EGoods.BOOSTER_3).GiveLimtedTime(10);
            WeeklyChallengeManager.Instance.GiveDoubleItemsReward(30);
        });
        Assert.Equal(edge, SeverTime.Instance.UtcNow!.Value, TimeSpan.FromMinutes(10));
        Assert.True(WeeklyChallengeManager.Instance.IsChallengeActive());
        SeverTime.Instance.Offset = TimeSpan.FromDays(latest ? Century : -Century);

        // As the debug panel does, so that the next run is dated at the shifted time.
        var tournament = StarTournamentManager.Instance;
        tournament.DebugReset();
        game.Wait(3);
        Assert.Equal(StarTournamentManager.Status.ACTIVE, tournament.status);
        Assert.InRange(SeverTime.Instance.Now!.Value - tournament.playerData.startTime.Value, default, TimeSpan.FromDays(1));

        var popup = game.OpenPreGame();
        var wand = popup.GetBooster(EGoods.BOOSTER_3)!;
        game.Wait(1.1f);
        Assert.Equal(PreGameBooster.EState.LIMITED_TIME, wand.State);
        Assert.StartsWith("00:09:", wand.LimitedTimeTxT.Value);

        game.Tap(popup.BtnPlay);
        game.WaitForPlay();
        Assert.Contains(EGoods.BOOSTER_3, WDDataCenter.Instance.ActualLevelData.Boosters
            .Where(booster => booster.Value).Select(booster => booster.Key));
        game.CheckReports();
    }
}

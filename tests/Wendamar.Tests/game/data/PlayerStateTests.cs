/*
 * Checks what player progress is written to the save and how it survives into later runs:
 * first-run keys, open and last-seen times, both chests and the mute setting. Starting values come
 * either from a fresh run or from a device seeded with saved keys, and a restart shows whether a
 * value really came from the save.
 */
namespace Wendamar.Tests;

public class PlayerStateTests
{
    static CommonPlayerData Player => CommonPlayerData.Instance;

    [Fact]
    public void A_first_run_saves_these_keys()
    {
        using var run = new GameRun(start: _ => CommonPlayerData.Init());
        // Reading Instance creates the object, which writes its defaults; without this the wd_
        // keys would be absent.
        _ = WDPlayerData.Instance;
        string now = $"\"{Time.UtcNow.Ticks}\"";

        // Both sides are sorted, so write order does not matter, but an additional or missing key
        // fails the test. Texts appear in quotes and numbers bare, which also pins the stored
        // type. Split cuts at white space, so no expected value may contain any.
        Assert.Equal(
            $"""
            cmnpd_frstopen={now} cmnpd_lasttsn={now} gdpr_policy_ta=1 gdpr_policy_agdpr=0 gdpr_policy_ag=0
            gdpr_policy=3 cmnpd_rus=0 cmnpd_rull="0" cmnpd_packs_data="" cmnpd_coins=-1 cmnpd_irdas=0 cmnpd_dbbb=0
            cmnpd_ispr=0 cmnpd_hestcprsed=0 cmnpd_dbd=0 cmnlv_cnt=5 cmnlv_eout="0" cmnlv_saft="0" cmn_blc=0
            cmn_nickname="" cmb_srcsgm=0 cmn_inter_ads_s=0 cmn_ttl_iap=0
            wd_opned_lvl=1 wd_lvl_trail=1 wd_eff_mu=0 wd_nxtlvl_lc=10 wd_scll=0 wd_mc_used_lt=0
            """.Split().Order(),
            run.Saved()
                .Select(entry => $"{entry.Key}={(entry.Value.Text is { } text ? $"\"{text}\"" : entry.Value.Number)}")
                .Order());
    }

    [Fact]
    public void A_later_run_knows_when_the_game_was_first_opened_and_last_seen()
    {
        using var run = DataRun.Start();
        var opened = Time.UtcNow;
        Assert.True(Player.FirstOpened);
        // The first request for a feature's stopwatch starts it and saves the moment; the same
        // call in the next run returns that moment.
        Player.GetFeatureStopwatchStart("rush");

        run.Device.Clock.Advance(TimeSpan.FromMinutes(7));
        run.Restart(after: TimeSpan.FromDays(1));

        Assert.False(Player.FirstOpened);
        Assert.Equal(opened.Ticks, Player.FirstOpenTime.Value);
        // Last seen is the moment the game was left, seven minutes in, and not the return a day
        // later.
        Assert.Equal(opened.AddMinutes(7), Player.LastTimeSeen);
        Assert.Equal(opened.Ticks, Player.GetFeatureStopwatchStart("rush").Value);
        Assert.Contains("cmnswrush", run.Saved());
    }

    /// <summary>
    /// Collecting moves the goal to the next multiple of ten above the opened level. At 27 the
    /// chest due since 10 is collected once and the goal becomes 30, skipping 20.
    /// </summary>
    [Theory]
    [InlineData(9, false, 10)]
    [InlineData(10, true, 20)]
    [InlineData(27, true, 30)]
    public void The_levels_chest_stays_due_until_collected(int openedLevel, bool due, int next)
    {
        using var run = GameRun.Empty(DataRun.DeviceWith(("wd_opned_lvl", openedLevel)));
        var chest = WDLevelsChest.Instance;

        Assert.Equal(due, chest.CanOpen);
        chest.Collected();
        Assert.Equal((next, false), (chest.NextLevel, chest.CanOpen));
    }

    [Fact]
    public void The_stars_chest_holds_no_more_than_it_needs()
    {
        using var run = GameRun.Empty(DataRun.DeviceWith(("wd_scll", 18)));
        var chest = WDStarsChest.Instance;
        Assert.Equal((false, 2), (chest.IsReached, chest.ShouldReached));

        // 18 plus 3 would be 21, but the count stops at the 20 the chest needs.
        chest.UpdateReched(3);
        Assert.Equal((true, 20), (chest.IsReached, chest.ReachedValue));

        chest.Reset();
        Assert.Equal(0, chest.ReachedValue);
    }

    [Fact]
    public void Muting_outlasts_a_restart()
    {
        using var run = DataRun.Start();
        GameSoundEffects.Instance.Mute(true);
        GameSoundEffects.Instance.PlayClickedBtn();
        Assert.Empty(run.Recorder.Sounds);

        run.Restart();
        // Nothing mutes this run, so the silence can only come from the saved setting.
        GameSoundEffects.Instance.PlayRandom(Sounds.Flips);
        Assert.Empty(run.Recorder.Sounds);

        GameSoundEffects.Instance.Mute(false);
        GameSoundEffects.Instance.PlayClickedBtn();
        Assert.True(run.Recorder.Heard(Sounds.ClickedBtn));
    }
}

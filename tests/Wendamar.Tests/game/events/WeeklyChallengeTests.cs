/*
 * Checks the weekly challenge without its screens: which challenge starts, when it ends, how
 * collected items fill tiers, and what happens without a clock or with bad content. HandlePopup
 * starts a challenge when one is due and returns true for it. A level then goes through
 * OnLevelStarted, OnItemCollected and OnLevelVictory, after which the won items wait until
 * OnLevelItemsCollectedAnimComplete pays them into the tier. The helpers at the end wrap these
 * calls in the order the manager needs, and they share its singleton, so an EventsRun must be
 * alive.
 */
namespace Wendamar.Tests;

public class WeeklyChallengeTests
{
    static readonly DateTime Friday = new(2027, 3, 5);
    static readonly DateTime Monday = new(2027, 3, 1, 10, 0, 0);

    static WeeklyChallengeManager Weekly => WeeklyChallengeManager.Instance;
    static WeeklyChallengePlayerData Stored => Weekly.PlayerData;
    static (int Tier, int Items) Progress => (Stored.currentTier.Value, Stored.tierItemsCollected.Value);

    [Fact]
    public void A_challenge_runs_from_its_start_through_all_its_tiers_to_its_end()
    {
        using var game = new EventsRun(level: 10, Monday);
        Assert.False(Weekly.HandlePopup());
        Weekly.OnLevelStarted();
        game.OpenedLevel = 11;
        Assert.True(Weekly.HandlePopup());
        Assert.False(Weekly.HandlePopup());

        Assert.Equal(3, WinLevel());
        game.Restart(after: TimeSpan.FromDays(1));
        // The three items were won but not yet paid in by the animation call, and the restart must
        // not lose them.
        Assert.Equal((0, 3), Progress);

        int collected = 3;
        HashSet<int> itemCounts = [];
        // Each turn claims what is full and then wins another level, until the last tier ends the
        // challenge. The running total is compared before the next win, when no items are waiting.
        while (ClaimFullTiers())
        {
            Assert.Equal(collected, Weekly.CalcTotalTierItemsCollected());
            collected += WinLevel();
            itemCounts.Add(Weekly.levelGeneretedItems);
        }

        Assert.Equal([0, 1, 2, 3, 4, 5], itemCounts.Order());
        Assert.Equal((30, 0), Progress);
        // A finished challenge is not over: it stays in place until Friday, so no second one can
        // start in the same week.
        Assert.False(Weekly.TryEndCurrentEvent() || Weekly.HandlePopup());

        game.JumpTo(Friday);
        // The order matters: the old challenge has to be ended before HandlePopup can start the
        // next one with empty tiers.
        Assert.True(Weekly.TryEndCurrentEvent() && Weekly.HandlePopup());
        Assert.Equal(((0, 0), Friday.AddDays(7)), (Progress, Stored.endDate.Value));
    }

    [Fact]
    public void Only_the_items_kept_to_a_win_count_and_what_is_over_a_goal_is_carried_on()
    {
        using var game = Started(Challenges(tiers: [2, 3, 9], Challenge("a")));
        Collect(4);
        Weekly.OnLevelOnComplete();
        Assert.Equal((0, (0, 0)), (Weekly.levelItemsCollected, Progress));

        Collect(6);
        Weekly.OnItemUndo(Weekly.OnItemCollected());
        Weekly.OnLevelVictory();
        ClaimFullTiers();
        // Six items remain after the undo. The goals take 2 and 3 of them, so 1 is left in the
        // third tier, whose index is 2.
        Assert.Equal((2, 1), Progress);

        WDAnalyticsPlayer.Instance.SendWeeklyTier();
        var sent = Assert.Single(game.Sent("challenge")).Params;
        Assert.Equal(("tier2", 6), ((string?)sent["challengeAction"], (int?)sent["challengeProgress"]));
    }

    [Fact]
    public void Double_time_adds_up_and_lasts_to_the_end_of_a_level_begun_in_it()
    {
        using var game = Started();
        WDDataCenter.Instance.GiftsData.GiveGifts([new(WDDataCenter.Gifts.EGift.WEEKLY_DOUBLE, 30)]);
        game.JumpTo(Monday.AddMinutes(10));
        Weekly.GiveDoubleItemsReward(60);
        // The hour is added to the end of the running half hour, not to the present time: 10:30
        // plus 60 minutes is 11:30, which is 90 minutes after Monday's start.
        Assert.Equal(Monday.AddMinutes(90), Stored.doubleItemsEndDate.Value);

        Weekly.OnLevelStarted();
        game.JumpTo(Monday.AddHours(2));
        // Double time ran out at 11:30 and it is now 12:00, but the level began at 10:10, so an
        // item still counts twice.
        Assert.Equal(2, Weekly.OnItemCollected());
        Weekly.OnLevelVictory();
        Weekly.OnLevelItemsCollectedAnimComplete();
        Assert.False(Weekly.IsDoubleItems());

        Weekly.GiveDoubleItemsReward(60);
        // Once double time has lapsed, the new hour counts from now, 12:00, and not from the old
        // end.
        Assert.Equal(Monday.AddHours(3), Stored.doubleItemsEndDate.Value);
    }

    [Fact]
    public void Items_that_wait_keep_a_challenge_alive_past_its_end_but_fill_no_tier()
    {
        using var game = Started();
        Collect(1);
        game.JumpTo(Friday);
        Assert.Equal(1, Weekly.OnItemCollected());
        Weekly.OnLevelVictory();
        // One item from before the end and one from after it reach the first goal of 2. The tier
        // looks full while they wait, but paying them in ends the challenge before a gift can be
        // claimed.
        Assert.True(Weekly.IsTierFull());

        Assert.False(ClaimFullTiers());
        Assert.Equal((0, ""), (Progress.Tier, Stored.currentChallengeId.Value));
        Assert.Equal(0, Weekly.OnItemCollected());
    }

    [Fact]
    public void Without_the_clock_nothing_starts_ends_or_is_dealt()
    {
        using var game = Started();
        game.JumpTo(Friday);
        game.LoseClock();
        Weekly.GiveDoubleItemsReward(30);
        // The tuple is evaluated from left to right, so a level is won before the other two are
        // asked. It deals no items, and the challenge stays active past its end because nothing
        // can tell that Friday has come.
        Assert.Equal((0, true, false), (WinLevel(), Weekly.IsChallengeActive(), Weekly.TryEndCurrentEvent()));
        Assert.Equal(Time.LocalNow.AddMinutes(30), Stored.doubleItemsEndDate.Value, TimeSpan.FromSeconds(1));
        Assert.Contains("GiveDoubleItemsReward - !SeverTime.Instance.Ready", Assert.Single(game.CrashReports));

        game.RegainClock();
        Assert.True(Weekly.TryEndCurrentEvent());
        game.LoseClock();
        Assert.False(Weekly.HandlePopup());
    }

    /// <summary>
    /// A challenge begun on a Friday, even at midnight, runs to the Friday after, so it lasts from
    /// just over a day to a full week.
    /// </summary>
    [Theory]
    [InlineData("2027-03-04 23:30", "2027-03-05")]
    [InlineData("2027-03-05 00:00", "2027-03-12")]
    [InlineData("2027-03-05 10:00", "2027-03-12")]
    [InlineData("2027-03-07 23:59", "2027-03-12")]
    public void A_drawn_challenge_ends_at_the_first_local_friday_midnight_after_its_day(DateTime start, DateTime end)
    {
        using var game = new EventsRun(level: 11, start);
        Assert.True(Weekly.HandlePopup());
        Assert.Equal(end, Stored.endDate.Value);
    }

    /// <summary>
    /// It is Monday 10:00, and a dated challenge counts if it began before now and its seven days
    /// end after now. Both edges are excluded: a start at 10:00 today or at 10:00 a week ago falls
    /// back to the draw. So does a date without leading zeros or one that does not exist.
    /// </summary>
    [Theory]
    [InlineData("2027-02-22 11:00", "dated", "2027-03-01 11:00")]
    [InlineData(" 2027/02/28 ", "dated", "2027-03-07")]
    [InlineData("20270301_095959", "dated", "2027-03-08 09:59:59")]
    [InlineData("2027-03-01 10:00", "drawn", "2027-03-05")]
    [InlineData("2027-02-22 10:00", "drawn", "2027-03-05")]
    [InlineData("2027-2-28", "drawn", "2027-03-05")]
    [InlineData("2027-02-30", "drawn", "2027-03-05")]
    public void The_challenge_dated_for_this_week_goes_before_a_drawn_one(string date, string id, DateTime end)
    {
        // The first entry shows that an unknown item rules a challenge out even when its date
        // fits. Fixed ones are never drawn, so "drawn" is the sole candidate when no date fits,
        // and of two dated ones the first in the list wins.
        using var game = Started(Challenges(
            tiers: [5],
            Challenge("without an item", date, item: "nothing"),
            Challenge("drawn"),
            Challenge("dated", date, isFixed: true),
            Challenge("dated too", date, isFixed: true)));
        Assert.Equal((id, end), (Stored.currentChallengeId.Value, Stored.endDate.Value));
    }

    [Fact]
    public void Only_fixed_challenges_from_other_weeks_start_nothing_and_a_drawable_one_dated_now_runs_its_week()
    {
        string fixedOnly = Challenges(
            tiers: [5], Challenge("a", isFixed: true), Challenge("last week", "2027-02-21", isFixed: true));
        using (var game = new EventsRun(level: 11, Monday, WithChallenges(fixedOnly)))
            Assert.False(Weekly.HandlePopup() || Weekly.IsChallengeActive());

        // A dated challenge keeps its own seven days, here to Saturday, March 6, instead of ending
        // on Friday like a drawn one.
        using var dated = Started(Challenges(tiers: [5], Challenge("drawn"), Challenge("drawable", "2027-02-27")));
        Assert.Equal(("drawable", new DateTime(2027, 3, 6)), (Stored.currentChallengeId.Value, Stored.endDate.Value));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ broken")]
    [InlineData("""{ "challenges": null }""")]
    public void Unreadable_resources_switch_the_challenge_off_and_keep_the_progress(string? challenges)
    {
        using var game = Started();
        WinLevel();
        var whole = game.Device.Resources;
        game.Device.Resources = WithChallenges(challenges);
        game.Restart();

        Assert.Single(game.CrashReports);
        Assert.False(Weekly.IsChallengeActive() || Weekly.HandlePopup() || Weekly.IsTierFull());
        Assert.Null(Weekly.GetPortraitSprite());
        // This win falls while the challenge is off. It must add nothing, so the progress found
        // after the repair is still the 3 items from before.
        WinLevel();

        game.Device.Resources = whole;
        game.Restart();
        Assert.Equal((true, (0, 3)), (Weekly.IsChallengeActive(), Progress));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(int.MinValue)]
    public void A_tier_that_asks_for_no_item_switches_the_challenge_off(int goal)
    {
        // The bad goal sits in the middle, so one such tier is enough to switch off the whole
        // challenge before play ever reaches it.
        using var game = new EventsRun(level: 11, Monday, WithChallenges(Challenges([5, goal, 9], Challenge("a"))));
        Assert.Single(game.CrashReports);
        Assert.False(Weekly.IsChallengeActive() || Weekly.HandlePopup() || Weekly.IsTierFull());
    }

    [Fact]
    public void Tiers_that_have_no_gift_are_left_out()
    {
        using var game = Started(Challenges(tiers: [.. Enumerable.Range(1, 32)], Challenge("a")));
        Assert.Equal(30, Weekly.tiers[^1].goalSize);
        Assert.Contains(game.Log, entry => entry.Line.Contains("32 tiers"));
    }

    [Fact]
    public void Every_shipped_challenge_has_its_own_item_and_its_pictures()
    {
        using var game = Started();
        var sprites = Weekly.challenges.Values.SelectMany(
            entry => new[] { entry.Challenge.LoadBigPicture(), entry.Item.LoadItem(), entry.Item.LoadPortrait() });
        // OfType drops pictures that failed to load and Distinct drops shared ones, so 18 is
        // reached when every picture is there and unique. The query is lazy and loads them here,
        // which is why the log is checked afterwards.
        Assert.Equal(6 * 3, sprites.OfType<Sprite>().Distinct().Count());
        Assert.DoesNotContain(game.Log, entry => entry.Level != LogLevel.Information);
    }

    [Theory]
    [InlineData("")]
    [InlineData("nowhere/picture")]
    [InlineData("icons/nothing")]
    public void A_picture_that_does_not_load_is_logged_and_left_blank(string path)
    {
        using var game = Started();
        Assert.Null(new WeeklyChallengeProperties { uiPrefab = path }.LoadBigPicture());
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Line.Contains($"'{path}'"));
    }

    static EventsRun Started(string? challenges = null)
    {
        var game = new EventsRun(level: 11, Monday, challenges is null ? null : WithChallenges(challenges));
        Assert.True(Weekly.HandlePopup());
        return game;
    }

    static Resources WithChallenges(string? json) => EventsRun.ContentWith("WeeklyChallenge/WeeklyChallenge", json);

    static string Challenges(int[] tiers, params WeeklyChallengeProperties[] challenges) =>
        Json.Write(new WeeklyChallengeData
        {
            challenges = challenges,
            tiers = [.. tiers.Select(goal => new WeeklyChallengeTierProperties { goalSize = goal })],
        });

    /// <summary>
    /// The default date is long past, so such a challenge can start by being drawn but not by its
    /// date.
    /// </summary>
    static WeeklyChallengeProperties Challenge(
        string id, string date = "2020-01-01", bool isFixed = false, string item = "acorn") =>
        new() { id = id, startDate = date, isFixed = isFixed, goalItem = item };

    /// <summary>Starts a level and collects that many items, or else as many as the level has.</summary>
    static void Collect(int? items = null)
    {
        // Starting the level sets levelGeneretedItems, so it must come before the loop that reads
        // it.
        Weekly.OnLevelStarted();
        for (int i = 0; i < (items ?? Weekly.levelGeneretedItems); i++)
            Weekly.OnItemCollected();
    }

    /// <summary>
    /// The returned items are still waiting: they enter the tier later, through ClaimFullTiers or a
    /// restart.
    /// </summary>
    static int WinLevel()
    {
        Collect();
        Weekly.OnLevelVictory();
        return Weekly.levelItemsCollected;
    }

    /// <summary>Does what the map does after a level, and tells whether the challenge goes on.</summary>
    static bool ClaimFullTiers()
    {
        // One win can fill several tiers. Six items on goals of 2, 3 and 9 take two claims, and
        // the loop stops with 1 in the third tier, when nothing waits and no tier is full.
        while (Weekly.levelItemsCollected > 0 || Weekly.IsTierFull())
        {
            Weekly.OnLevelItemsCollectedAnimComplete();
            if (Weekly.IsTierFull())
                Weekly.OnTierRewardCollected();
        }

        return Weekly.IsChallengeActive();
    }
}

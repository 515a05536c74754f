/*
 * Drives the test panels on the map and checks that each change reaches the game's state, the
 * map's display and the save. Tests open the panels through Tester, type into a named row, press
 * its button, and then read the singletons or the texts on screen. Some effects appear only after
 * the panels close, so those tests close them and wait. Time is moved through SeverTime's offset,
 * which tournament and weekly challenge follow.
 */
namespace Wendamar.Tests;

public class MapPanelTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows the current run.
    /// </summary>
    static WeeklyChallengePlayerData Weekly => WeeklyChallengeManager.Instance.PlayerData;

    [Fact]
    public void Coins_lives_and_rewards_change_and_the_map_shows_them()
    {
        using var run = Tester.AtMapPanels();
        // Taking more than the balance stops at zero, so adding 1234 leaves exactly 1234. The 12.5
        // is no whole number and is ignored.
        run.Use("Coins", "Take", "5000");
        run.Use("Coins", "Add", "1234");
        run.Use("Coins", "Add", "12.5");

        var lives = LivesFeature.Instance;
        int banked = lives.BankCells;
        run.Use("Lives", "Empty");
        Assert.Equal(0, lives.Lives);
        run.Use("Lives", "Fill");
        run.Use("Lives", "Bank +1");
        run.Use("Unlimited", "15 min");
        // Unlimited time is running, so emptying costs nothing and the five lives stay. Some
        // seconds have passed by then, so the whole minutes left are 14 and not 15.
        run.Use("Lives", "Empty");
        Assert.Equal((5, banked + 1, 14), (lives.Lives, lives.BankCells, lives.GetUnlimitedTimeLeft().Minutes));

        run.Use("Daily bonus", "Set interval", "90");
        Assert.Equal(90, DailyBonus.Instance.Interval.TotalSeconds);
        // An empty field brings back the 24-hour interval.
        run.Use("Daily bonus", "Set interval", "");
        Assert.Equal(24, DailyBonus.Instance.Interval.TotalHours);

        run.Use("Stars chest", "Fill the chest");
        run.CloseTestPopup();
        Assert.True(run.Shows("1,234"));
        // The stars fly to the chest only after the panels have closed, hence the wait.
        run.WaitUntil(() => run.Shows("+20"));
    }

    /// <summary>
    /// Above the panel's limit an addition changes nothing, while taking works as usual. Taking two
    /// billion stops at zero, so the change is the whole balance of 1,000,000,100.
    /// </summary>
    [Theory]
    [InlineData("Add", "5", 0)]
    [InlineData("Take", "5", -5)]
    [InlineData("Take", "2000000000", -1_000_000_100)]
    public void A_balance_past_the_panels_limit_grows_no_more_and_shrinks_as_typed(
        string button, string typed, int change)
    {
        using var run = Tester.AtMapPanels();
        var economy = EconomyCenter.Instance;
        // Goes to the economy directly, because the panel itself would not add beyond its limit.
        economy.AddCoins(1_000_000_100 - economy.Coins);

        run.Use("Coins", button, typed);
        Assert.Equal(1_000_000_100 + change, economy.Coins);
    }

    [Fact]
    public void Purchase_flags_and_tournament_stars_show_on_the_map_at_once()
    {
        using var run = Tester.AtMapPanels(level: 34);
        var (map, player) = (run.WaitFor<Map>(), CommonPlayerData.Instance);
        // Either flag alone hides the button, so each is switched on and off again before the next
        // is tried. No step is taken in between, since the map must follow at once.
        foreach (string purchase in new[] { "Bought ad removal", "Bought a store pack" })
        {
            run.Flip(purchase);
            Assert.False(map.NoAds.Node.Active);
            run.Flip(purchase);
            Assert.True(map.NoAds.Node.Active);
        }

        run.Pick("Segment", "ROI");
        Assert.Equal(SegmentationManager.ESourceSegment.ROI, player.SourceSegment.Value);

        run.Use("Tournament", "Set", "5000");
        Assert.True(run.Shows("#1"));
        run.Use("Tournament", "Reset");
        Assert.False(StarTournamentManager.Instance.HasStars || run.Shows("#1"));
    }

    [Fact]
    public void A_tournament_button_that_was_hidden_comes_back_with_the_stars_set()
    {
        using var run = Tester.AtMapPanels(level: 34);
        var tournament = StarTournamentManager.Instance;
        // Moves the clock to one hour before the end; without stars the button is then hidden.
        SeverTime.Instance.Offset = tournament.timeRemaining - TimeSpan.FromHours(1);
        run.Step(2);
        Assert.False(run.Shows<StarTournamentButton>());

        run.Use("Tournament", "Set", "5000");
        // Ten hours more pass the end by nine, and the stars set before turn the tournament into
        // one with a prize to claim.
        run.Use("Hours", "+10");
        run.Use("Tournament", "Set");
        Assert.True(run.Shows("Claim!"));
    }

    [Fact]
    public void Stars_set_below_none_are_none_and_let_a_finished_run_give_way_to_the_next()
    {
        using var run = Tester.AtMapPanels(level: 34);
        var tournament = StarTournamentManager.Instance;
        run.Use("Tournament", "Set", "5000");
        SeverTime.Instance.Offset = tournament.timeRemaining + TimeSpan.FromHours(1);
        run.Step(2);
        Assert.Equal(StarTournamentManager.Status.OVER, tournament.status);
        // Kept to tell the next tournament from the finished one, whose status alone could not
        // show that the end time has moved.
        var endOfTheFinishedRun = tournament.playerData.endTime.Value;

        // A negative number counts as zero stars. A finished run without stars has nothing to
        // claim, so the next one starts at once, while with 5000 stars it stayed OVER.
        run.Use("Tournament", "Set", "-5");
        Assert.Equal(0, tournament.playerData.starsCollected.Value);
        Assert.Equal(StarTournamentManager.Status.ACTIVE, tournament.status);
        Assert.True(tournament.playerData.endTime.Value > endOfTheFinishedRun);
    }

    [Fact]
    public void The_clock_shifts_by_its_parts_and_only_in_the_test_mode()
    {
        using var run = Tester.AtMapPanels();
        var clock = SeverTime.Instance;
        // Each step builds on the one before, and the expected text gives days, hours and minutes
        // after it. Typing replaces one part and carries over: 30 hours on 2 days and 5 minutes
        // become 3 6 5. Negative shifts show the sign on each part: 3 days and 5 minutes less 10
        // days is -6 -23 -55.
        string[] parts = ["Days", "Hours", "Minutes"];
        (string Part, string Input, string Shown)[] steps =
        [
            ("Days", "2", "2 0 0"), ("Minutes", "55", "2 0 55"), ("Minutes", "+10", "2 1 5"), ("Hours", "7", "2 7 5"),
            ("Hours", "30", "3 6 5"), ("Hours", "0", "3 0 5"), ("Days", "-10", "-6 -23 -55"),
            ("Hours", "+1", "-6 -22 -55"), ("Minutes", "-1", "-6 -22 -56"),
        ];
        foreach (var (part, input, shown) in steps)
        {
            // A leading plus, minus or zero is the caption of a button in that row; other inputs
            // are typed into its field.
            if (input[0] is '+' or '-' or '0')
                run.Use(part, input);
            else
                run.Enter(run.On<TextField>(part)[0], input);
            Assert.Equal(shown, string.Join(' ', parts.Select(line => run.On<TextField>(line)[0].Value)));
        }

        Assert.Contains(run.Texts, text => text.StartsWith("2027-02-24, ", StringComparison.Ordinal));
        var shifted = clock.Now;
        CommonTest.UnSaveTestMode();
        // Leaving the test mode drops the shift, so the clock jumps forward by the 6 days, 22
        // hours and 56 minutes it was behind.
        Assert.Equal(new TimeSpan(6, 22, 56, 0), clock.Now - shifted);
    }

    [Fact]
    public void A_weekly_challenge_starts_only_online_and_takes_items()
    {
        using var run = Tester.AtMapPanels();
        var weekly = WeeklyChallengeManager.Instance;
        // Picks a challenge other than the current one; otherwise the check after the refused
        // start would prove nothing.
        string other = weekly.challenges.Keys.First(id => id != Weekly.currentChallengeId.Value);
        run.Flip("Offline");
        run.Use(other, "Start");
        Assert.NotEqual(other, Weekly.currentChallengeId.Value);

        run.Flip("Offline");
        // Back online, the server time has to arrive first, because the new end date is counted
        // from it.
        run.WaitUntil(() => SeverTime.Instance.Ready);
        run.Use(other, "Start");
        Assert.Equal(other, Weekly.currentChallengeId.Value);
        Assert.Equal(7, (Weekly.endDate.Value - SeverTime.Instance.Now!.Value).TotalDays, precision: 3);

        run.Use("Items to give", "Give", "2");
        run.Use("Current tier", "Skip, no gift");
        run.Use("Items per level", "Set", "4");
        run.Use("Item's counter", "Set", "3");
        run.Use("Item's counter", "Set", "many");
        run.CloseTestPopup();
        // Tiers count from zero, so skipping one gives 1, and the two items given before are still
        // counted in the new tier.
        Assert.Equal((1, 2), (Weekly.currentTier.Value, Weekly.tierItemsCollected.Value));
        run.SettleOnMap();
        run.StartLevel();
        // The typed "many" is no number and leaves the counter at 3. Both settings are read once a
        // level has started.
        Assert.Equal((4, 3), (weekly.levelGeneretedItems, CommonWeeklyTest.Counter));
    }

    [Fact]
    public void Items_that_fill_a_tier_are_paid_on_the_map_when_the_popup_closes()
    {
        using var run = Tester.AtMapPanels();
        // Exactly the items that fill the first three tiers, so the map has to pay three rewards
        // in turn and stop at tier index 3.
        int goal = WeeklyChallengeManager.Instance.tiers.Take(3).Sum(tier => tier.goalSize);
        run.Use("Items to give", "Give", $"{goal}");
        run.CloseTestPopup();
        run.BackOutUntil(() => Weekly.currentTier.Value == 3 && run.IsOnMap);
        run.Wait(1);
        Assert.True(EconomyCenter.Instance.Coins > 2000);
        // The balance and its label are separate, so the label is compared once the animation has
        // had a second to finish.
        Assert.True(run.Shows(WDRewords.FormatCoins(EconomyCenter.Instance.Coins)));
    }

    [Fact]
    public void The_button_beside_the_weekly_bar_flies_five_icons_and_books_eight_items()
    {
        using var run = GameRun.AsTester(level: 14);
        run.Tap(run.WaitFor<Map>().BtnTestWeekly);
        int mostInFlight = 0;
        run.WaitUntil(() =>
        {
            // Icons vanish when they land, so the highest count is kept while waiting for the
            // reward to show.
            mostInFlight = Math.Max(mostInFlight, run.All<CollectedWeeklyReward>().Count);
            return run.Shows("CLAIM");
        });
        run.BackOutUntil(() => Weekly.currentTier.Value == 2 && run.IsOnMap);
        run.Wait(3);
        // The number of icons is not the number of items: five fly while eight are booked, enough
        // to fill two tiers.
        Assert.Equal((5, 8), (mostInFlight, WeeklyChallengeManager.Instance.CalcTotalTierItemsCollected()));
        Assert.True(run.Shows("2,200"));
    }

    [Fact]
    public void Configuration_and_goods_take_what_reads_as_a_number()
    {
        using var run = Tester.AtMapPanels();
        // The first text is accepted; the other two are rejected, and the field goes back to 0.25.
        // NaN would parse as a float, so it needs a refusal of its own.
        foreach (string typed in new[] { "0.25", "soft", "NaN" })
        {
            run.Use("ease_factor_deck", "Set", typed);
            Assert.Equal("0.25", run.On<TextField>("ease_factor_deck")[0].Value);
        }
        Assert.Equal(0.25f, ConfigManager.Instance.Configs["ease_factor_deck"].GetValue());

        Assert.Equal(
            ["BOOSTER_1", "BOOSTER_2", "BOOSTER_3", "JOKER", "MORE_CRADS", "UNDO"],
            run.All<GoodItemTest>().Select(row => row.TxtId.Value));
        var (key, good) = GoodsCenter.Instance.Goods.First();
        int owned = good.Count;
        // The first field is a count and the second is minutes, and each is used only if it reads
        // as a number: 7 minus 2 adds five, and the 30 minutes show as 29 because time has already
        // passed.
        run.Use(key, "Give", "7", "");
        run.Use(key, "Give", "-2", "x");
        run.Use(key, "Give", "", "30");
        Assert.Equal((owned + 5, 29), (good.Count, good.GetLimitedTimeLeft().Minutes));
    }

    [Fact]
    public void Play_starts_the_level_jumped_to_and_deleting_the_data_starts_afresh()
    {
        using var run = Tester.AtMapPanels();
        int last = WDDataCenter.Instance.LevelsSetData.Count;
        // A level beyond the last or below the first is refused, not moved to the nearest one:
        // after 0 the opened level is still the last.
        foreach (int level in new[] { last, last + 1, 0 })
        {
            run.Use("Level", "Go", $"{level}");
            Assert.Equal(last, WDPlayerData.Instance.OpenedLvl.Value);
        }

        string option = run.On<DropDown>("Element")[0].Options[1];
        run.Pick("Element", option);
        run.Use("Element", "Go");
        // Switched off first, so that the star bar seen later is the work of the button.
        WDGame.IS_SCORE_ACTIVE = false;
        run.Use("Score", "Show the star bar");
        run.CloseTestPopup();
        run.Tap(run.OpenPreGame().BtnPlay);
        run.WaitFor<WDGame>();
        Assert.EndsWith($" - {run.Level.LevelIdx}", option);
        Assert.True(run.Shows<StarsProgress>());

        run.ComeBackAfter(hours: 0);
        run.OpenTestPopup();
        run.Use("Saved data", "Delete all");
        run.Restart();
        // The test mode is part of the saved data, so it is gone as well and the player is back at
        // level 1.
        Assert.Equal((1, false), (WDPlayerData.Instance.OpenedLvl.Value, TestMode.Instance.IsInTestMode()));
    }

    /// <summary>
    /// Level 4 comes before 9, the negative level is left out, and of the two elements at level 9
    /// just bomb is listed.
    /// </summary>
    [Fact]
    public void Elements_are_listed_by_level_and_the_later_of_two_names_a_shared_one() => Assert.Equal(
        [new(4, "mirror"), new(9, "bomb")],
        DWTestMapCommon.ElementsByLevel(new() { bomb = 9, bonus = 9, mirror = 4, beetle = -1 }).ToArray());

    [Theory]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("0")]
    [InlineData("3e38")]
    [InlineData("99999999999999999999 ½")]
    public void No_text_breaks_the_game_or_its_save(string text)
    {
        using var run = Tester.AtMapPanels(level: 34);
        foreach (var field in run.All<TextField>())
        {
            run.Enter(field, text);
            foreach (var button in run.On<Button>(field.Node.Parent!.Name).Where(Tester.TakesTheNumber))
            {
                // Pressing repeatedly lets additions pile up, which may pass a limit that a single
                // press does not reach.
                for (int press = 0; press < 3; press++)
                    run.Tap(button);
            }
        }

        run.CloseTestPopup();
        // The first round plays on in the run that took the texts; the second follows a restart
        // and plays from what was saved.
        for (int start = 0; start < 2; start++)
        {
            run.Wait(5);
            run.SettleOnMap();
            run.StartLevel();
            run.Wait(5);
            Assert.Empty(run.CrashReports);
            run.Restart();
        }
    }
}

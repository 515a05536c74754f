/*
 * Checks that progress survives a sudden close, a late delivery and stored values that make no
 * sense. Tests of play use GameRun and come back with ComeBackAfter, while those of stored data
 * mostly use DataRun, which starts from chosen keys and can read back what was saved. The expected
 * values follow from the state that was arranged before the interruption.
 */
namespace Wendamar.Tests;

/// <summary>What a player has earned outlasts an untimely end and a damaged save.</summary>
public class KeptProgressTests
{
    [Fact]
    public void Closing_the_game_at_the_winning_move_keeps_its_stars_and_coins()
    {
        using var game = GameRun.InTournament(stars: 1);
        game.DealBoard("stack 5 stars 100,200,300; row 1 is 8H", opened: "7S");
        game.Tap(game.Card("8H"));
        // The sum is taken before the restart, while the level and its stack still exist: the 2000
        // at the start, the coins collected, the clear bonus and one for each card left in the
        // stack.
        int coins = 2000 + game.Level.LevelCollectedCoins + WDDataCenter.IAP.ClearLevelBonus + game.Stack.Count;

        // No popup is awaited after the winning card, so the gains must have been stored by the
        // move itself.
        game.ComeBackAfter(hours: 0);

        Assert.Equal(3, WDStarsChest.Instance.ReachedValue);
        // The one star held at the start plus the three just won.
        Assert.Equal(4, StarTournamentManager.Instance.playerData.starsCollected.Value);
        Assert.Equal(coins, EconomyCenter.Instance.Coins);
    }

    [Fact]
    public void Play_on_two_announcements_takes_one_life()
    {
        using var game = GameRun.InTournament(stars: 1);
        // The clock passes the tournament's whole duration, so its end is announced after the
        // level.
        game.Device.Clock.Advance(TimeSpan.FromHours(StarTournamentManager.DURATION));
        game.SkipLevel();

        // A quick player, while the map is still showing the level's gains.
        game.WaitUntil(() => game.CanTap(game.WaitFor<StarTournamentButton>().Btn));
        game.TapTournament();
        game.WaitForPopup<StarTournamentFinishedPopup>();
        game.Back();
        game.WaitForPopup<StarTournamentStartedPopup>();
        // PLAY is pressed on two announcements in a row, and both lead towards a level; the count
        // of lives at the end shows that only one start was paid for.
        game.Tap("PLAY");
        game.WaitForPopup<WeeklyChallengePopup>();
        game.Tap("PLAY");
        game.Wait(1);
        game.Tap(game.WaitForPopup<PreGamePopup>().BtnPlay);
        game.WaitForPlay();

        Assert.Equal(LivesFeature.MAX_LIVES - 1, LivesFeature.Instance.Lives);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pack_that_is_delivered_late_shows_on_the_counter(bool onBoard)
    {
        using var game = GameRun.OnMap(level: 8);
        game.Device.Services.UndeliveredProducts.Add("pack_7");
        game.Device.Services.UndeliveredProductsDelivery = LocalServices.Conduct.Late(15);
        game.ComeBackAfter(hours: 0);
        if (onBoard)
            game.StartLevel();

        game.WaitUntil(() => game.Shows("3,000"));
    }

    [Fact]
    public void A_pack_that_is_delivered_while_the_map_shows_its_gains_shows_on_the_map()
    {
        using var game = GameRun.OnMap(level: 8);
        game.StartLevel();
        game.WaitForPlay();
        game.Board.TEST_Win();
        game.Tap(game.WaitForPopup<LevelWonPopup>().BtnNext);
        game.WaitUntil(() => game.Shows<WDMap>() && game.IsUncovered);
        // Makes sure the map is still showing its gains, since that is the moment under test.
        Assert.False(game.Find<WDMap>()!.CanPlay);

        LateDelivery.Grant(new StoreProduct("pack_7", "", 0, "USD"));
        // No frame is stepped after the grant, so the counter has to change within the call.
        Assert.True(game.Shows(WDRewords.FormatCoins(EconomyCenter.Instance.Coins)));
    }

    /// <summary>
    /// Each damaged number goes to the nearest end of its range: -1 becomes level 1, the largest
    /// int becomes 10,000, and a rank of 7 becomes 3.
    /// </summary>
    [Theory]
    [InlineData("wd_opned_lvl", -1, 1)]
    [InlineData("wd_opned_lvl", int.MaxValue, 10_000)]
    [InlineData("cmnlv_cnt", int.MinValue, 0)]
    [InlineData("wd_crown_rush_rank", 7, 3)]
    [InlineData("cmn_wcpd_ct", -1, 0)]
    [InlineData("_cgs_UNDO", -100, 0)]
    public void A_stored_number_out_of_its_range_is_brought_back(string key, int damaged, int mended)
    {
        using var run = DataRun.Start(DataRun.DeviceWith((key, damaged), ("cmnlv_saft", $"{long.MaxValue}")));
        // Touching the two instances is enough to have the stored numbers loaded and mended; their
        // values are not used.
        _ = (WDPlayerData.Instance, CrownRushManager.Instance);

        Assert.Equal(mended, run.Saved()[key]);
    }

    [Fact]
    public void A_tournament_with_damaged_dates_starts_over_with_its_stars()
    {
        using var game = GameRun.InTournament(stars: 7);
        // One tick is the very start of the calendar, so the tournament would count as long over
        // if the date were believed.
        StarTournamentManager.Instance.playerData.endTime.SetValue(new(ticks: 1));

        game.ComeBackAfter(hours: 1);

        var tournament = StarTournamentManager.Instance;
        Assert.Equal(StarTournamentManager.Status.ACTIVE, tournament.status);
        Assert.Equal(7, tournament.playerData.starsCollected.Value);
    }

    [Fact]
    public void Free_use_until_the_last_date_can_still_be_lengthened()
    {
        // Adding time to the last possible date overflows DateTime and throws, so the end has to
        // be held at the limit.
        using var run = DataRun.Start(DataRun.DeviceWith(("_cgs_BOOSTER_1endLT", $"{DateTime.MaxValue.Ticks}")));
        var booster = WDHelper.GetGood(WDDataCenter.IAP.EGoods.BOOSTER_1);
        booster.GiveLimtedTime(10);

        Assert.True(booster.HasLimitedTime);
    }

    [Fact]
    public void A_weekly_picture_without_a_path_is_left_blank()
    {
        using var run = GameRun.Empty();
        var challenge = Json.Read<WeeklyChallengeProperties>("""{"startDate":"20200103","uiPrefab":null}""");

        Assert.Null(challenge.LoadBigPicture());
    }

    [Fact]
    public void The_greatest_fortune_does_not_wrap_into_a_debt()
    {
        // Plain int arithmetic would turn the largest value plus 1 into the most negative one.
        using var run = DataRun.Start(DataRun.DeviceWith(("cmnpd_coins", int.MaxValue)));
        EconomyCenter.Instance.AddCoins(1);

        Assert.Equal(int.MaxValue, EconomyCenter.Instance.Coins);
    }

    [Fact]
    public void A_life_taken_while_the_clock_was_far_ahead_still_comes_back()
    {
        using var run = DataRun.Start();
        LivesFeature.Instance.TryTakeLive();
        // The life was taken at a time that now lies 400 days ahead. Waiting for the clock to
        // reach it again would keep the life away for over a year, yet one refill period must be
        // enough.
        run.Device.ShiftClock(TimeSpan.FromDays(-400));
        run.Wait(2);

        run.Restart(after: LivesFeature.AUTO_FILL_TS);

        Assert.True(LivesFeature.Instance.IsFull);
    }
}

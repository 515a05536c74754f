/*
 * Plays the three-day star tournament through its manager on a simulated clock: how a run opens,
 * locks and ends, which wins count, how the final place moves the league and how the bots score.
 * An EventsRun has to exist first, because the tests reach the manager and its saved data through
 * the Instance singleton. JumpTo, Tick and Restart move time, and the outcome is read from status
 * and playerData. Places count from 0, so the winner has 0 and the last of 50 rows has 49.
 */
using static Wendamar.StarTournamentManager;

namespace Wendamar.Tests;

public class StarTournamentTests
{
    static readonly DateTime Start = new(2027, 3, 2, 19, 0, 0);
    static readonly DateTime End = Start.AddHours(72);

    static StarTournamentManager Tournament => Instance;
    static StarTournamentPlayerData Stored => Tournament.playerData;

    [Fact]
    public void A_player_lives_through_every_status_and_moves_up_a_league()
    {
        using var game = new EventsRun(level: 29, Start.AddHours(2));
        Assert.Equal(Status.LOCKED, Tournament.status);
        Assert.False(Tournament.HandlePopup());

        game.OpenedLevel = 30;
        Tournament.OnLevelWon(3);
        Assert.Equal((Status.ACTIVE, TimeSpan.FromHours(70)), (Tournament.status, Tournament.timeRemaining));

        // The run is active but the player has not yet been let in by the popup, so these 3 stars
        // are not counted and the total below is still 0.
        Tournament.OnLevelWon(3);
        Assert.True(Tournament.HandlePopup());
        Assert.False(Tournament.HandlePopup());
        Assert.Equal(0, Stored.starsCollected.Value);

        // Still without stars, the player is shut out of the last four hours.
        game.JumpTo(End.AddHours(-4).AddSeconds(-1));
        Assert.Equal(Status.ACTIVE, Tournament.status);
        game.Tick();
        Tournament.OnLevelWon(3);
        Assert.Equal((Status.FORCE_LOCKED, 0), (Tournament.status, Stored.starsCollected.Value));

        game.JumpTo(End);
        Assert.Equal(Status.FORCE_LOCKED, Tournament.status);
        // A run still holds at its very end. The next one opens a tick later and takes the old end
        // as its start, so no gap lies between them.
        game.Tick();
        Assert.Equal((Status.ACTIVE, End), (Tournament.status, Stored.startTime.Value));
        Assert.True(Tournament.HandlePopup());

        Tournament.OnLevelWon(2);
        game.Tick();
        Tournament.OnLevelWon(3);
        // The wins add up to 2 + 3 = 5. The second one comes a tick after the first and leaves the
        // join time where it was.
        Assert.Equal((5, End.AddSeconds(1)), (Stored.starsCollected.Value, Stored.playerJoinTime.Value));

        game.LoseClock();
        Tournament.OnLevelWon(3);
        Assert.Equal((Status.OFFLINE, TimeSpan.Zero), (Tournament.status, Tournament.timeRemaining));
        Assert.Null(Tournament.GetPlayers());
        game.RegainClock();
        Assert.Equal((Status.ACTIVE, 5), (Tournament.status, Stored.starsCollected.Value));

        // In this league the best bot ends on 462 stars at most, so 500 gives place 0 whichever
        // bots were dealt.
        Tournament.DebugSetStars(500);
        game.JumpTo(End.AddHours(72));
        Assert.Equal(Status.ACTIVE, Tournament.status);
        game.Tick();
        Assert.Equal((Status.OVER, 0), (Tournament.status, Tournament.GetUserRank(force: true)));

        // Nine days would hold three more runs, yet the finished one waits with its place until it
        // is claimed. The claim then moves the league from 2 to 3 and empties the stars.
        game.Restart(after: TimeSpan.FromDays(9));
        Assert.Equal((Status.OVER, 0), (Tournament.status, Stored.finalRank.Value));
        Claim();
        Assert.Equal((Status.ACTIVE, 3, 0), (Tournament.status, Stored.league.Value, Stored.starsCollected.Value));

        // A run that the player sits out does not move the league again.
        game.Restart(after: TimeSpan.FromDays(4));
        Assert.Equal((Status.ACTIVE, 3), (Tournament.status, Stored.league.Value));
    }

    [Theory]
    [InlineData(-60, -1)]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    public void A_run_counts_from_the_last_seven_in_the_evening_local_time(int secondsPastSeven, int startDay)
    {
        using var game = new EventsRun(level: 30, Start.AddSeconds(secondsPastSeven));
        Assert.Equal((Start.AddDays(startDay), End.AddDays(startDay)), (Stored.startTime.Value, Stored.endTime.Value));
    }

    /// <summary>
    /// Place 14 is the last that moves up, 15 to 25 stay and 26 moves down. The leagues stop at 0
    /// and 4, so the winner of league 4 and the last of league 0 stay where they are.
    /// </summary>
    [Theory]
    [InlineData(2, 14, 3)]
    [InlineData(2, 15, 2)]
    [InlineData(2, 25, 2)]
    [InlineData(2, 26, 1)]
    [InlineData(4, 0, 4)]
    [InlineData(0, 49, 0)]
    public void The_final_place_moves_the_league(int league, int place, int nextLeague)
    {
        using var game = new EventsRun(level: 30, Start.AddHours(1));
        Stored.league.SetValue(league);
        Stored.finalRank.SetValue(place);
        Claim();
        Assert.Equal(nextLeague, Stored.league.Value);
    }

    [Fact]
    public void A_run_that_ends_while_the_game_is_closed_is_ranked_against_the_bots_final_scores()
    {
        using var game = new EventsRun(level: 30, Start.AddHours(1));
        Tournament.HandlePopup();
        Tournament.OnLevelWon(1);
        Assert.InRange(Tournament.GetUserRank(force: true), 0, 20);

        game.Restart(after: TimeSpan.FromDays(5));
        var board = Tournament.GetPlayers()!;
        Assert.Equal((Status.OVER, 49), (Tournament.status, Stored.finalRank.Value));
        Assert.Equal(Enumerable.Range(0, 50), board.Select(row => row.rank));
        Assert.Equal(board.Select(row => row.score).OrderDescending(), board.Select(row => row.score));
        Assert.InRange(board[0].score, 330, 462);
        Assert.InRange(board[48].score, 3, 5);

        // A tie goes to the player: the leader's own score is enough for place 0. Setting stars on
        // an ended run also renews the saved place.
        Tournament.DebugSetStars(board[0].score);
        Assert.Equal(0, Stored.finalRank.Value);
    }

    [Fact]
    public void A_run_opens_with_the_six_strongest_bots_on_one_star_above_a_player_without_any()
    {
        using var game = new EventsRun(level: 30, Start.AddSeconds(1));
        var board = Tournament.GetPlayers()!;
        // Bots without a star are left off the board, hence 7 rows here and not 50.
        Assert.Equal([1, 1, 1, 1, 1, 1, 0], board.Select(row => row.score));
        Assert.True(board[^1].isUser);
    }

    // At the end, every bot holds its final score: slot 0's is 7.5 to 10.5 times the league's stars.
    [Theory]
    [InlineData(0, 135, 189, 1, 2)]
    [InlineData(4, 968, 1354, 10, 15)]
    public void The_league_sets_how_strong_the_bots_are(int league, int bestLo, int bestHi, int lastLo, int lastHi)
    {
        using var game = new EventsRun(level: 30, Start.AddHours(1));
        Stored.league.SetValue(league);
        // The restart makes the bots again from the league just saved. In league 0 the limits come
        // from 18 stars, 18 x 7.5 = 135 and 18 x 10.5 = 189; in league 4 they come from 129.
        game.Restart();
        game.JumpTo(End);

        var bots = Tournament.GetPlayers()!.Where(row => !row.isUser).ToArray();
        Assert.Equal(BOT_COUNT, bots.Length);
        Assert.InRange(bots[0].score, bestLo, bestHi);
        Assert.InRange(bots[^1].score, lastLo, lastHi);
    }

    [Fact]
    public void A_clock_set_back_into_an_ended_run_reopens_it_and_the_place_first_taken_stands()
    {
        using var game = new EventsRun(level: 30, Start.AddHours(1));
        Tournament.HandlePopup();
        Tournament.OnLevelWon(3);
        SetTrustedClock(game, End.AddHours(1));
        int place = Stored.finalRank.Value;
        Assert.Equal(Status.OVER, Tournament.status);

        SetTrustedClock(game, End.AddHours(-1));
        Assert.Equal((Status.ACTIVE, true), (Tournament.status, Stored.readyToClaim.Value));
        Tournament.OnLevelWon(3);
        Tournament.OnLevelWon(3);

        SetTrustedClock(game, End.AddHours(2));
        Assert.Equal((Status.OVER, place, 9), (Tournament.status, Stored.finalRank.Value, Stored.starsCollected.Value));
        Assert.Equal(place, Tournament.GetUserRank(force: true));
        // GetUserRank answers with the saved place, while GetUserRankInternal counts afresh. Nine
        // stars pass the weakest bots, which end on 3 to 5, so the two must differ.
        Assert.NotEqual(place, Tournament.GetUserRankInternal());
    }

    [Fact]
    public void A_run_keeps_its_bots_over_a_restart_and_making_them_leaves_the_deal_alone()
    {
        using var game = new EventsRun(level: 30, Start.AddHours(1));
        game.JumpTo(Start.AddHours(30));
        var board = Tournament.GetPlayers()!;
        Assert.Equal(50, board.Length);

        game.Restart();
        // Making bots must not draw from the world's random generator, or a restart would change
        // what is dealt after it.
        ulong state = World.Current.Random.State;
        Tournament.CalculateBots();
        Assert.Equal(state, World.Current.Random.State);
        Assert.Equal(board, Tournament.GetPlayers());

        game.JumpTo(End.AddHours(1));
        game.JumpTo(End.AddHours(30));
        Assert.NotEmpty(Tournament.GetPlayers()!.ExceptBy(board.Select(row => row.name), row => row.name));
    }

    // The bot climbs evenly to 600 stars, from hour 6 to hour 66.
    [Theory]
    [InlineData(0, 5.9, 0)]
    [InlineData(0, 6, 1)]
    [InlineData(0, 36, 300)]
    [InlineData(0, 66, 600)]
    [InlineData(19, 36, 120)]
    [InlineData(23.9, 66, 600)]
    [InlineData(24, 66, 400)]
    [InlineData(48, 66, 200)]
    [InlineData(60, 60, 1)]
    public void A_bot_climbs_its_curve_and_waits_for_a_late_player(double joinHour, double hour, int score)
    {
        // With alpha and beta at 1 the climb is straight: at hour 36 the bot has (36 - 6) / 60 of
        // 600, which is 300. A player who joins at hour 24 lowers the bot's final score to 400,
        // and one who joins at 48 lowers it to 200, in step with the two days or one day left.
        var bot = new StarTournamentBot("Ada", 600, TimeSpan.FromHours(6), TimeSpan.FromHours(6), alpha: 1, beta: 1);
        Assert.Equal(score, bot.GetScore(Start, End, Start.AddHours(hour), Start.AddHours(joinHour)));
    }

    [Fact]
    public void The_bots_names_look_like_players_names()
    {
        Assert.Equal(995, BOT_NAMES.Count);
        Assert.All(BOT_NAMES.Take(795), name => Assert.Matches(@"^[\p{L}\d]{3,15}$", name));
        Assert.All(BOT_NAMES.Skip(795), name => Assert.Matches(@"^Player_\d{6}$", name));
    }

    /// <summary>Moves the trusted clock, backwards too, as a tester may.</summary>
    static void SetTrustedClock(EventsRun game, DateTime now)
    {
        var clock = SeverTime.Instance;
        TestMode.Instance.SavePrefs(true);
        // Adding the difference to the present offset lets calls follow one another. Now must have
        // a value, so this throws while the clock is lost.
        clock.Offset += now - clock.Now!.Value;
        game.Tick();
    }

    static void Claim()
    {
        Tournament.StartsNewTournament();
        Tournament.RefreshStatus();
    }
}

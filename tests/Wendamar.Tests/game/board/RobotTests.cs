/*
 * Runs the board's level-testing robot and checks its choice of move, the JSON result it writes
 * and the figures in it. RunRobot starts it and steps the game until _is_robot_play drops, then
 * ReadResult parses the numbered result, whose number goes up with the next run. To test a choice
 * by itself, _createRobotPriorityStack must come before _chooseRobotMove.
 */
using System.Text.Json.Nodes;

namespace Wendamar.Tests;

public class RobotTests
{
    /// <summary>
    /// On 7S the first row offers 6C, a series of one, or 8H, 9D, 10S, a series of three. In the
    /// third case both series have length one, and 8H wins because it uncovers KS.
    /// </summary>
    [Theory]
    [InlineData("row 4 is 6C,8H,9D,10S", "8H")]
    [InlineData("row 2 is 2C,QH", null)]
    [InlineData("card -100,0 is 6C; column 2 is KS,8H at 100,0", "8H")]
    [InlineData("column 2 is KS,8H at -100,0; column 3 is KC,KD,6C at 100,0", "6C")]
    [InlineData("column 4 is KC,KD,KH,6C at -150,0; rows 2,1 is QS,QC,8H at 100,0", "8H")]
    public void The_robot_starts_the_longest_series_and_else_uncovers_most(string cards, string? choice)
    {
        using var game = Play.Level($"{Boards.Settings}; {cards}", "7S");
        game.Board._createRobotPriorityStack();
        Assert.Equal(choice, game.Board._chooseRobotMove() is { } card ? CardNames.Of(card.CardIdx) : null);
    }

    [Fact]
    public void The_robot_plays_a_level_a_hundred_times_and_writes_its_file()
    {
        using var game = Play.Level("stack 10 stars 200,600,1000; peak 3 at -130,0 mirror");
        var result = RunRobot(game, attempts: 100, file: 0);

        Assert.Equal(100, (int)result["retriesCounter"]!);
        var (wins, losses) = (result["Wins"]!.AsArray(), result["Loses"]!.AsArray());
        Assert.InRange(wins.Count, 5, 95);
        Assert.Equal(100, wins.Count + losses.Count);
        Assert.Equal(100f / wins.Count, (float)result["complexticy"]!);
        Assert.Equal(["dropDeckStreaks", "seed", "cardsOnDeck"], losses[0]!.AsObject().Select(field => field.Key));
        // The mirrored peaks hold 12 cards. A win clears them and a loss leaves cardsOnDeck, so
        // the run lengths add up to the cards played: a single loss with 5 left would give 1195.
        Assert.Equal(100 * 12 - losses.Sum(lost => (int)lost!["cardsOnDeck"]!), (int)result["StreaksSum"]!);
        Assert.True(game.IsUncovered);
        Assert.Empty(game.CrashReports);

        Assert.Equal(3, (int)RunRobot(game, attempts: 3, file: 1)["retriesCounter"]!);
    }

    [Fact]
    public void A_level_without_a_single_move_gives_a_result_without_gaps()
    {
        using var game = Play.Level("stack 0 stars 1,2,3; column 2");
        game.Board.StartRobotTest(retries: 0, delay: 0, cr: 0);
        game.Board.StopRobotTest();
        game.Board.StopRobotTest();

        var result = ReadResult(game, file: 0);
        // With no wins and no runs the quotients have a zero divisor, and JSON has no number for
        // infinity or NaN, so 999 and 0 are written.
        Assert.Equal((999, 0), ((float)result["complexticy"]!, (double)result["dropDeckStreaNotZerokAvg"]!));
        Assert.False(game.Device.DataFolder.Exists("WDRT/data_1.json"));
    }

    [Fact]
    public void A_forced_win_stops_the_robot_and_ends_the_level_the_usual_way()
    {
        using var game = Play.Level("stack 10 stars 200,600,1000; peak 3 at -130,0");
        game.Board.StartRobotTest(retries: 0, delay: 1, cr: 0);
        game.Wait(1.5f);
        int deck = game.Deck.Count;

        game.Board.TEST_Win();
        Assert.False(game.Board._is_robot_play);
        // The attempt cut short by the forced win is not counted among the robot's wins.
        Assert.Empty(ReadResult(game, file: 0)["Wins"]!.AsArray());
        game.WaitForPopup<LevelWonPopup>();
        Assert.Equal(deck, game.Deck.Count);
    }

    [Fact]
    public void The_summary_counts_runs_and_takes_the_upper_middle_loss()
    {
        var result = new WDGame.RobotestResult
        {
            Loses =
            [
                new() { dropDeckStreaks = [0, 3, 1], cardsOnDeck = 12 },
                new() { dropDeckStreaks = [0], cardsOnDeck = 3 },
            ],
            Wins = [new() { dropDeckStreaks = [3, 5] }],
        };
        result.Prepare(3);
        // Six runs add up to 12, so the average is 2, or 3 over the four that are not zero. The
        // losses left 12 and 3 cards: 7.5 on average, with 12 as the upper middle. Three attempts
        // for one win give 3.
        Assert.Equal([(5, 1), (3, 2), (1, 1), (0, 2)], result.dropDeckStreak.Select(row => (row.streak, row.count)));
        Assert.Equal((2, 3), (result.dropDeckStreakAvg, result.dropDeckStreaNotZerokAvg));
        Assert.Equal((7.5, 12, 3), (result.cardsOnDeckLoseAvg, result.cardsOnDeckLoseMid, result.complexticy));
    }

    static JsonNode RunRobot(GameRun game, int attempts, int file)
    {
        game.Board.StartRobotTest(attempts, delay: 0, cr: 0);
        game.WaitUntil(() => !game.Board._is_robot_play, seconds: 600);
        return ReadResult(game, file);
    }

    static JsonNode ReadResult(GameRun game, int file) =>
        JsonNode.Parse(game.Device.DataFolder.ReadText($"WDRT/data_{file}.json"))!;
}

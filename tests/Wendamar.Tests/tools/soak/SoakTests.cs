/*
 * Runs the soak scenarios briefly, as random play driven by numbered seeds. A trial records its
 * failure or writes a trace of what it did, and the tests look at one or the other; the three-day
 * roam fails only by throwing.
 */
namespace Wendamar.Tests;

public class SoakTests
{
    [Theory]
    [InlineData("levels", 10)]
    [InlineData("boards", 30)]
    [InlineData("robot", 13)]
    [InlineData("damage", 12)]
    public void A_short_soak_finds_nothing(string scenario, int trials)
    {
        List<string> failures = [];
        Soak.Run(Scenario.Named(scenario), firstSeed: 1, trials, threads: 2, trial =>
        {
            // The seed is kept with the failure, since it is enough to replay the trial.
            if (trial.Failure is not null)
                failures.Add($"seed {trial.Seed}: {trial.Failure}");
        });
        Assert.True(failures is [], string.Join('\n', failures));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_player_roams_for_three_days(int seed) => RoamScenarios.Live(new Trial(seed), days: 3);

    // A save may keep the test mode on; the robot behind its wrench would leave the board locked as it last ended it.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_roamer_leaves_the_test_tools_alone(int seed)
    {
        var trace = new StringWriter();
        var trial = new Trial(seed, trace);
        using var game = GameRun.AsTester(level: 30);
        var roamer = new Roamer(game, trial) { PlaysPlainly = true };
        roamer.FindWayIntoLevel();
        roamer.Roam(60);
        roamer.FindWayBack();

        // The trial is shared by all three steps, so the trace covers the ways in and back as well
        // as the roaming.
        Assert.DoesNotContain($"{game.Board.Test_OpenBtn.Node}", trace.ToString());
    }

    [Fact]
    public void A_seed_replays_exactly()
    {
        static string Trace()
        {
            var trace = new StringWriter();
            Soak.Run(Scenario.Named("boards"), new Trial(seed: 7, trace));
            return trace.ToString();
        }

        // Two empty traces would be equal too, so the trace must first be seen to hold some play.
        Assert.Contains("play", Trace());
        Assert.Equal(Trace(), Trace());
    }
}

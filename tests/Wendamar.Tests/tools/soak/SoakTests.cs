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
            if (trial.Failure is not null)
                failures.Add($"seed {trial.Seed}: {trial.Failure}");
        });
        Assert.True(failures is [], string.Join('\n', failures));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_player_roams_for_three_days(int seed) => RoamScenarios.Live(new Trial(seed), days: 3);

    [Fact]
    public void A_seed_replays_exactly()
    {
        static string Trace()
        {
            var trace = new StringWriter();
            Soak.Run(Scenario.Named("boards"), new Trial(seed: 7, trace));
            return trace.ToString();
        }

        Assert.Contains("play", Trace());
        Assert.Equal(Trace(), Trace());
    }
}

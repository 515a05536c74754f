namespace Wendamar.Harness;

/// <summary>Plays seeded trials of a scenario, side by side.</summary>
static class Soak
{
    /// <summary>A trial that takes longer than this in real time is caught in an endless loop.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <param name="onEnd">Is given each trial as it ends, one at a time.</param>
    public static void Run(Scenario scenario, int firstSeed, int count, int threads, Action<Trial> onEnd)
    {
        var turn = new Lock();
        Parallel.For(firstSeed, firstSeed + count, new() { MaxDegreeOfParallelism = threads }, seed =>
        {
            var trial = Run(scenario, new Trial(seed));
            lock (turn)
                onEnd(trial);
        });
    }

    public static Trial Run(Scenario scenario, Trial trial)
    {
        var player = new Thread(() => Play(scenario, trial)) { IsBackground = true };
        player.Start();
        return player.Join(Patience)
            ? trial
            : new Trial(trial.Seed) { Failure = new HarnessException("The trial hangs.") };
    }

    static void Play(Scenario scenario, Trial trial)
    {
        try
        {
            scenario.Play(trial);
        }
        catch (Exception failure)
        {
            trial.Failure = failure;
        }
    }
}

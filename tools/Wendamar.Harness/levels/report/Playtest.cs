using System.Collections.Concurrent;

namespace Wendamar.Harness;

/// <summary>Plays levels many times, side by side. The figures depend on the seed, and not on the threads.</summary>
sealed record Playtest(LevelSources Sources, int Plays, int Seed)
{
    public int Threads { get; init; } = Environment.ProcessorCount;

    /// <summary>Is called after each play, from any thread.</summary>
    public Action? Played { get; init; }

    /// <exception cref="AggregateException">A play faulted or got stuck; its message names the level.</exception>
    public LevelFigures[] Run(IReadOnlyList<LevelSource> levels)
    {
        var introductions = Sources.IntroducingLevels;
        var figures = new LevelFigures[levels.Count];
        var queue = Partitioner.Create(levels.Index(), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new() { MaxDegreeOfParallelism = Threads }, level =>
            figures[level.Index] = new(level.Item, Band.Of(level.Item.Number, introductions), Attempts(level.Item)));
        return figures;
    }

    List<Attempt> Attempts(LevelSource source)
    {
        using var tester = new Playtester();
        var seeds = new RandomGenerator(unchecked(Seed * Sources.Levels.Count + source.Number));
        List<Attempt> attempts = [];
        try
        {
            while (attempts.Count < Plays)
            {
                attempts.Add(tester.Attempt(source.Number, source.Level, seeds.Range(0, int.MaxValue)));
                Played?.Invoke();
            }
        }
        catch (HarnessException failure)
        {
            throw new HarnessException($"Level {source.Number}, play {attempts.Count + 1}: {failure.Message}", failure);
        }
        return attempts;
    }
}

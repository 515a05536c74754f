using System.Diagnostics.CodeAnalysis;

namespace Wendamar.Harness;

/// <summary>One seeded play of a scenario: its dice, its trace, and what it counted.</summary>
/// <param name="trace">Takes a line for each action, when the seed is being replayed.</param>
sealed class Trial(int seed, TextWriter? trace = null)
{
    /// <summary>The tally of the game time that was played.</summary>
    public const string Seconds = "seconds played";

    public int Seed => seed;

    public Dice Dice { get; } = new(seed);

    /// <summary>How often each thing happened, which shows what a soak has really tried.</summary>
    public Dictionary<string, long> Tallies { get; } = [];

    /// <summary>What ended the trial, if it failed.</summary>
    public Exception? Failure { get; set; }

    /// <summary>The game being played, which a replay takes a picture of.</summary>
    public GameRun? Game { get; set; }

    public bool IsTraced => trace is not null;

    /// <summary>Fails the trial unless the condition holds.</summary>
    public static void Require([DoesNotReturnIf(false)] bool condition, string otherwise)
    {
        if (!condition)
            throw new HarnessException(otherwise);
    }

    public void Note(string line) => trace?.WriteLine($"{Game?.World.Clock.UnscaledNow,8:0.00}  {line}");

    public void Count(string what, long times = 1) => Tallies[what] = Tallies.GetValueOrDefault(what) + times;

    /// <summary>Counts an action and traces it.</summary>
    public void Did(string action, object? detail = null)
    {
        Count(action);
        Note($"{action} {detail}");
    }

    /// <summary>Watches this game, and has half of all trials play it at ragged frame times.</summary>
    public GameRun Plays(GameRun game)
    {
        Game = game;
        if (Dice.Chance(0.5f))
        {
            Did("ragged frames");
            var dice = new Dice(Dice.Next());
            game.FrameTime = () => dice.Chance(0.05f) ? dice.Between(0.05f, 0.4f) : dice.Between(0.002f, 0.05f);
        }
        return game;
    }
}

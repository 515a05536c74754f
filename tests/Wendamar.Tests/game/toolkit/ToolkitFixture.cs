/*
 * Gives the toolkit tests a fresh world, a host for routines and ways to measure them. A routine
 * can be run in two ways: on the host, where FramesUntilEnd counts world frames, or by hand
 * through Trace and Values, where the world stands still.
 */
namespace Wendamar.Tests;

/// <summary>An empty world with one host, whose frames last a tenth of a second.</summary>
public abstract class ToolkitFixture : IDisposable
{
    protected ToolkitFixture()
    {
        Game.FrameTime = () => 0.1f;
        Host = NewNode().Add<Spinner>();
        // One frame has to pass so that the frame time of 0.1 is in force for tweens stepped by
        // hand.
        Game.Step();
    }

    protected GameRun Game { get; } = GameRun.Empty();
    protected Component Host { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Node NewNode() => Game.World.Scene.Root.Child("node");

    /// <summary>Steps a routine to its end and reads a value after each step.</summary>
    protected static List<T> Trace<T>(IEnumerator routine, Func<T> read)
    {
        var values = new List<T>();
        // What the routine yields is not waited for: a step counts as one frame, whatever it asks.
        while (routine.MoveNext())
            values.Add(read());
        return values;
    }

    protected static List<T> Values<T>(IEnumerator<T> tween) => Trace(tween, () => tween.Current);

    protected static void Near(IEnumerable<float> expected, IEnumerable<float> actual) =>
        Assert.Equal(expected, actual, (a, b) => MathF.Abs(a - b) < 1e-3f);

    protected static void Near(Vector3 expected, Vector3 actual) =>
        Near([expected.X, expected.Y, expected.Z], [actual.X, actual.Y, actual.Z]);

    protected int FramesUntilEnd(Routine routine)
    {
        // Counting starts at this call, not at the start of the routine. One that has already
        // ended gives 0.
        long first = Game.World.Clock.Frame;
        Game.WaitUntil(() => routine.HasEnded);
        return (int)(Game.World.Clock.Frame - first);
    }

    /// <summary>
    /// Without arguments the routine ends at its first step.
    /// </summary>
    protected static IEnumerator Yielding(params object?[] requests) => requests.GetEnumerator();
}

/*
 * Checks in which frame a routine resumes after each kind of wait, and what happens when it is
 * stopped, hidden or broken. Noting writes down the frame number at its start and after each wait,
 * so the expected lists can be read as a timetable. A routine runs to its first yield as soon as
 * it is started, which is why the lists begin with frame 0.
 */
namespace Wendamar.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly GameRun _run = GameRun.Empty();
    readonly List<string> _notes = [];

    /// <summary>
    /// A sixteenth of a second is exact in binary, so waits add up without rounding: 0.125 seconds
    /// are two frames.
    /// </summary>
    public RoutineTests() => _run.FrameTime = () => 0.0625f;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Each_kind_of_wait_resumes_in_its_frame()
    {
        var host = NewHost();
        var other = host.StartRoutine(Frames(8));
        // The null takes one frame (1), the seconds two (3) and Frames(2) two more (5), while
        // Frames(0) costs none (5). The other routine ends in frame 8, waiting for it once it has
        // ended costs nothing (8), and an unknown object counts as one frame (9).
        host.StartRoutine(Noting(null, Wait.Seconds(0.125f), Frames(2), Frames(0), other, other, "anything else"));

        _run.Step(12);

        Assert.Equal(["0", "1", "3", "5", "5", "8", "8", "9"], _notes);
    }

    [Fact]
    public void A_waiter_goes_on_in_the_frame_in_which_a_younger_routine_ends()
    {
        var host = NewHost();
        host.StartRoutine(Story());
        _run.Step(5);

        Assert.Equal(["2"], _notes);

        IEnumerator Story()
        {
            // The inner routine starts after its waiter. Resuming waiters only in starting order
            // would bring the note in frame 3 and not 2.
            yield return host.StartRoutine(Frames(2));
            Note();
        }
    }

    [Fact]
    public void Holding_game_time_holds_only_the_scaled_waits_and_a_hitch_counts_as_a_tenth_of_a_second()
    {
        var scaled = NewHost().StartRoutine(Noting(Wait.Seconds(0.15f)));
        var real = NewHost().StartRoutine(Noting(Wait.RealSeconds(1)));
        Time.Scale = 0;
        _run.Wait(1);
        Assert.Equal((false, true), (scaled.HasEnded, real.HasEnded));

        (Time.Scale, _run.FrameTime) = (1, () => 5);
        // The frame lasts 5 seconds, but scaled time moves on by only 0.1, which is less than the
        // 0.15 still to wait. The unscaled delta keeps the full 5.
        _run.Step();
        Assert.Equal((false, 5), (scaled.HasEnded, Time.UnscaledDelta));
    }

    [Fact]
    public void Deactivating_a_node_stops_its_routines_unwinds_them_and_frees_their_waiters()
    {
        var host = NewHost();
        var stopped = host.StartRoutine(Guarded());
        NewHost().StartRoutine(Noting(stopped));
        _run.Step();

        // Deactivating runs the finally block at once, before the next frame. The waiter on the
        // other host is freed in frame 2.
        host.Node.Active = false;
        // On an inactive node a routine counts as ended from the start and does not even run its
        // first step, so no note is added.
        Assert.True(host.StartRoutine(Noting()).HasEnded);
        host.Node.Active = true;
        // Twenty frames go well past the ten of the inner wait, which proves that reactivating
        // does not bring the stopped routine back.
        _run.Step(20);

        Assert.Equal(["0", "unwound", "2"], _notes);

        IEnumerator Guarded()
        {
            try
            {
                yield return Frames(10);
                _notes.Add("went on");
            }
            finally
            {
                _notes.Add("unwound");
            }
        }
    }

    [Fact]
    public void A_routine_that_hides_its_own_node_finishes_that_step_and_takes_no_other()
    {
        var host = NewHost();
        host.StartRoutine(Story());
        _run.Step(3);

        Assert.Equal(["0"], _notes);

        IEnumerator Story()
        {
            // The node is hidden from inside the running step. The note after it is still written,
            // but the yielded routine never starts and adds no second note.
            host.Node.Active = false;
            Note();
            yield return Noting();
        }
    }

    [Fact]
    public void An_exception_ends_only_its_routine_is_logged_and_fails_a_harness_run()
    {
        var host = NewHost();
        host.StartRoutine(Noting(host.StartRoutine(Failing())));

        // The exception comes in frame 1. The note "1" shows that the waiter was still resumed
        // before the step threw.
        Assert.Throws<HarnessException>(() => _run.Step());

        Assert.Equal(["0", "1"], _notes);
        Assert.Contains(_run.Recorder.Log, entry => entry.Level == LogLevel.Error && entry.Line.Contains("broken"));

        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("broken");
        }
    }

    static IEnumerator Frames(int count)
    {
        for (int i = 0; i < count; i++)
            yield return null;
    }

    /// <summary>
    /// Makes a new node on each call, so switching one host off leaves the routines of the others
    /// running.
    /// </summary>
    Probe NewHost() => _run.World.Scene.Root.Child("host").Add(new Probe([]));

    void Note() => _notes.Add($"{_run.World.Clock.Frame}");

    /// <summary>Notes the frame at its start and after each wait.</summary>
    IEnumerator Noting(params object?[] waits)
    {
        Note();
        foreach (object? wait in waits)
        {
            yield return wait;
            Note();
        }
    }
}

/*
 * Checks when a runner ends the routine it ran before, and which clicks a click wait counts.
 * Stepping writes a line for each step and one when it is ended, so the list shows the exact
 * order.
 */
namespace Wendamar.Tests;

public class RunnerTests : ToolkitFixture
{
    readonly List<string> _steps = [];

    [Fact]
    public void An_action_runner_ends_the_routine_before_at_its_next_step()
    {
        var runner = new SingleActionRunner();
        Host.StartRoutine(runner.Run(Stepping("a")));
        Host.StartRoutine(runner.Run(Stepping("b")));
        // Starting a routine runs its first step at once, so "a" and "b" are already noted. The
        // older one ends only when this frame steps it.
        Game.Step();
        runner.StopAll();
        Game.Step();
        Host.StartRoutine(runner.Run(Stepping("c")));
        Assert.Equal(["a", "b", "a ends", "b", "b ends", "c"], _steps);
    }

    [Fact]
    public void A_routine_runner_stops_the_routine_before_at_once_and_through_its_combinators()
    {
        var runner = ComponentsAnimator.CreateSingleCorutineRunner(Host);
        // Stopping a runner that has run nothing is allowed.
        runner.Stop();
        runner.Run(Actions.Parallel(Actions.Sequence(Stepping("a"))));
        // This ends "a" before "b" begins, with no frame between, so the stop has to pass through
        // both combinators to the inner routine.
        runner.Run(Stepping("b"));
        Game.Step();
        Assert.Equal(["a", "a ends", "b", "b"], _steps);
    }

    [Fact]
    public void A_wait_for_a_click_counts_only_clicks_after_its_first_step()
    {
        var button = Game.NewCanvas().Button(Tone.Green, "OK");
        var wait = WaitForClick.Create(button);
        // The wait exists but has not been stepped yet, so this tap must not count.
        Game.Tap(button);
        var waiting = Host.StartRoutine(wait);
        Game.Step(2);
        Assert.False(waiting.HasEnded);
        Game.Tap(button);
        Assert.True(waiting.HasEnded);
    }

    IEnumerator Stepping(string name)
    {
        try
        {
            while (true)
            {
                _steps.Add(name);
                yield return null;
            }
        }
        finally
        {
            // The loop has no end of its own, so this line is written only when the routine is
            // disposed from outside.
            _steps.Add($"{name} ends");
        }
    }
}

/*
 * Checks the order in which components are woken, updated, hidden and destroyed, and how scenes
 * and an aborted run end. Probes that share the list _calls write each call they receive into it,
 * so one list shows the order across several nodes.
 */
namespace Wendamar.Tests;

public sealed class LifeCycleTests : IDisposable
{
    readonly GameRun _run = GameRun.Empty();
    readonly List<string> _calls = [];

    Node Root => _run.World.Scene.Root;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_component_lives_through_its_calls_in_the_order_of_a_frame()
    {
        _run.FrameTime = () => 0.025f;
        var probe = Root.Child("node").Add(new Probe(_calls));
        // The event stands at time 0 of the state, yet it fires only in the frame's animation
        // turn, after the routine and before the late update.
        probe.Node.Add<Animator>().State("a").Event(0, () => _calls.Add("event")).AtStart();
        probe.StartRoutine(NoteNextFrame());

        _run.Step();
        _run.World.SetPaused(true);
        probe.Node.Destroy();
        // The second Destroy and the step after it must add nothing: the list ends with a single
        // disable and destroy.
        probe.Node.Destroy();
        _run.Step();

        Assert.Equal(
            "wake enable start update fixed routine event late pause True disable destroy", string.Join(' ', _calls));

        IEnumerator NoteNextFrame()
        {
            yield return null;
            _calls.Add("routine");
        }
    }

    [Fact]
    public void A_template_wakes_when_it_is_whole_children_first_and_hidden_parts_when_shown()
    {
        // Filled in by the builder, which has run by the time Spawn returns.
        Node hidden = null!;
        Root.Spawn("template", node =>
        {
            node.Add(new Probe(_calls, "parent"));
            node.Child("child").Add(new Probe(_calls, "child"));
            hidden = node.Child("hidden").Add(new Probe(_calls, "hidden")).Hidden().Node;
            // "built" comes first in the list, so nothing wakes while the template is still being
            // put together.
            _calls.Add("built");
        });
        // The broadcast goes from parent to child and also reaches the hidden part, which has not
        // woken yet. That one wakes only when it is made active below.
        _run.World.Scene.Broadcast("hears");
        hidden.Active = true;

        Assert.Equal(
            [
                "built", "child wake", "parent wake", "child enable", "parent enable",
                "parent hears", "child hears", "hidden hears", "hidden wake", "hidden enable",
            ],
            _calls);
    }

    [Fact]
    public void A_component_switched_off_and_on_within_a_frame_starts_once_and_updates_once()
    {
        var node = Root.Child("node").Add(new Probe(_calls)).Node;
        for (int frame = 0; frame < 2; frame++)
        {
            // Switching off and on before the first frame must neither start the component twice
            // nor enter it twice for updates. Two frames give one start and two updates.
            node.Active = false;
            node.Active = true;
            _run.Step();
        }

        Assert.Equal(["start", "update", "update"], _calls.Where(call => call is "start" or "update"));
    }

    [Fact]
    public void Loading_a_scene_replaces_the_last_one_and_keeps_what_stands_outside_it()
    {
        var scene = _run.World.Scene;
        var kept = Root.Child("kept");
        scene.Register("first", node => node.Add(new Probe(_calls, "first")));
        scene.Register("second", node => node.Add(new Probe(_calls, "second")));
        scene.Load("first");
        _run.Step();
        // Drops the first scene's own start-up calls, so the list opens with its removal.
        _calls.Clear();

        scene.Load("second");
        _run.Step();

        // The old scene is destroyed before the new one wakes. Only the first five calls are
        // compared, because updates may follow.
        Assert.Equal(["first disable", "first destroy", "second wake", "second enable", "second start"], _calls[..5]);
        Assert.True(kept.IsActiveInScene);
    }

    [Fact]
    public void An_aborted_run_saves_nothing_more()
    {
        _run.World.Preferences.SetInt("coins", 5);
        _run.World.Abort("The level file is cut short.");
        // The frames give the pending change many chances to be saved. Closing still reports
        // success, with no write made.
        _run.Step(120);

        Assert.True(_run.World.Close());
        Assert.Equal(0, _run.Device.Storage.Writes);
    }
}

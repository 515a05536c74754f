/*
 * Drives one animator on one node with a fixed frame time, and checks tracks, events, the change
 * of states, and triggers. The node rests at x 100 and scale 2, so that offsets and factors show
 * up in the numbers.
 */
namespace Wendamar.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly GameRun _run = GameRun.Empty();
    readonly Node _node;
    readonly Animator _animator;

    public AnimatorTests()
    {
        // A sixteenth of a second is exact in binary, so the sums below can be compared without a
        // tolerance.
        _run.FrameTime = () => 0.0625f;
        _node = _run.World.Scene.Root.Child("node").At(100, 0).Scaled(2);
        _animator = _node.Add<Animator>();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Tracks_count_from_the_resting_place_hold_their_end_and_are_put_back_by_the_next_state()
    {
        _animator.State("move").MoveX(_node, (0, -40), (0.25f, 40, Ease.Linear)).Scale(_node, (0, 3));
        _animator.State("fade").Fade(_node, (0, 0.5f));

        _animator.Play("move");
        // Play applies the first keys at once: 100 - 40 = 60, and the scale is a factor, 2 * 3 =
        // 6.
        Assert.Equal((60, 6), (_node.Position.X, _node.LocalScale.Y));
        _run.Step();
        // One step is a quarter of the 0.25 seconds: -40 + 80 / 4 = -20, which gives x 80.
        Assert.Equal((80, 0.25f), (_node.Position.X, _animator.NormalizedTime));
        _run.Step(10);
        Assert.Equal(140, _node.Position.X);

        _animator.Play("fade");
        Assert.Equal((100, 2, 0.5f), (_node.Position.X, _node.LocalScale.Y, _node.Alpha));
        _node.Active = false;
        // Switching the node off also puts back what the running state had changed.
        Assert.Equal(1, _node.Alpha);
    }

    [Fact]
    public void Events_come_in_order_once_a_pass_even_when_a_frame_spans_several_passes()
    {
        string heard = "";
        _animator.State("loop")
            .Event(0.025f, () => heard += "c").Event(0, () => heard += "a").Event(0.02f, () => heard += "b").Loop();
        _animator.Play("loop");

        _run.Step();

        // The last event makes a pass 0.025 long, so a frame of 0.0625 holds two and a half
        // passes: abc, abc and the a at 0.05.
        Assert.Equal("abcabca", heard);
    }

    [Fact]
    public void A_state_is_seen_finished_for_a_frame_before_the_next_one_takes_over()
    {
        _animator.State("in").Lasts(0.25f).Then("idle");
        _animator.State("idle").Lasts(1).Loop();
        _animator.Speed = 2;
        _animator.Play("in");

        // Two steps at double speed make 0.25 seconds, exactly the length of the state.
        _run.Step(2);
        Assert.Equal(("in", 1), (_animator.Current!.Name, _animator.NormalizedTime));
        _run.Step();
        Assert.Equal("idle", _animator.Current.Name);
    }

    [Fact]
    public void Triggers_and_integers_choose_the_state_and_an_unknown_name_is_an_error()
    {
        _animator.State("one").When("rank", 1);
        // Both states listen for "open". At rank 1 the guard refuses "grand" and "plain" is taken;
        // at rank 3 both would do, and the one declared first wins.
        _animator.State("grand").On("open", () => _animator.GetInteger("rank") == 3);
        _animator.State("plain").On("open");

        _animator.SetInteger("rank", 1);
        Assert.Equal("one", _animator.Current!.Name);
        _animator.SetTrigger("open");
        Assert.Equal("plain", _animator.Current.Name);
        _animator.SetInteger("rank", 3);
        _animator.SetTrigger("open");
        Assert.Equal("grand", _animator.Current.Name);
        Assert.Throws<ArgumentException>(() => _animator.Play("missing"));
    }
}

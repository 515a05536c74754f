/*
 * Checks the waits on an animated node, the flight of an AnimateTransform and the screen change of
 * a FadeTransitioner. Waits run as routines on the host and are measured in frames of 0.1 seconds,
 * while flights and fades are mostly stepped by hand so that their state can be read after each
 * step.
 */
namespace Wendamar.Tests;

public class AnimationTests : ToolkitFixture
{
    [Fact]
    public void A_played_state_is_awaited_for_one_pass_whatever_follows_it()
    {
        var helper = NewNode().Animated();
        // A pass of 0.45 seconds fills five frames and one of 0.25 fills three; each wait ends one
        // frame later, though a looping state goes on.
        helper.State("loop").Lasts(0.45f).Loop();
        helper.State("once").Lasts(0.25f).Then("loop").On("go");
        Assert.Equal(6, FramesUntilEnd(Host.StartRoutine(helper.PlayFinity("loop"))));
        Assert.Equal(4, FramesUntilEnd(Host.StartRoutine(helper.SetParmeterAndWait("go"))));
        Assert.Equal((0.25f, 0), (helper.GetAnimLength("once"), helper.GetAnimLength("other")));
    }

    [Fact]
    public void A_wait_passes_over_earlier_signals_and_other_texts()
    {
        var helper = NewNode().Animated();
        helper.State("blast").Signal(0.05f, "smoke").Signal(0.25f, "fire").Signal(0.45f).On("go");
        // These two signals come before the waits begin, so neither wait may count them.
        helper.Trigger();
        helper.TriggerString("fire");
        var plain = Host.StartRoutine(helper.WaitForTrigger());
        Assert.Equal(4, FramesUntilEnd(Host.StartRoutine(helper.SetParmeterAndWaitForTrigger("go", "fire"))));
        // Counting starts when the wait for "fire" has ended on frame 4, so the plain wait ends on
        // frame 6. It passed over both named signals and took the one without text at 0.45.
        Assert.Equal(2, FramesUntilEnd(plain));
    }

    [Fact]
    public void A_flight_draws_a_course_for_x_then_y_and_lands_exactly()
    {
        var band = new MinMaxCurve(Curve.Constant(0), Curve.Constant(1));
        var flier = NewNode().Add(new AnimateTransform { Duration = 0.25f, POS_X = band, POS_Y = band });
        // A copy of the world's random state foretells the draws. With a band from 0 to 1 and a
        // target at 1, the first x and y equal the draws themselves.
        var draws = new RandomGenerator(0) { State = Game.World.Random.State };
        var places = Trace(flier.PlayPositionOnly(new Vector3(1, 1, -2)), () => flier.Node.Position);
        Near(new Vector3(draws.Value(), draws.Value(), -2), places[0]);
        Assert.Equal(new(1, 1, -2), places[^1]);
        Assert.Equal(draws.State, Game.World.Random.State);

        var target = NewNode().At(4, 5).Scaled(3);
        FramesUntilEnd(Host.StartRoutine(flier.Play(flier, target, flier, target)));
        Assert.Equal((target.Position, new Vector3(3, 3, 0)), (flier.Node.Position, flier.Node.LocalScale));
    }

    [Theory]
    [InlineData(true, "0.4 0.8 1.2 1 exit OUT IN before 1 1 0.6 0.2 -0.2 0 after 0")]
    [InlineData(false, "0.4 0.8 1.2 1 exit OUT IN")]
    public void A_fade_swaps_the_screens_under_its_cover(bool enters, string story)
    {
        var screen = new Screen();
        var cover = NewNode().Add(new Image { Color = Color.Clear });
        var fade = new FadeTransitioner { SpriteToFade = cover, FadeInDuraion = 0.25f, FadeOutDuraion = 0.25f };
        var transition = fade.TransitionAction(screen, enters ? screen : null);
        // The cover gains 0.4 a frame, so it reads 1.2 before it is set to exactly 1. The screens
        // change only then.
        while (transition.MoveNext())
            screen.Story.Add(fade.Status() == MBTransitiorStatus.NONE ? $"{cover.Color.A:0.#}" : $"{fade.Status()}");
        Assert.Equal(story.Split(' '), screen.Story);
        Assert.Equal(MBTransitiorStatus.NONE, fade.Status());
    }

    sealed class Screen : ITransitioner
    {
        public List<string> Story { get; } = [];

        public IEnumerator BeforeEnter() => OneFrame("before");

        public IEnumerator AfterEnter() => OneFrame("after");

        public void AfterExit() => Story.Add("exit");

        IEnumerator OneFrame(string name)
        {
            // This method is no iterator, so the name is noted at the call and not at the first
            // step.
            Story.Add(name);
            // The brackets matter: a bare null would be taken as the whole array and not as one
            // empty frame.
            return Yielding([null]);
        }
    }
}

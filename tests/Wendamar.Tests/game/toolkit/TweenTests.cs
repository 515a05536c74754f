/*
 * Checks tweens, easings and animators value by value. Pure tweens are read through Values, which
 * collects what they yield; animators change a node, so Trace reads the node after each step. Both
 * take 0.1 seconds a step without moving the world. Tests that concern waiting, stopped time or
 * allocation start their routines on the host and step the world instead. Expected lists include
 * the extra step in which many tweens set the exact end.
 */
using static Wendamar.Actions;

namespace Wendamar.Tests;

public class TweenTests : ToolkitFixture
{
    static readonly Vector3 Ten = new(10, 0, 0);

    /// <summary>
    /// In 0.25 seconds 10 is covered at 4 a frame. ActNumber runs past to 12 and then gives 10,
    /// while the steps start with 0 and cut the last to 2, so they add up to 10. With no duration
    /// or a negative one, ActNumber gives nothing and the steps give the whole 10 at once.
    /// </summary>
    [Theory]
    [InlineData(0.25f, new float[] { 4, 8, 12, 10 }, new float[] { 0, 4, 4, 2 })]
    [InlineData(0.2f, new float[] { 5, 10, 15, 10 }, new float[] { 0, 5, 5 })]
    [InlineData(0f, new float[] { }, new float[] { 10 })]
    [InlineData(-1f, new float[] { }, new float[] { 10 })]
    public void Numbers_travel_frame_by_frame(float duration, float[] values, float[] steps)
    {
        Near(values, Values(ActNumber(0, 10, duration)));
        Near(steps, Values(ActNumberSteps(0, 10, duration)));
        Near(values.Select(value => value / 10), Values(ActFadeIn(Color.Clear, duration)).Select(color => color.A));
    }

    /// <summary>
    /// Unlike numbers, points give their end once when the duration is 0. The steps close with a 0,
    /// and the curve opens with its start and does not run past.
    /// </summary>
    [Theory]
    [InlineData(0.25f, new float[] { 4, 8, 12, 10 }, new float[] { 4, 4, 2, 0 }, new float[] { 0, 4, 8, 10 })]
    [InlineData(0.2f, new float[] { 5, 10, 10 }, new float[] { 5, 5, 0 }, new float[] { 0, 5, 10 })]
    [InlineData(0f, new float[] { 10 }, new float[] { 10 }, new float[] { 10 })]
    public void Points_travel_frame_by_frame(float duration, float[] straight, float[] steps, float[] curved)
    {
        Near(straight, Values(ActVector(default, Ten, duration, Linear)).Select(point => point.X));
        Near(steps, Values(ActVevtorSteps(default, Ten, duration, Linear)).Select(point => point.X));
        // The middle point lies halfway in x, so x moves evenly however high the curve goes.
        Near(curved, Values(QuadraticBezier(default, new(5, 9, 0), Ten, duration, Linear)).Select(point => point.X));
    }

    [Fact]
    public void Clamped_tweens_never_pass_their_end()
    {
        var pairs = Values(ActTwofloats((0, 5), (10, 0), 0.25f));
        // The third frame would reach 12 and -1, but both numbers are held at their ends.
        Near([4, 8, 10, 10], pairs.Select(pair => pair.Item1));
        Near([3, 1, 0, 0], pairs.Select(pair => pair.Item2));
        // This easing goes past 1 and comes back, which without a limit would give negative steps.
        Assert.All(Values(ActVevtorSteps(default, Ten, 1, easeOutBack)), step => Assert.True(step.X >= 0));
        // A limiter holds a value on the near side of the end. Going from 5 down to 3, 2 becomes
        // 3. With equal ends it limits from below only, so 1 becomes 3 while 9 stays.
        Assert.Equal(new(3, 3, 9), Limiter(new Vector3(5, 3, 0), new Vector3(3, 3, 0))(new(2, 1, 9)));
    }

    [Fact]
    public void Steps_of_an_overshooting_easing_add_up_to_the_whole_and_never_more()
    {
        float sum = 0;
        foreach (var step in Values(ActVevtorSteps(default, Ten, 1, easeOutBack)))
        {
            sum += step.X;
            Assert.True(sum <= 10, $"the steps reached {sum}");
        }

        // The sum is compared without tolerance, so rounding must not leave a remainder.
        Assert.Equal(10, sum);
        Assert.Equal((3, 4), (Limiter(5, 3)(2), Limiter(5, 3)(4)));
        Assert.Equal((3, 7), (Limiter(3, 3)(1), Limiter(3, 3)(7)));
    }

    [Fact]
    public void Hops_and_shakes_keep_their_depth_and_end_exactly()
    {
        var hops = Values(Jump(new(0, 0, 1), new(8, 0, 2), height: 3, jumps: 2, 0.4f));
        // Two hops in 0.4 seconds peak at 0.1 and 0.3. The fifth frame is past the end and rises
        // again before the last one lands. Depth stays 1 until that landing.
        Near([3, 0, 3, 0, 3, 0], hops.Select(point => point.Y));
        Near([1, 1, 1, 1, 1, 2], hops.Select(point => point.Z));
        Assert.Equal(new(8, 0, 2), hops[^1]);

        var shake = Values(ShakeTransfom(new(0, 1, 5), 1, strong: 4, angle: MathF.PI / 2, 0.4f));
        // The angle points the shake along y, and its strength fades with time: 4 × 0.75 lifts 1
        // to 4, and 4 × 0.25 lowers it to 0. The fifth frame, past the end, again gives 0.
        Near([4, 1, 0, 1, 0, 1], shake.Select(point => point.Y));
        Assert.Equal(new(0, 1, 5), shake[^1]);
    }

    [Fact]
    public void Easings_run_from_nought_to_one_on_their_own_course()
    {
        (Func<float, float> Ease, float AtQuarter, float AtThreeQuarters)[] courses =
        [
            (easeInQuad, 0.0625f, 0.5625f), (easeInCubic, 0.0156f, 0.4219f),
            (easeOutQuad, 0.4375f, 0.9375f), (easeOutCubic, 0.5781f, 0.9844f),
            (easeOutBack, 0.8174f, 1.0641f), (easeInOutCubic, 0.0625f, 0.9375f),
            (easeInOutQuart, 0.0313f, 0.9688f), (easeInOutQuint, 0.0156f, 0.9844f),
            (easeInSine, 0.0761f, 0.6173f), (easeOutSine, 0.3827f, 0.9239f),
            (easeInOutSine, 0.1464f, 0.8536f), (easeOutInSine, 0.3536f, 0.6464f),
            (easeOutExpo, 0.8232f, 0.9945f), (easeOutBounce, 0.4727f, 0.9727f),
            (t => bezierCubic(0, 1, 0, 1, t), 0.4375f, 0.5625f),
        ];
        foreach (var (ease, atQuarter, atThreeQuarters) in courses)
        {
            // Quarter points tell apart curves that share their ends: easeInQuad gives 0.25² =
            // 0.0625, while easeOutBack is already above 1 at 0.75.
            Near([0, atQuarter, atThreeQuarters], [ease(0), ease(0.25f), ease(0.75f)]);
            Assert.Equal(1, ease(1), 1e-6f);
        }

        // These must be exact. The plain exponential 1 - 2^(-10t) would reach only about 0.999 at
        // 1.
        Assert.Equal((1f, 1f, 0.5f), (easeOutExpo(1), easeOutBounce(1), easeOutInSine(0.5f)));
        Assert.True(easeOutBack(0.36f) < 1 && easeOutBack(0.38f) > 1 && easeOutBack(0.99f) > 1);
    }

    [Fact]
    public void Holding_game_time_holds_a_tween()
    {
        var node = NewNode();
        Time.Scale = 0;
        // A routine takes its first step as it starts, so a frame with no game time must come
        // first, or the node would move.
        Game.Step();
        var move = Host.StartRoutine(ComponentsAnimator.ActLocalPosition(node, Ten, 0.2f, Linear));
        Game.Step(10);
        Assert.Equal((0, false), (node.LocalPosition.X, move.HasEnded));
    }

    [Fact]
    public void Timed_waits_hold_in_a_sequence_and_on_a_host_but_not_in_a_parallel()
    {
        // Fresh routines are needed for each run, as an ended one cannot start over. The members
        // last 0, 5 and 2 frames: the sequence adds them to 7 and the host's parallel takes the
        // longest, 5. Actions.Parallel does not hold the timed wait, so its longest is 2.
        static IEnumerator[] Members() => [Yielding(), Yielding(Wait.Seconds(0.45f)), Yielding(null, null)];
        Assert.Equal(7, FramesUntilEnd(Host.StartRoutine(Sequence(Members()))));
        Assert.Equal(5, FramesUntilEnd(Host.StartRoutine(StartCoroutineParallel(Host, Members()))));
        Assert.Equal(2, FramesUntilEnd(Host.StartRoutine(Actions.Parallel(Members()))));
    }

    [Fact]
    public void Animators_start_from_where_their_turn_finds_things()
    {
        var node = NewNode();
        var moves = Sequence(
            ComponentsAnimator.ActLocalPosition(node, Ten, 0, Linear),
            ComponentsAnimator.ActDelay(ComponentsAnimator.ActLocalPositionBy(node, Ten, 0.2f, Linear), 0.15f),
            ComponentsAnimator.ActJumpLocalPositionWithLimiter(node, 3 * Ten, 1, 0.25f));
        // The delay holds 10 for two frames. The move by 10 then starts from 10 and not from 0,
        // and the jump to 30 starts from 20. Had they read the position when created, both would
        // start from 0.
        Near([10, 10, 10, 15, 20, 20, 24, 28, 30, 30], Trace(moves, () => node.LocalPosition.X));
    }

    [Fact]
    public void A_turn_takes_the_short_way_and_stops_at_its_target()
    {
        var node = NewNode().Turned(350);
        var turn = ComponentsAnimator.ActLocalEulerAnglesBy(node, new(0, 0, 50), 0.25f, Linear);
        // From 350 a turn of 50 passes through 360 to 40 at 20 a frame. The third frame would
        // reach 50 but is held at 40.
        Near([10, 30, 40, 40], Trace(turn, () => node.LocalEulerAngles.Z));
    }

    /// <summary>
    /// Halves go to the even number: from 1 to 4 the frames give 2.5, 4 and 5.5, shown as 2, 4 and
    /// 6. The last row needs more digits than a float holds, so the count must not pass through
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0.25f, "2 4 6 5")]
    [InlineData(1, 4, 0.2f, "2 4 6 4")]
    [InlineData(0, -5000, 0.25f, "-2000 -4000 -6000 -5000")]
    [InlineData(100_000_001, 100_000_011, 0.25f, "100000005 100000009 100000013 100000011")]
    public void A_text_counts_in_whole_numbers(int from, int to, float duration, string shown)
    {
        var text = NewNode().Ink("", 20, 100);
        var count = ComponentsAnimator.ActNumber(text, from, to, duration, Linear);
        Assert.Equal(shown.Split(' '), Trace(count, () => text.Value));
    }

    [Fact]
    public void Without_a_duration_a_fade_changes_nothing_but_a_fade_in_leaves_its_picture_clear()
    {
        var image = NewNode().Add(new Image());
        Assert.False(ActCanvasGroupFadeOut(image, 0).MoveNext());
        Assert.False(ComponentsAnimator.ActFadeIn(image, 0, Linear).MoveNext());
        // The fade out ends before it touches the alpha, which stays 1. The fade in has already
        // cleared its picture when it ends.
        Assert.Equal((1, 0), (image.Node.Alpha, image.Color.A));
    }

    [Theory]
    [InlineData(200, 355)]
    [InlineData(90, 175)]
    public void A_jumping_card_stays_lifted_and_lands_upright(float toAngle, float halfWayAngle)
    {
        var card = NewNode();
        var jump = Utils.ActCardJump(card, new(0, 0, 0.5f), Ten, 350, toAngle, height: 2, duration: 2);
        var frames = Trace(jump, () => (Place: card.LocalPosition, Angle: card.LocalEulerAngles.Z));
        // Index 9 is the tenth frame, 1 of 2 seconds, so the card is halfway.
        Near(new Vector3(5, 2, -1.103f), frames[9].Place);
        // The target angle picks only the way round to upright: 200 turns 350 up to 360, halfway
        // 355, and 90 turns it down to 0, halfway 175.
        Near([halfWayAngle, 0], [frames[9].Angle, frames[^1].Angle]);
        // The card lands at the depth it started from, 0.5, though the target has depth 0.
        Assert.Equal(new(10, 0, 0.5f), card.LocalPosition);
    }

    [Fact]
    public void Stepping_tweens_allocates_nothing()
    {
        // The tweens must outlast the measured frames, or finished ones would pass without being
        // tested.
        const float Long = 1000;
        var node = NewNode();
        var flier = NewNode().Add(new AnimateTransform { Duration = Long });
        var all = Actions.Parallel(
            ActNumberSteps(0, 1, Long),
            ActTwofloats((0, 0), (1, 1), Long),
            ActVevtorSteps(default, Ten, Long, easeOutBack),
            ComponentsAnimator.ActDelay(ComponentsAnimator.ActScale(node, Ten, Long, easeInOutSine), 0),
            ComponentsAnimator.ActPositionQuadraticBezier(node, Ten, Ten, Long, Linear),
            ComponentsAnimator.ActJumpLocalPositionWithLimiter(node, Ten, 1, Long),
            ComponentsAnimator.ShakeTransfom(node, 3, 1, Long),
            ComponentsAnimator.ActEulerAngles(node, Ten, Long, Linear),
            ComponentsAnimator.ActFadeIn(node.Add(new Image()), Long, Linear),
            ComponentsAnimator.ActNumber(node.Ink("", 20, 100), 0, 1, Long, Linear),
            Utils.ActCardJump(node, default, Ten, 10, 0, 1, Long),
            flier.PlayPositionOnly(Ten));
        var routine = Host.StartRoutine(new SingleActionRunner().Run(all));
        // The first frames run before measuring, so that what is set up once does not count.
        Game.Step(5);

        Assert.Equal(0, Allocation.Of(() =>
        {
            for (int i = 0; i < 100; i++)
                Game.World.Step(0.1f);
        }));
        // This proves that the routine was still at work during the measurement.
        Assert.False(routine.HasEnded);
    }
}

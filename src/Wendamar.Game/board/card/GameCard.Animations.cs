namespace Wendamar;

// The card's own moves: flip, shake, vibrate, fades and the jump.
sealed partial class GameCard
{
    const float FlipSwell = 1.15f;
    const float QuarterTurn = 90;
    const float JumpHeight = 2;

    /// <summary>Runs the shake or the vibrate, one at a time.</summary>
    public readonly SingleActionRunner AnimCoroutine = new();

    Routine? _fade;

    /// <summary>Changes the side at once for the rules, and shows it when the card stands edge on.</summary>
    public IEnumerator ActFlipAndChangeState(float d, State to_state)
    {
        _state = to_state;
        if (NoFlipAnim)
            yield break;

        var turn = Actions.Sequence(TurnEdgeOn(d / 2), TurnFlat(d / 2));
        while (turn.MoveNext())
            yield return null;
    }

    public void ShakeCoroutine(float duration, int count, float strong) =>
        StartRoutine(AnimCoroutine.Run(Shake(duration, count, strong)));

    public IEnumerator Shake(float duration, int count, float strong)
    {
        ResetTransform();
        var shake = ComponentsAnimator.ShakeTransfom(CardUI, count, strong, duration);
        while (shake.MoveNext())
            yield return null;
    }

    public void VibrateCoroutine(float duration, int count, float scale, float angle) =>
        StartRoutine(AnimCoroutine.Run(Vibrate(duration, count, scale, angle)));

    /// <summary>Swells once while it swings from side to side, less each time.</summary>
    public IEnumerator Vibrate(float duration, int count, float scale, float angle)
    {
        ResetTransform();
        var swings = Enumerable.Range(0, count).Select(i => Swing(angle - angle / count * i, duration / count));
        var vibrate = Actions.Parallel(
            ComponentsAnimator.ActScale(CardUI, new(scale), duration, CardMotion.OutAndBack),
            Actions.Sequence(swings.ToArray()));
        while (vibrate.MoveNext())
            yield return null;

        // A swing that began in the middle of a flip would leave the card askew.
        ResetTransform();
    }

    public IEnumerator FadeTo(float d, float a) => ComponentsAnimator.ActColorA(Img, a, d, Actions.Linear);

    /// <summary>A fade that replaces the one before, and ends when the card goes back to the pool.</summary>
    public void StartFade(float d, float a)
    {
        _fade?.Stop();
        _fade = StartRoutine(FadeTo(d, a));
    }

    public IEnumerator FadeOut(float d) => FadeTo(d, 0);

    public void SetCardAlpaha(float a) => Img.Color = Img.Color.WithAlpha(a);

    public IEnumerator ActJump(Vector3 from_pos, Vector3 to_pos, float from_r, float to_r, float duration) =>
        Utils.ActCardJump(Node, from_pos, to_pos, from_r, to_r, JumpHeight, duration);

    IEnumerator TurnEdgeOn(float duration) => TurnQuarter(0, FlipSwell, duration);

    IEnumerator TurnFlat(float duration)
    {
        Redraw();
        var turn = TurnQuarter(3 * QuarterTurn, 1, duration);
        while (turn.MoveNext())
            yield return null;
        CardUI.LocalEulerAngles = Vector3.Zero;
    }

    IEnumerator TurnQuarter(float angle, float toScale, float duration) => Actions.Parallel(
        ComponentsAnimator.Drive(
            () => Actions.ActNumberSteps(0, QuarterTurn, duration),
            step => CardUI.LocalEulerAngles = new(0, angle += step, 0)),
        ComponentsAnimator.ActScale(CardUI, new(toScale), duration, Actions.Linear));

    IEnumerator Swing(float amplitude, float duration) => Actions.Sequence(
        Tilt(-amplitude / 2, duration / 4), Tilt(amplitude, duration / 2), Tilt(-amplitude / 2, duration / 4));

    IEnumerator Tilt(float degrees, float duration) =>
        ComponentsAnimator.ActLocalEulerAnglesBy(CardUI, new(0, 0, degrees), duration, Actions.easeInOutSine);
}

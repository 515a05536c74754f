namespace Wendamar;

/// <summary>The jump of a card to and from the board, and the setting of a picture's alpha.</summary>
public static class Utils
{
    const float LiftedZ = -1.103f;
    const float RiseShare = 0.2f;
    const float HoldShare = 0.7f;
    const float FallShare = 0.1f;

    /// <summary>A hop between two local points, lifted toward the viewer, that ends upright.</summary>
    /// <param name="to_r">Only chooses the way round: the turn ends on 0 up to 180, and on 360 above.</param>
    public static IEnumerator ActCardJump(
        IOnNode transform, Vector3 from_pos, Vector3 to_pos, float from_r, float to_r, float height, float duration)
    {
        var card = transform.Node;
        card.LocalPosition = from_pos;
        var angles = card.LocalEulerAngles;
        var turn = Actions.ActNumber(from_r, to_r <= 180 ? 0 : 360, duration);
        var flight = Actions.Parallel(
            ComponentsAnimator.ActJumpLocalPosition(card, to_pos, height, duration), _zDepth(card, duration), turn);
        while (flight.MoveNext())
        {
            card.LocalEulerAngles = angles with { Z = turn.Current };
            yield return null;
        }
    }

    /// <summary>Lifts a thing toward the viewer, holds it there and puts it back at its depth.</summary>
    public static IEnumerator _zDepth(IOnNode transform, float duration)
    {
        var node = transform.Node;
        return ComponentsAnimator.Drive(
            () => Lift(node.LocalPosition.Z, duration), z => node.LocalPosition = node.LocalPosition with { Z = z });
    }

    public static void SetAlpha(Drawable? target, float alpha) =>
        target?.Color = target.Color.WithAlpha(Math.Clamp(alpha, 0, 1));

    static IEnumerator<float> Lift(float restingZ, float duration)
    {
        var rise = Actions.ActNumber(restingZ, LiftedZ, RiseShare * duration);
        var hold = ComponentsAnimator.WaitForSeconds(HoldShare * duration);
        var fall = Actions.ActNumber(LiftedZ, restingZ, FallShare * duration);
        while (rise.MoveNext())
            yield return rise.Current;

        // The hop beside it writes its own depth every frame, so the hold must write too.
        while (hold.MoveNext())
            yield return LiftedZ;
        while (fall.MoveNext())
            yield return fall.Current;
    }
}

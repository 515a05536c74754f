namespace Wendamar;

/// <summary>Pieces of movement that the cards' animations share.</summary>
static class CardMotion
{
    /// <summary>An easing that goes all the way at half time and returns to the start.</summary>
    public static float OutAndBack(float t) => MathF.Sin(MathF.PI * t);

    /// <summary>Takes an upright card to its place on the board, turning it the short way.</summary>
    public static IEnumerator LayDown(
        Node card, Vector3 start, Vector3 place, Vector3 angles, float duration, Func<float, float> ease)
    {
        var move = Actions.ActVector(start, place, duration, ease);
        var turn = Actions.ActVector(BoardLayout.UprightNear(angles), angles, duration, ease);
        while (move.MoveNext() && turn.MoveNext())
        {
            (card.LocalPosition, card.LocalEulerAngles) = (move.Current, turn.Current);
            yield return null;
        }
    }
}

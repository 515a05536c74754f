namespace Wendamar;

/// <summary>The tutorials' hand. Its node is placed and turned; the glove bobs along the node's y axis.</summary>
sealed class PointingHand : Component
{
    const float FadeDuration = 0.5f;
    const float BobStart = -0.5f;
    const float BobHeight = 0.2f;
    const float BobDuration = 0.5f;

    /// <summary>From the glove's own origin to its fingertip, in pixels.</summary>
    const float FingerReach = 65;

    /// <summary>The glove. Its picture's origin is the fingertip.</summary>
    public Image ToturialHand = null!;

    Node _bobbing = null!;
    Routine? _corAnimateShowHand;

    public static PointingHand Build(Node board) => board.Spawn<PointingHand>((hand, node) =>
    {
        hand._bobbing = node.Child("bobbing");
        hand.ToturialHand = hand._bobbing.Pixels().Picture(Art.Icons["hand"]).At(0, FingerReach);
        hand.ToturialHand.Order = (int)EDepthSorting.TOTURIAL_2;
    });

    /// <summary>Fades in anew at a place in the board's own space.</summary>
    public void Show(Vector3 position, Vector3 angles)
    {
        (Node.LocalPosition, Node.LocalEulerAngles) = (position with { Z = 0 }, angles);
        Node.Active = true;
        _corAnimateShowHand?.Stop();
        ToturialHand.Color = Color.White.WithAlpha(0);
        _bobbing.At(0, BobStart);
        var fade = ComponentsAnimator.ActColorA(ToturialHand, 1, FadeDuration, Actions.Linear);
        _corAnimateShowHand = StartRoutine(Actions.Parallel(fade, Bob()));
    }

    public void Hide() => Node.Active = false;

    IEnumerator Bob()
    {
        while (true)
        {
            var bob = Actions.Sequence(
                () => MoveTo(BobStart + BobHeight, Actions.easeInQuad), () => MoveTo(BobStart, Actions.easeOutQuad));
            while (bob.MoveNext())
                yield return null;
        }
    }

    IEnumerator MoveTo(float y, Func<float, float> ease) =>
        ComponentsAnimator.ActLocalPosition(_bobbing, new(0, y, 0), BobDuration, ease);
}

namespace Wendamar;

/// <summary>The parts of a popup that its template fills and its animations move.</summary>
/// <param name="Root">Covers the stage and takes every press.</param>
/// <param name="Backdrop">Darkens what lies behind.</param>
/// <param name="Body">The panel; its content is placed from its centre.</param>
public sealed record PopupFrame(Node Root, Image Backdrop, Node Body)
{
    /// <summary>For a popup that changes its height: content that follows the body when the invoker reports.</summary>
    public (RTResizeInvoker Invoker, Node Content) Scalable()
    {
        var content = Body.Child("content").Stretched();
        return (Body.Add(new RTResizeInvoker { Listeners = [content.Add<RTStretch>()] }), content);
    }

    /// <summary>Gives the root an animator, its helper and the shared way in and out, under the names given.</summary>
    /// <param name="takesOverBackdrop">It stands in for another popup, so the dark behind it must not flicker.</param>
    public Animator Animate(string enter = "in", string leave = "out", bool takesOverBackdrop = false)
    {
        var animator = Root.Animated().Animator;
        float clear = takesOverBackdrop ? 1 : 0;
        animator.State(enter).PopIn(Body).Fade(Backdrop, (0, clear), (0.2f, 1)).Sound(0, Sounds.PopupIn);
        animator.State(leave).PopOut(Body).Fade(Backdrop, (0, 1), (Motion.OutSeconds, clear));
        return animator;
    }

    /// <summary>
    /// Like <see cref="Animate"/>, for the popups that swell in over half a second and close at once.
    /// </summary>
    public AnimationState AnimateSlowPopIn() => Root.Animated().State("in")
        .Scale(Body, (0, 0.8f), (0.5f, 1, Ease.OutBack))
        .Fade(Backdrop, (0, 0), (0.2f, 1, Ease.Linear))
        .Sound(0, Sounds.PopupIn);
}

namespace Wendamar;

/// <summary>Takes every press under a tutorial, so that the one that closes it does nothing else.</summary>
sealed class TutorialShield : Widget, IPointerHandler
{
    public event Action? Pressed;

    /// <summary>The one widget that can still be pressed, if any.</summary>
    public Widget? Gap { get; set; }

    public override bool Contains(Vector2 point) => Gap?.Contains(point) != true;

    void IPointerHandler.OnPointerDown(Pointer pointer) => Pressed?.Invoke();
}

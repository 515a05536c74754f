namespace Wendamar.Engine;

/// <summary>
/// Shuts off all that is drawn behind its node, seen or not: it takes every press, and the back key reaches only
/// components on and under its node. Of two on the same layer, the one shown later is in front.
/// </summary>
public sealed class Modal : Widget, IPointerHandler
{
    /// <summary>A click that nothing in front of the backdrop took.</summary>
    public event Action? Clicked;

    public override bool Contains(Vector2 point) => true;

    void IPointerHandler.OnPointerClick(Pointer pointer) => Clicked?.Invoke();

    protected internal override void OnEnable() => Node.MoveToEnd();
}

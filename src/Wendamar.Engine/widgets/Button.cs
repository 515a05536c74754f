namespace Wendamar.Engine;

/// <summary>A widget to click. It lightens under the pointer, and is grey and dead while not interactable.</summary>
public class Button : Widget, IPointerHandler
{
    const float HoverHighlight = 0.12f;

    bool _isHovered;

    public event Action? Clicked;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>Turn it off for a button that is locked only for moments, and would flicker.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>A secret button does not give itself away under the mouse.</summary>
    public bool IsSecret { get; set; }

    /// <summary>How much larger than its rectangle the area is that takes the pointer, as a factor.</summary>
    public float Reach { get; set; } = 1;

    public override Cursor Cursor => Interactable && !IsSecret ? Cursor.Hand : Cursor.Arrow;

    public override bool Contains(Vector2 point) =>
        Camera.ScreenToLocal(Node, point) is { } local && Node.Rect.Contains(local / Reach);

    void IPointerHandler.OnPointerEnter(Pointer pointer) => SetHovered(true);

    void IPointerHandler.OnPointerExit(Pointer pointer) => SetHovered(false);

    void IPointerHandler.OnPointerClick(Pointer pointer)
    {
        if (Interactable)
            OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected internal override void OnEnable() => ShowState();

    protected internal override void OnDisable() => SetHovered(false);

    void SetHovered(bool hovered)
    {
        _isHovered = hovered;
        ShowState();
    }

    void ShowState()
    {
        if (Node is null)
            return;

        Node.Highlight = _isHovered && Cursor == Cursor.Hand ? HoverHighlight : 0;
        Node.Greyed = !Interactable && GreysWhenDisabled;
    }
}

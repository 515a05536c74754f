namespace Wendamar.Engine;

/// <summary>
/// A value in a range, shown along a bar. Without interaction it is a progress bar and takes no presses.
/// </summary>
public sealed class Slider : Widget, IPointerHandler, IDragHandler
{
    /// <summary>Raised when the player moves it, not when code sets <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public bool Interactable { get; set; }

    public float Value
    {
        get => Math.Clamp(field, MinValue, Math.Max(MinValue, MaxValue));
        set
        {
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, Math.Max(MinValue, MaxValue));
            Show();
        }
    }

    /// <summary>How far along the range the value is, 0 to 1.</summary>
    public float Fraction => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    /// <summary>A stretched node that covers its parent from the left up to the value.</summary>
    public Node? Fill { get; set; }

    /// <summary>A node that rides along its parent at the value.</summary>
    public Node? Handle { get; set; }

    public override Cursor Cursor => Cursor.Hand;

    public override bool Contains(Vector2 point) => Interactable && base.Contains(point);

    void IPointerHandler.OnPointerDown(Pointer pointer) => MoveTo(pointer);

    void IDragHandler.OnDrag(Pointer pointer, Vector2 from) => MoveTo(pointer);

    protected internal override void OnEnable() => Show();

    protected internal override void LateUpdate() => Show();

    void MoveTo(Pointer pointer)
    {
        var track = Handle?.Parent ?? Node;
        if (Camera.ScreenToLocal(track, pointer.Position) is not { } local)
            return;

        float before = Value;
        Value = float.Lerp(MinValue, MaxValue, (local.X - track.Rect.Min.X) / track.Rect.Width);
        if (Value != before)
            Changed?.Invoke(Value);
    }

    void Show()
    {
        if (Fill is not null)
            (Fill.AnchorMax, Fill.Active) = (Fill.AnchorMax with { X = Fraction }, Fraction > 0);
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new(Fraction, 0.5f);
    }
}

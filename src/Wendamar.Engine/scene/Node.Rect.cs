namespace Wendamar.Engine;

// A node's rectangle, laid out against its parent's by anchors, offsets and a pivot. It is empty until given a size.
public sealed partial class Node
{
    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>Where in its rectangle the node's origin lies, as a fraction from the lower left.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition.AsVector2();
        set => Change(ref _anchoredPosition, new Vector3(value, _anchoredPosition.Z));
    }

    public Vector2 Size
    {
        get
        {
            Freshen();
            return _size;
        }
        set => SizeDelta = value - AnchoredSpan;
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    Vector2 AnchoredSpan => Parent is null ? default : Parent.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint =>
        Parent is null ? default : Parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>Writes the rectangle's world corners: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        corners[0] = ToWorld(new(rect.Min, 0));
        corners[1] = ToWorld(new(rect.Min.X, rect.Max.Y, 0));
        corners[2] = ToWorld(new(rect.Max, 0));
        corners[3] = ToWorld(new(rect.Max.X, rect.Min.Y, 0));
    }
}

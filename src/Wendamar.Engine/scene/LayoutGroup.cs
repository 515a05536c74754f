namespace Wendamar.Engine;

/// <summary>Lines its active children up, left to right or top to bottom, each at its own size.</summary>
public sealed class LayoutGroup : Component
{
    public bool IsColumn { get; set; }
    public float Spacing { get; set; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Where the line lies in the node's rectangle when it does not fill it.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Makes the node exactly as long as the line, as the content of a scroll view must be.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Runs at the end of every frame; call it to read the new places sooner.</summary>
    public void Arrange()
    {
        int along = IsColumn ? 1 : 0;
        float length = MeasureLine(along);
        if (FitsContent)
            Node.Size = Node.Size.WithElement(along, length);

        var rect = Node.Rect;
        float start = rect.Min[along] + (rect.Size[along] - length) * Alignment[along];
        float used = Padding;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.Active)
                continue;

            var size = child.Size;
            var corner = rect.Min + (rect.Size - size) * Alignment;
            corner[along] = start + (IsColumn ? length - used - size.Y : used);
            child.LocalPosition = new(corner + size * child.Pivot, child.LocalPosition.Z);
            used += size[along] + Spacing;
        }
    }

    float MeasureLine(int along)
    {
        float length = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.Active)
                continue;

            if (child.Find<LayoutGroup>() is { FitsContent: true } inner)
                inner.Arrange();
            length += child.Size[along] + Spacing;
        }

        return Math.Max(length - Spacing, 0) + 2 * Padding;
    }
}

namespace Wendamar.Engine;

/// <summary>How a text looks. Lengths are in the units of its node, which are stage pixels.</summary>
/// <param name="Size">The font size; a text that would spill out of its rectangle is drawn smaller.</param>
public sealed record TextStyle(float Size, Color Fill)
{
    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a fraction of the font size.</summary>
    public float OutlineWidth { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Breaks lines between words to fit the width.</summary>
    public bool Wraps { get; init; }

    /// <summary>Bold instead of extra bold, for sentences.</summary>
    public bool IsLight { get; init; }
}

namespace Wendamar.Engine;

/// <summary>How an image fills its rectangle.</summary>
public enum ImageMode
{
    /// <summary>As large as fits without changing shape; a sliced sprite stretches in its slices.</summary>
    Fitted,
    Stretched,
    Tiled,

    /// <summary>Fitted, and shown from the left as far as the fill amount.</summary>
    Bar,

    /// <summary>Fitted, and shown clockwise as far as the fill amount.</summary>
    Radial,
}

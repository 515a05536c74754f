namespace Wendamar.Engine;

/// <summary>The fixed portrait area that the game draws on, whatever the window's size.</summary>
public static class Stage
{
    public const int Width = 600;
    public const int Height = 1080;
    public const float PixelsPerUnit = 100;
    public const float UnitsPerPixel = 1 / PixelsPerUnit;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Whether a screen point lies on the stage, and not on the backdrop around it.</summary>
    public static bool Contains(Vector2 point) => new Rect(default, Size).Contains(point);
}

/*
 * Turns a command's tint, highlight and greying into a Skia colour matrix, and caches it under
 * those three values. The cache owns its filters and a later call may dispose them, so callers
 * must not keep one.
 */
using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>The filters that tint, lighten and grey pictures, each made once.</summary>
sealed class ColorFilters : IDisposable
{
    const int HighlightSteps = 50;
    const int MostKept = 1024;

    static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    readonly Dictionary<(uint Tint, int Highlight, bool Greyed), SKColorFilter> _filters = [];

    /// <summary>The filter that a command needs; none for a picture in its own colours.</summary>
    public SKColorFilter? For(in DrawCommand command)
    {
        // Alpha is left out of the key, and the matrix passes it through, so a fading picture
        // needs only one filter.
        var tint = command.Tint.WithAlpha(255);
        int highlight = (int)(Math.Clamp(command.Highlight, 0, 1) * HighlightSteps);
        if (tint == SKColors.White && highlight == 0 && !command.Greyed)
            return null;

        var key = ((uint)tint, highlight, command.Greyed);
        if (_filters.TryGetValue(key, out var filter))
            return filter;

        // A full cache is emptied whole, then starts filling again.
        if (_filters.Count == MostKept)
            Dispose();
        return _filters[key] = Make(tint, highlight / (float)HighlightSteps, command.Greyed);
    }

    public void Dispose()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }

    static SKColorFilter Make(SKColor tint, float white, bool greyed)
    {
        // Scaling by what white leaves keeps the sum within 1: at white 0.5, a full channel stays
        // 1 and an empty one becomes 0.5.
        var gain = new Vector3(tint.Red, tint.Green, tint.Blue) / 255 * (1 - white);
        var (r, g, b) = greyed
            ? (Luminance * gain, Luminance * gain, Luminance * gain)
            : (Vector3.UnitX * gain, Vector3.UnitY * gain, Vector3.UnitZ * gain);
        return SKColorFilter.CreateColorMatrix(
        [
            r.X, r.Y, r.Z, 0, white,
            g.X, g.Y, g.Z, 0, white,
            b.X, b.Y, b.Z, 0, white,
            0, 0, 0, 1, 0,
        ]);
    }
}

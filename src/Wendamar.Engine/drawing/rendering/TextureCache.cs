using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>
/// Rasterises pictures on first use and keeps the pixels: a sprite's for good, a text's while it shows.
/// </summary>
sealed class TextureCache(GRContext? gpu) : IDisposable
{
    /// <summary>
    /// Small pictures get more pixels than they cover, which keeps them crisp when turned or off the grid.
    /// </summary>
    const float Oversampling = 1.5f;
    const float LargestOversampled = 320;

    /// <summary>A picture that is blown up by an animation is not rasterised beyond this.</summary>
    const float LargestZoomed = 1024;
    const float LargestSide = 4096;
    const int FramesToKeepText = 30;

    readonly Dictionary<(Picture Picture, float Scale), Texture> _textures = [];
    long _frame;

    /// <summary>Window pixels to a stage pixel. Changing it has everything rasterised again.</summary>
    public float Density
    {
        get;
        set
        {
            if (field != value)
                Dispose();
            field = value;
        }
    }

    /// <param name="fit">How much larger than its natural size the picture is laid out.</param>
    /// <param name="zoom">How much larger again its node's scale makes it just now.</param>
    public Texture Get(Picture picture, float fit, float zoom)
    {
        // Both factors go in coarse steps, or an animation would ask for new pixels in every frame.
        float side = Math.Max(picture.Bounds.Width, picture.Bounds.Height);
        float scale = Density * MathF.Pow(2, MathF.Ceiling(MathF.Log2(fit) * 2 - 0.2f) / 2);
        if (side * scale <= LargestOversampled * Density)
            scale *= Oversampling;
        if (zoom > 1.3f)
            scale = Math.Max(scale, Math.Min(scale * (zoom > 2.6f ? 4 : 2), LargestZoomed / side));
        scale = Math.Min(scale, LargestSide / side);

        if (!_textures.TryGetValue((picture, scale), out var texture))
            _textures[(picture, scale)] = texture = Rasterise(picture, scale);
        texture.LastUsedInFrame = _frame;
        return texture;
    }

    public void EndFrame()
    {
        if (++_frame % FramesToKeepText != 0)
            return;

        foreach (var (key, texture) in _textures)
        {
            if (key.Picture is TextPicture && _frame - texture.LastUsedInFrame > FramesToKeepText)
            {
                _textures.Remove(key);
                texture.Dispose();
            }
        }
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            texture.Dispose();
        _textures.Clear();
    }

    Texture Rasterise(Picture picture, float scale)
    {
        var pixels = picture.Rasterise(scale);
        if (gpu is null || pixels.ToTextureImage(gpu, mipmapped: true) is not { } uploaded)
            return new Texture(pixels);

        pixels.Dispose();
        return new Texture(uploaded);
    }
}

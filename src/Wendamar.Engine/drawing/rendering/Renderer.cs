/*
 * Replays a list of draw commands onto a Skia canvas, one frame for each call of the public Draw.
 * That call paints the window around the stage, clips to the stage, then walks the commands in
 * order, so later ones cover earlier ones. For each command the private Draw asks the texture
 * cache for pixels of a fitting size, sets up a shared paint and picks plain, sliced, tiled or
 * radial drawing. The stage-to-window matrix and the two paints are shared state that is
 * overwritten as the frame goes on, so one instance draws one frame at a time.
 */
using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>Draws a <see cref="DrawList"/> with Skia, and a <see cref="Surround"/> beside the stage.</summary>
/// <param name="gpu">The context of the canvases it will draw on; none for raster ones.</param>
/// <param name="foreseen">Sprites to prepare in the background, the first needed first.</param>
public sealed class Renderer(GRContext? gpu = null, IReadOnlyList<Sprite>? foreseen = null) : IDisposable
{
    /// <summary>With more texture pixels than this to a window pixel, plain filtering would shimmer.</summary>
    const float MostTexelsPerPixel = 2.2f;

    static readonly SKSamplingOptions Plain = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly TextureCache _textures = new(gpu, foreseen ?? []);
    readonly ColorFilters _filters = new();
    readonly Surround _surround = new();
    readonly SKPaint _imagePaint = new();
    /// <summary>
    /// Keeps its shader and stroke settings from one command to the next, so DrawTiled and
    /// DrawRadial each set the ones they depend on.
    /// </summary>
    readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    /// <summary>
    /// Set at the start of each frame, before Place and Sampling read it.
    /// </summary>
    SKMatrix _stageToWindow;

    /// <summary>The last frame made do with a sprite's pixels of another size, and should be drawn again.</summary>
    public bool IsProvisional => _textures.HasStoodIn;

    /// <summary>Has all art rasterised again for a window's size. Call it when a resize has settled.</summary>
    public void Sharpen(StageFit fit) => _textures.Density = fit.Scale;

    public void Draw(SKCanvas canvas, DrawList list, StageFit fit)
    {
        // Density is 0 only until the first frame sets it. A later change of window size leaves it
        // alone until Sharpen is called, so a resize in progress scales the pixels already made.
        if (_textures.Density == 0)
            Sharpen(fit);

        // The cache only ever raises this flag, so it is lowered before the frame's first lookup.
        _textures.HasStoodIn = false;
        _stageToWindow = SKMatrix.CreateScaleTranslation(fit.Scale, fit.Scale, fit.Area.Left, fit.Area.Top);
        _surround.Draw(canvas, fit);
        int outside = canvas.Save();
        canvas.ClipRect(fit.Area);

        // -1 stands for no clip. The extra Save gives the first Restore in the loop something to
        // undo without losing the stage's clip.
        int clip = -1;
        canvas.Save();
        foreach (ref readonly var command in list.Commands)
        {
            // Neighbouring commands with the same clip share one setup. A canvas clip can only
            // shrink, so changing it means going back to the stage's clip and building the new one
            // from there.
            if (command.Clip != clip)
            {
                canvas.Restore();
                canvas.Save();
                ApplyClip(canvas, list, clip = command.Clip);
            }

            Draw(canvas, command);
        }

        // Drops the last command's clip and matrix along with the stage's clip, however many saves
        // are open.
        canvas.RestoreToCount(outside);
        _textures.EndFrame();
    }

    public void Dispose()
    {
        _textures.Dispose();
        _filters.Dispose();
        _surround.Dispose();
        _imagePaint.Dispose();
        _shapePaint.Dispose();
    }

    /// <summary>
    /// Walks from the innermost clip outwards. Each ClipRect intersects with what is there, so the
    /// order does not alter the result. It leaves the last clip's matrix on the canvas, which the
    /// next command replaces.
    /// </summary>
    void ApplyClip(SKCanvas canvas, DrawList list, int clip)
    {
        for (; clip >= 0; clip = list.Clips[clip].Outer)
        {
            Place(canvas, list.Clips[clip].Matrix);
            canvas.ClipRect(list.Clips[clip].Area);
        }
    }

    /// <summary>
    /// Replaces the canvas matrix instead of adding to it, so the moves and scales of one command
    /// do not leak into the next. A point goes through toStage first, then to the window.
    /// </summary>
    void Place(SKCanvas canvas, in SKMatrix toStage) => canvas.SetMatrix(_stageToWindow.PreConcat(toStage));

    void Draw(SKCanvas canvas, in DrawCommand command)
    {
        var (area, natural, matrix) = (command.Area, command.Picture.Bounds, command.Matrix);
        var slices = command.Picture is Sprite sprite ? sprite.Slices : default;
        // How much larger than natural size the picture's details appear. Tiles and borders with a
        // top or bottom slice keep their size; with side slices only, the ends grow with the
        // height. A 100 by 50 picture in a 300 by 100 area gets 2 with side slices, and also 2
        // unsliced, as the smaller of 3 and 2.
        float fit =
            command.Mode == ImageMode.Tiled || slices.Top + slices.Bottom > 0 ? 1
            : slices != default ? area.Height / natural.Height
            : Math.Min(area.Width / natural.Width, area.Height / natural.Height);
        // The lengths of the matrix's two columns, which rotation does not change: a quarter turn
        // at double size has ScaleX 0 but SkewY 2, and gives 2. Under perspective the scale varies
        // across the picture, so the cache is given 1.
        float zoom = Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        var texture = _textures.Get(command.Picture, fit, matrix.Persp0 == 0 && matrix.Persp1 == 0 ? zoom : 1);

        var paint = command.Mode is ImageMode.Tiled or ImageMode.Radial ? _shapePaint : _imagePaint;
        // Only the alpha matters here, as image and shader supply the colours.
        paint.Color = SKColors.White.WithAlpha(command.Tint.Alpha);
        paint.ColorFilter = _filters.For(command);
        paint.BlendMode = command.Glows ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        Place(canvas, matrix);

        if (command.Mode == ImageMode.Bar)
        {
            // Cuts the picture off instead of squeezing it: with a width of 200 and Detail.X of
            // 0.25, the left 50 remain.
            canvas.Save();
            canvas.ClipRect(area with { Right = area.Left + area.Width * command.Detail.X });
        }

        if (command.Mode == ImageMode.Tiled)
            DrawTiled(canvas, command, texture);
        else if (command.Mode == ImageMode.Radial)
            DrawRadial(canvas, command, texture);
        else if (slices != default)
            DrawSliced(canvas, area, texture, slices, texture.Width / natural.Width, fit);
        else
            canvas.DrawImage(texture.Image, area, Sampling(texture, area.Width * zoom), paint);

        if (command.Mode == ImageMode.Bar)
            canvas.Restore();
    }

    /// <summary>Shown much smaller than its pixels, a texture is sampled from its mipmaps if it has them.</summary>
    SKSamplingOptions Sampling(Texture texture, float widthOnStage) =>
        texture.HasMipmaps && texture.Width > widthOnStage * _stageToWindow.ScaleX * MostTexelsPerPixel
            ? Shrinking
            : Plain;

    /// <summary>
    /// Slices are insets at natural size, while the nine-patch wants whole texture pixels. With 2
    /// texels to a pixel and a fit of 1, texel is 0.5: a left slice of 10 takes 20 texels and is
    /// drawn 10 wide, and an area 300 wide is passed as 600 to make up for the scale.
    /// </summary>
    void DrawSliced(SKCanvas canvas, SKRect area, Texture texture, SKRect slices, float texelsPerPixel, float fit)
    {
        var middle = SKRectI.Round(new SKRect(
            slices.Left * texelsPerPixel,
            slices.Top * texelsPerPixel,
            texture.Width - slices.Right * texelsPerPixel,
            texture.Height - slices.Bottom * texelsPerPixel));
        float texel = fit / texelsPerPixel;
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(texel);
        canvas.DrawImageNinePatch(
            texture.Image, middle,
            SKRect.Create(area.Width / texel, area.Height / texel), SKFilterMode.Linear, _imagePaint);
    }

    void DrawTiled(SKCanvas canvas, in DrawCommand command, Texture texture)
    {
        var (area, tile) = (command.Area, command.Picture.Bounds);
        var texel = new Vector2(tile.Width / texture.Width, tile.Height / texture.Height);
        // Whole tiles make no visible difference, so only the fraction counts: 2.25 on a texture
        // 64 wide shifts it by 16.
        var shift = new Vector2(command.Detail.X % 1 * texture.Width, -command.Detail.Y % 1 * texture.Height);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(texel.X, texel.Y);
        canvas.Translate(shift.X, shift.Y);
        (_shapePaint.Shader, _shapePaint.IsStroke) = (texture.Repeating, false);
        // The canvas was moved to shift the pattern, so the rectangle moves back by as much and
        // still covers just the area.
        canvas.DrawRect(-shift.X, -shift.Y, area.Width / texel.X, area.Height / texel.Y, _shapePaint);
    }

    void DrawRadial(SKCanvas canvas, in DrawCommand command, Texture texture)
    {
        var area = command.Area;
        // Detail.Z is a width in the area's units, converted to texture pixels because the canvas
        // is scaled below. Zero draws a filled wedge.
        float ringWidth = command.Detail.Z * texture.Width / area.Width;
        bool isRing = ringWidth > 0;
        var oval = SKRect.Create(texture.Width, texture.Height);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / texture.Width, area.Height / texture.Height);
        // A stroke lies half on each side of its path, so the oval shrinks by half the width to
        // keep the ring's outer edge within the picture.
        oval.Inflate(-ringWidth / 2, -ringWidth / 2);
        (_shapePaint.Shader, _shapePaint.IsStroke, _shapePaint.StrokeWidth) = (texture.Single, isRing, ringWidth);
        // Skia counts degrees clockwise from three o'clock; taking off 90 makes a Detail.X of 0
        // start at the top.
        canvas.DrawArc(oval, command.Detail.X - 90, command.Detail.Y, useCenter: !isRing, _shapePaint);
    }
}

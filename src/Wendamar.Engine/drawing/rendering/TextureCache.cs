using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>
/// Keeps the pixels of pictures: a small sprite's for good, a large one's and a text's while it shows. No frame waits
/// for a foreseen sprite: until its pixels are made, and while a frame has no room to upload them, those of another
/// size stand in, at worst those of a small draft.
/// </summary>
/// <param name="foreseen">Sprites to draft in the background, the first needed first.</param>
sealed class TextureCache(GRContext? gpu, IReadOnlyList<Sprite> foreseen) : IDisposable
{
    /// <summary>
    /// Small pictures get more pixels than they cover, which keeps them crisp when turned or off the grid.
    /// </summary>
    const float Oversampling = 1.5f;
    const float LargestOversampled = 320;

    /// <summary>A picture that is blown up by an animation is not rasterised beyond this.</summary>
    const float LargestZoomed = 1024;
    const float LargestSide = 4096;
    const float DraftScale = 0.5f;

    /// <summary>
    /// Past this many pixels, a frame leaves a sprite's upload to a later one while other pixels can stand in.
    /// </summary>
    const int UploadsInAFrame = 400 * 400;

    /// <summary>
    /// A sprite left for later waits this many frames for room, then goes in any frame with budget left.
    /// </summary>
    const int MostFramesWaiting = 4;

    const int FramesToKeep = 30;

    readonly Dictionary<(Picture Picture, float Scale), Texture> _textures = [];
    readonly Dictionary<Picture, Texture> _newestOfSprite = [];
    readonly Dictionary<(Picture Picture, float Scale), long> _waitingSince = [];
    Rasteriser? _ahead;
    long _frame;
    int _uploadedInFrame;
    bool _hasUploadedSprite;

    /// <summary>Window pixels to a stage pixel. After a change, everything is rasterised again.</summary>
    public float Density
    {
        get;
        set
        {
            field = value;
            if (foreseen.Count > 0)
                _ahead ??= new Rasteriser(foreseen.Select(DraftOf));
        }
    }

    /// <summary>A sprite was given at another size than was asked for. The asker sets this back.</summary>
    public bool HasStoodIn { get; set; }

    /// <param name="fit">How much larger than its natural size the picture is laid out.</param>
    /// <param name="zoom">How much larger again its node's scale makes it just now.</param>
    public Texture Get(Picture picture, float fit, float zoom)
    {
        var wanted = (picture, ScaleOf(picture, fit, zoom));
        if (!_textures.TryGetValue(wanted, out var texture))
            texture = StandInFor(wanted) ?? Upload(wanted);
        texture.LastUsedInFrame = _frame;
        return texture;
    }

    public void EndFrame()
    {
        (_uploadedInFrame, _hasUploadedSprite) = (0, false);
        if (++_frame % FramesToKeep != 0)
            return;

        foreach (var (key, since) in _waitingSince)
        {
            if (_frame - since > FramesToKeep)
                _waitingSince.Remove(key);
        }

        foreach (var (key, texture) in _textures)
        {
            if (_frame - texture.LastUsedInFrame <= FramesToKeep || IsKeptForGood(key, texture))
                continue;

            _textures.Remove(key);
            if (_newestOfSprite.GetValueOrDefault(key.Picture) == texture)
                _newestOfSprite.Remove(key.Picture);
            texture.Dispose();
        }

        // Skia holds on to freed textures in case the same size is asked for again.
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    public void Dispose()
    {
        _ahead?.Dispose();
        foreach (var texture in _textures.Values)
            texture.Dispose();
    }

    static (Picture, float) DraftOf(Picture picture) => (picture, DraftScale);

    bool IsKeptForGood((Picture Picture, float Scale) key, Texture texture) =>
        key.Picture is Sprite && (key.Scale == DraftScale || (texture.Density == Density && IsSmall(texture.Image)));

    bool IsSmall(SKImage image) => Math.Max(image.Width, image.Height) <= LargestOversampled * Oversampling * Density;

    float ScaleOf(Picture picture, float fit, float zoom)
    {
        // Both factors go in coarse steps, or an animation would ask for new pixels in every frame.
        float side = Math.Max(picture.Bounds.Width, picture.Bounds.Height);
        float scale = Density * MathF.Pow(2, MathF.Ceiling(MathF.Log2(fit) * 2 - 0.2f) / 2);
        if (side * scale <= LargestOversampled * Density)
            scale *= Oversampling;
        if (zoom > 1.3f)
            scale = Math.Max(scale, Math.Min(scale * (zoom > 2.6f ? 4 : 2), LargestZoomed / side));
        return Math.Min(scale, LargestSide / side);
    }

    Texture? StandInFor((Picture Picture, float Scale) wanted)
    {
        if (_ahead is null || wanted.Picture is not Sprite)
            return null;

        bool isReady = _ahead.IsDone(wanted);
        if (isReady && HasRoomFor(wanted))
            return null;

        var draft = DraftOf(wanted.Picture);
        var standIn = _newestOfSprite.GetValueOrDefault(wanted.Picture) ?? _textures.GetValueOrDefault(draft);
        if (standIn is null && wanted == draft)
            return null;

        if (!isReady)
            _ahead.Hurry(wanted);
        HasStoodIn = true;

        // With no pixels of any size yet, the draft is made at once, with less work than any larger size.
        return standIn ?? Upload(draft);
    }

    /// <summary>
    /// A frame's first sprite goes up at once, however large; the others while the frame has room. One that has waited
    /// long enough goes before its budget is spent, so that a stream of small uploads cannot hold it back for good.
    /// </summary>
    bool HasRoomFor((Picture Picture, float Scale) wanted)
    {
        var bounds = wanted.Picture.Bounds;
        if (!_hasUploadedSprite ||
            _uploadedInFrame + bounds.Width * bounds.Height * wanted.Scale * wanted.Scale <= UploadsInAFrame)
            return true;

        if (!_waitingSince.TryGetValue(wanted, out long since))
            _waitingSince[wanted] = since = _frame;
        return _frame - since >= MostFramesWaiting && _uploadedInFrame < UploadsInAFrame;
    }

    Texture Upload((Picture Picture, float Scale) key)
    {
        var image = _ahead?.Take(key) ?? key.Picture.Rasterise(key.Scale);
        _uploadedInFrame += image.Width * image.Height;

        // A large texture's mipmaps take longer than a frame and are seldom needed: it is drawn without them.
        bool hasMipmaps = true;
        if (gpu is not null && image.ToTextureImage(gpu, mipmapped: IsSmall(image)) is { } uploaded)
        {
            hasMipmaps = IsSmall(image);
            image.Dispose();
            image = uploaded;
        }

        var texture = _textures[key] = new Texture(image, Density, hasMipmaps);
        if (key.Picture is Sprite)
        {
            _newestOfSprite[key.Picture] = texture;
            _hasUploadedSprite = true;
            _waitingSince.Remove(key);
        }
        return texture;
    }
}

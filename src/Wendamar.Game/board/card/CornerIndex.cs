namespace Wendamar;

/// <summary>
/// The rank in the top left corner of a face. It is drawn apart from the face, so that it can stand upright however
/// the card is turned, and follows whatever face the picture under it shows, with that picture's tint.
/// </summary>
sealed class CornerIndex : Component
{
    /// <summary>The side of the corner's square, in stage pixels. Overlays leave it free.</summary>
    public const float Size = 36;

    /// <summary>The middle of the corner, in stage pixels from the middle of the face.</summary>
    public static readonly Vector2 Middle = new(-17, 35);

    Func<Sprite?> _face = null!;
    Func<Color> _tint = null!;
    Image _glyph = null!;

    /// <summary>Shows the rank of what the card's picture shows, while the picture is there.</summary>
    public static CornerIndex Over(SpriteRenderer picture, Node pixels) =>
        Build(pixels, () => picture.Node.Active ? picture.Sprite : null, () => picture.Color);

    /// <summary>Shows the rank of a face drawn in stage pixels.</summary>
    public static CornerIndex Over(Image face) => Build(face.Node, () => face.Sprite, () => face.Color);

    static CornerIndex Build(Node parent, Func<Sprite?> face, Func<Color> tint) =>
        parent.Spawn<CornerIndex>((index, node) =>
        {
            (index._face, index._tint) = (face, tint);
            index._glyph = node.At(Middle.X, Middle.Y).Picture(null, Size);
            node.Add<UprightTurn>();
        });

    /// <summary>The rank that is drawn, if any.</summary>
    public Sprite? Shown => _glyph.Sprite;

    protected override void LateUpdate()
    {
        _glyph.Sprite = WDDataCenter.Instance.ActualCardsResourcesData.GetIndex(_face());
        _glyph.Color = _tint();
    }
}

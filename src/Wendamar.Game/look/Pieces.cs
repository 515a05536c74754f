namespace Wendamar;

/// <summary>Pictures, words and rows: what every template is made of. Each adds a child, in stage pixels.</summary>
public static class Pieces
{
    /// <summary>A sprite at its natural size, with its pivot on the node's origin.</summary>
    public static Image Picture(this Node parent, Sprite sprite) =>
        parent.Child(sprite.Name).Add(new Image(sprite)).AtNaturalSize();

    /// <summary>A sprite fitted into a square. It may be set later.</summary>
    public static Image Picture(this Node parent, Sprite? sprite, float size) => parent.Picture(sprite, size, size);

    /// <summary>A sprite fitted into a rectangle; a sliced one fills it.</summary>
    public static Image Picture(this Node parent, Sprite? sprite, float width, float height) =>
        parent.Child(sprite?.Name ?? "picture").Sized(width, height).Add(new Image(sprite));

    /// <summary>
    /// The stage but for the banner's strip, laid out again as the banner comes and goes. The strip's edging hangs
    /// under its floor, so that it leaves the stage with the banner's room.
    /// </summary>
    public static RTOnAdsBunnerV2 BannerRoom(this Node parent)
    {
        const float StripY = -29;
        var room = parent.Child("room").Stretched().Add<RTOnAdsBunnerV2>();
        room.Node.Picture(Art.Ui["bottom-strip"]).At(Anchor.Bottom, 0, StripY);
        return room;
    }

    /// <summary>A plain colour that fills the parent.</summary>
    public static Image Fill(this Node parent, Color colour) =>
        parent.Picture(Art.Ui["square"], 0).Stretched().Tinted(colour);

    public static T Tinted<T>(this T drawable, Color colour) where T : Drawable
    {
        drawable.Color = colour;
        return drawable;
    }

    /// <summary>A soft light behind something precious.</summary>
    public static Image Glow(this Node parent, float size, Color? colour = null) =>
        parent.Picture(Art.Fx["soft-glow"], size).Tinted(colour ?? Palette.PaleGold);

    /// <summary>A sunburst behind a prize.</summary>
    public static Image Rays(this Node parent, float size, Color colour) =>
        parent.Picture(Art.Fx["rays"], size).Tinted(colour);

    /// <summary>Words that shrink to fit the width; a height of 0 sets no limit.</summary>
    public static Text Text(this Node parent, string words, TextStyle style, float width, float height = 0) =>
        parent.Child("text").Sized(width, height).Add(new Text(style, words));

    /// <summary>White outlined words, for any colour or picture.</summary>
    public static Text Label(this Node parent, string words, float size, float width) =>
        parent.Text(words, TextStyles.OnColour(size), width);

    /// <summary>Brown words, for cream.</summary>
    public static Text Ink(
        this Node parent, string words, float size, float width, TextAlign align = TextAlign.Centre) =>
        parent.Text(words, TextStyles.OnCream(size) with { Align = align }, width);

    /// <summary>Brown sentences, wrapped into a box on cream.</summary>
    public static Text Paragraph(this Node parent, string words, float width, float height, float size = 25) =>
        parent.Text(words, TextStyles.Sentence(size), width, height);

    /// <summary>A node that lines its children up from left to right, and is as wide as they are.</summary>
    public static Node Row(this Node parent, float spacing = 0) =>
        parent.Child("row").Add(new LayoutGroup { Spacing = spacing, FitsContent = true }).Node;

    /// <summary>A node that stacks its children from the top, and is as high as they are.</summary>
    public static Node Column(this Node parent, float spacing = 0) =>
        parent.Child("column").Add(new LayoutGroup { IsColumn = true, Spacing = spacing, FitsContent = true }).Node;

    /// <summary>A small plum capsule with words. Place and hide the capsule; the words are the second value.</summary>
    public static (Node Capsule, Text Words) Caption(this Node parent, string words, float width, float height = 30)
    {
        var capsule = parent.Picture(Art.Ui["caption"], width, height).Node;
        return (capsule, capsule.Text(words, TextStyles.On(Tone.Plum, height * 0.58f), width - 14));
    }

    /// <summary>A green tag that looks like a button, for something that is pressed as a whole.</summary>
    public static Node CallToAction(this Node parent, string words, float width, float height)
    {
        const float SkinHeight = 64;
        var tag = parent.Child(words).Sized(width, height);
        tag.Picture(Art.Skin("button", Tone.Green), width * SkinHeight / height, SkinHeight)
            .Scaled(height / SkinHeight);
        tag.Text(words, TextStyles.On(Tone.Green, height * 0.48f), width - 18).At(0, height / 16);
        return tag;
    }

    /// <summary>A red badge with a count.</summary>
    public static (Node Badge, Text Count) Badge(this Node parent, string count, float width = 34)
    {
        var badge = parent.Picture(Art.Ui["badge"], width, 32).Node;
        return (badge, badge.Text(count, new TextStyle(18, Color.White), width - 10));
    }

    /// <summary>The counter pill: an icon over the left end of a dark capsule, and a value.</summary>
    /// <param name="spare">Room to leave free at the right end, for a button.</param>
    public static (Node Pill, Image Icon, Text Value) Pill(this Node parent, Sprite? icon, float width, float spare = 0)
    {
        const float IconSize = 50;
        var pill = parent.Picture(Art.Ui["pill"], width, 42).Node;
        var value = pill.Text("", new TextStyle(23, Color.White), width - IconSize - spare - 4).At(14 - spare / 2, 0);
        return (pill, pill.Picture(icon, IconSize).At(Anchor.Left, 12, 0), value);
    }
}

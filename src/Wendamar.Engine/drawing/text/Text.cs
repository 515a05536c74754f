namespace Wendamar.Engine;

/// <summary>Words in its node's rectangle, centred in height. They shrink to fit and never spill.</summary>
public sealed class Text(TextStyle style, string value = "") : Drawable
{
    TextPicture? _picture;

    public string Value { get; set; } = value;
    public TextStyle Style { get; set; } = style;

    /// <summary>How wide the words are as drawn.</summary>
    public float Width => Picture.Width;

    TextPicture Picture =>
        _picture is { } laidOut && laidOut.Value == Value && laidOut.Style == Style && laidOut.Box == Node.Size
            ? laidOut
            : _picture = new TextPicture(Value, Style, Node.Size);

    /// <summary>The local x of the gap before a character of a one-line text.</summary>
    public float GapX(int index) => Node.Rect.Centre.X + Picture.GapX(index);

    internal override void Draw(DrawList list, in Inherited inherited)
    {
        if (Value.Length == 0)
            return;

        var picture = Picture;
        var (area, centre) = (picture.Bounds, Node.Rect.Centre);
        area.Offset(centre.X, -centre.Y);
        list.Add(Command(picture, Camera.Project(Node.ToWorldMatrix), area, inherited));
    }
}

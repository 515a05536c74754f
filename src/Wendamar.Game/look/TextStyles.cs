namespace Wendamar;

/// <summary>The game's few kinds of lettering.</summary>
public static class TextStyles
{
    /// <summary>White with a dark outline, for text on any colour or picture.</summary>
    public static TextStyle OnColour(float size) =>
        new(size, Color.White) { Outline = Palette.Ink, OutlineWidth = 0.11f };

    public static TextStyle On(Tone tone, float size) => OnColour(size) with { Outline = Palette.OutlineOn(tone) };

    public static TextStyle Golden(float size) => OnColour(size) with { Fill = Color.Hex(0xffd76a) };

    public static TextStyle OnCream(float size) => new(size, Palette.Brown);

    /// <summary>Wrapped sentences on cream.</summary>
    public static TextStyle Sentence(float size) => OnCream(size) with { Wraps = true, IsLight = true };
}

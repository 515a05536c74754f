namespace Wendamar;

/// <summary>The shared widgets in the compact sizes of the debug panels.</summary>
static class TestControls
{
    public const float Width = 488;
    public const float LabelWidth = 140;

    const float Height = 52;
    const float TextSize = 20;

    /// <summary>A line whose controls follow each other from the left.</summary>
    public static Node Line(this Node column) =>
        column.Child("line").Sized(Width, Height).Add(new LayoutGroup { Spacing = 4, Alignment = Anchor.Left }).Node;

    /// <summary>A line that begins with a label, and is named after it.</summary>
    public static Node Line(this Node column, string label, float labelWidth = LabelWidth)
    {
        var line = column.Line().Named(label);
        line.Readout(labelWidth).Value = label;
        return line;
    }

    public static Text Readout(this Node line, float width) => line.Ink("", TextSize, width, TextAlign.Left);

    public static Text Note(this Node column, string words) => column.Paragraph(words, Width, 30, size: 17);

    public static Button Command(this Node line, string words, float width, Action action, Tone tone = Tone.Blue) =>
        line.Button(tone, words, width, Height).Clicking().OnClick(action);

    public static TextField Field(this Node line, float width, string hint = "") =>
        line.TextField(width, hint, height: 46);
}

/*
 * Lays out a text once, in the constructor, and paints that layout on request. The constructor
 * breaks the value into lines, shrinks the font until they fit the box, and stores the final size
 * with each line's starting point. Paint and GapX then build an equal font from the stored size,
 * so what they draw and measure agrees with the layout.
 */
using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>A text laid out in a box whose centre is the origin, shrunk until it fits.</summary>
public sealed class TextPicture : Picture
{
    const float LineHeight = 1.25f;
    const float CapitalHeight = 0.714f;
    const float ShrinkStep = 0.95f;
    const float SmallestSize = 2;

    static readonly SKTypeface ExtraBold = LoadFont("OpenSans-ExtraBold.ttf");
    static readonly SKTypeface Bold = LoadFont("OpenSans-Bold.ttf");

    readonly float _fontSize;
    readonly (string Text, SKPoint Start)[] _lines;

    /// <param name="box">A side of length 0 sets no limit.</param>
    public TextPicture(string value, TextStyle style, Vector2 box)
    {
        (Value, Style, Box) = (value, style, box);
        // MakeFont, BreakLines and Fits read Value, Style and Box, so those are assigned first.
        using var font = MakeFont(style.Size);
        var lines = BreakLines(font);
        // Lines are broken again at each size, since smaller words may need fewer lines. From 40
        // the sizes go 38, 36.1 and so on; at SmallestSize or just below it the loop stops,
        // whether or not the text fits.
        while (font.Size > SmallestSize && !Fits(lines, font))
        {
            font.Size *= ShrinkStep;
            lines = BreakLines(font);
        }

        _fontSize = font.Size;
        float top = -lines.Count * LineHeight * _fontSize / 2;
        // Centres the capitals in the line's height. One line at size 100 has its top at -62.5 and
        // its baseline at 35.7, so capitals reach from -35.7 to 35.7.
        float baseline = top + (LineHeight + CapitalHeight) / 2 * _fontSize;
        _lines = [.. lines.Select((line, i) =>
            (line, new SKPoint(StartOf(line, font), baseline + i * LineHeight * _fontSize)))];

        // Leaves room for the outline and for glyphs that reach past their measured width. At size
        // 50 with an outline of 0.1 it is 12.
        float margin = _fontSize * (style.OutlineWidth + 0.12f) + 1;
        Width = lines.Max(line => font.MeasureText(line));
        float left = _lines.Min(line => line.Start.X);
        // The block is centred on the origin, so its lower edge is -top. The longest line also
        // starts furthest left in every alignment, so left and Width span all lines.
        Bounds = new(left - margin, top - margin, left + Width + margin, margin - top);
    }

    public string Value { get; }
    public TextStyle Style { get; }
    public Vector2 Box { get; }

    /// <summary>The width of the longest line.</summary>
    public float Width { get; }

    /// <summary>The x of the gap before a character of a one-line text.</summary>
    public float GapX(int index)
    {
        using var font = MakeFont(_fontSize);
        // Index 0 gives the start of the line and Value.Length its end; anything outside that
        // range throws.
        return _lines[0].Start.X + font.MeasureText(Value.AsSpan(0, index));
    }

    public override void Paint(SKCanvas canvas)
    {
        using var font = MakeFont(_fontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // The outline goes first so that the fill covers its inner half. Only the outer half of a
        // stroke shows, hence the doubled width.
        if (Style.OutlineWidth > 0)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) =
                (Style.Outline.ToSkia(), true, 2 * Style.OutlineWidth * _fontSize);
            PaintLines();
        }

        (paint.Color, paint.IsStroke) = (Style.Fill.ToSkia(), false);
        PaintLines();

        void PaintLines()
        {
            foreach (var (text, start) in _lines)
                canvas.DrawText(text, start, SKTextAlign.Left, font, paint);
        }
    }

    static SKTypeface LoadFont(string name)
    {
        using var stream = typeof(TextPicture).Assembly.GetManifestResourceStream(name)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in proportion to size, so the layout
    /// holds at whatever scale the canvas has. The caller disposes the font.
    /// </summary>
    SKFont MakeFont(float size) =>
        new(Style.IsLight ? Bold : ExtraBold, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    /// <summary>
    /// The outline takes its width from both sides: a box 200 wide with an outline of 0.1 at size
    /// 20 leaves 196.
    /// </summary>
    float Room(SKFont font) => Box.X > 0 ? Box.X - 2 * Style.OutlineWidth * font.Size : float.MaxValue;

    /// <summary>
    /// The last line counts as one font size without line spacing: three lines at size 20 need 70,
    /// not 75.
    /// </summary>
    bool Fits(List<string> lines, SKFont font) =>
        (Box.Y <= 0 || ((lines.Count - 1) * LineHeight + 1) * font.Size <= Box.Y)
        && lines.All(line => font.MeasureText(line) <= Room(font));

    /// <summary>
    /// The x where a line begins, measured from the box's centre, with the outline kept inside the
    /// box's edge.
    /// </summary>
    float StartOf(string line, SKFont font) => Style.Align switch
    {
        TextAlign.Left => Style.OutlineWidth * font.Size - Box.X / 2,
        TextAlign.Right => Box.X / 2 - Style.OutlineWidth * font.Size - font.MeasureText(line),
        _ => -font.MeasureText(line) / 2,
    };

    List<string> BreakLines(SKFont font)
    {
        var lines = new List<string>();
        foreach (string paragraph in Value.Split('\n'))
        {
            string[] words = Style.Wraps ? paragraph.Split(' ') : [paragraph];
            // Split returns at least one string, so there is at least one line even for an empty
            // value, which Max, Min and _lines[0] rely on.
            lines.Add(words[0]);
            foreach (string word in words.Skip(1))
            {
                // Fills each line as far as it goes. A word too wide for the box still gets a line
                // of its own, and Fits then makes the constructor shrink the font.
                if (font.MeasureText($"{lines[^1]} {word}") <= Room(font))
                    lines[^1] += " " + word;
                else
                    lines.Add(word);
            }
        }

        return lines;
    }
}

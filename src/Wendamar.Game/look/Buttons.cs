namespace Wendamar;

/// <summary>The one button, in its tones and shapes.</summary>
public static class Buttons
{
    /// <summary>A button's face lies this far above its middle, over its darker lower edge.</summary>
    public const float FaceLift = 4;

    const float RounderFrom = 76;

    /// <summary>A button with words; <see cref="Words"/> finds them again.</summary>
    public static Button Button(this Node parent, Tone tone, string words, float width = 250, float height = 80)
    {
        var button = parent.BlankButton(tone, width, height).Named(words);
        button.Node.Text(words, TextStyles.On(tone, height * 0.42f), width - 30).At(0, FaceLift);
        return button;
    }

    /// <summary>A square button with a glyph or an icon.</summary>
    public static Button Button(this Node parent, Tone tone, Sprite glyph, float size = 58)
    {
        var button = parent.BlankButton(tone, size, size + FaceLift).Named(glyph.Name);
        button.Node.Picture(glyph, size * 0.66f).At(0, FaceLift - 1);
        return button;
    }

    /// <summary>A green button that names what it does and, after a coin, its price.</summary>
    public static Button PriceButton(this Node parent, string words, float width, out Text price)
    {
        const float PriceWidth = 104, CoinSize = 42, Margin = 20;
        var button = parent.BlankButton(Tone.Green, width, 88).Named(words);
        var style = TextStyles.On(Tone.Green, 34);
        var face = button.Node.Row(spacing: 4).At(0, FaceLift);
        face.Text(words, style, width - PriceWidth - CoinSize - 3 * Margin);
        face.Picture(Art.Icons["coin"], CoinSize);
        price = face.Text("", style with { Align = TextAlign.Left }, PriceWidth);
        return button;
    }

    /// <summary>Puts a green plus on the right end of a counter pill, to show that a press leads to more.</summary>
    public static Node WithPlus(this Node pill)
    {
        pill.Picture(Art.Skin("button", Tone.Green), 60, 64).At(Anchor.Right, -18, 0).Scaled(0.6f).Node
            .Picture(Art.Icons["glyph-plus"], 42).At(0, FaceLift);
        return pill;
    }

    /// <summary>A button whose face is yours to fill.</summary>
    public static Button BlankButton(this Node parent, Tone tone, float width, float height) =>
        parent.Picture(Art.Skin("button", tone, Math.Min(width, height) >= RounderFrom ? "-large" : ""), width, height)
            .Pressable();

    /// <summary>The round red cross, on the upper right corner of its parent.</summary>
    public static Button CloseButton(this Node parent) =>
        parent.Picture(Art.Ui["button-close"]).At(Anchor.TopRight, -26, -26).Pressable();

    /// <summary>Words on cream that can be clicked.</summary>
    public static Button Link(this Node parent, string words, float width, float size = 22) =>
        parent.Text(words, TextStyles.OnCream(size) with { Fill = Palette.OutlineOn(Tone.Blue) }, width, size * 2)
            .Pressable();

    /// <summary>Makes any node's rectangle into a button that feels like the others.</summary>
    public static Button Pressable(this IOnNode face) => face.Pressable(new Button());

    public static T Pressable<T>(this IOnNode face, T button) where T : Button
    {
        face.Node.Add<ButtonPressAnimation>();
        return face.Node.Add(button);
    }

    /// <summary>Has a button click as it is pressed. Only for one whose handler plays no sound of its own.</summary>
    public static T Clicking<T>(this T button) where T : Button
    {
        button.Node.Add(new ButtonSoundPlayer { SoundEffect = Sounds.ClickedBtn });
        return button;
    }

    public static T OnClick<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>The first text on a button.</summary>
    public static Text Words(this Button button) => button.Node.AllBelow<Text>().First();
}

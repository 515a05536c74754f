namespace Wendamar;

/// <summary>The colours that code needs. The art's gradients stand in content/art/palette.svg.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x1a1238);
    public static readonly Color Plum = Color.Hex(0x8a4fd0);
    public static readonly Color PaleGold = Color.Hex(0xfff0a0);
    public static readonly Color Gold = Color.Hex(0xffc533);
    public static readonly Color Green = Color.Hex(0x8ee356);
    public static readonly Color Blue = Color.Hex(0x62ccff);
    public static readonly Color Pink = Color.Hex(0xff7583);
    public static readonly Color Red = Color.Hex(0xd8304a);
    public static readonly Color Cream = Color.Hex(0xfff8e8);
    public static readonly Color Ink = Color.Hex(0x2b1b3d);

    /// <summary>Text on cream.</summary>
    public static readonly Color Brown = Color.Hex(0x6b4426);

    /// <summary>What lies over the screen behind a popup.</summary>
    public static readonly Color Backdrop = Color.Hex(0x0e0822).WithAlpha(0.78f);

    /// <summary>The outline of white text on a tone.</summary>
    public static Color OutlineOn(Tone tone) => Color.Hex(tone switch
    {
        Tone.Green => 0x1c6e2c,
        Tone.Blue => 0x174f9c,
        Tone.Red => 0x8c1430,
        Tone.Gold => 0x9a5206,
        _ => 0x32146a,
    });
}

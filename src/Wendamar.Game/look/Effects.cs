namespace Wendamar;

/// <summary>The stock particle effects. Vary one with a <c>with</c> expression.</summary>
public static class Effects
{
    static readonly Color[] Golden = [Color.White, Palette.PaleGold, Palette.Gold];
    static readonly Curve Twinkling = new((0, 0), (0.4f, 1), (1, 0));

    /// <summary>A small golden burst: something landed or was won.</summary>
    public static ParticleStyle Sparkles => new(Art.Fx["sparkle"], Art.Fx["star"])
    {
        Burst = 14,
        Lifetime = (0.35f, 0.65f),
        Speed = (140, 320),
        Radius = 10,
        Drag = 4,
        Size = (12, 26),
        Spin = (-200, 200),
        Colors = Golden,
    };

    /// <summary>Glints that come and go around a prize until stopped.</summary>
    public static ParticleStyle Twinkle => new(Art.Fx["sparkle"])
    {
        Rate = 7,
        Area = new(120, 120),
        Lifetime = (0.6f, 1),
        Size = (14, 30),
        Angle = 0,
        SizeOverLife = Twinkling,
        Colors = Golden,
    };

    /// <summary>What a flying thing leaves behind it until stopped.</summary>
    public static ParticleStyle Trail => new(Art.Fx["sparkle"], Art.Fx["dot"])
    {
        Rate = 60,
        Area = new(16, 16),
        Lifetime = (0.25f, 0.45f),
        Speed = (5, 40),
        Size = (8, 18),
        Colors = Golden,
    };

    /// <summary>A shower for the big moments.</summary>
    public static ParticleStyle Confetti => new(Art.Fx["confetti"], Art.Fx["confetti-curl"], Art.Fx["star"])
    {
        Burst = 60,
        Lifetime = (1.1f, 1.9f),
        Speed = (350, 950),
        Direction = (35, 145),
        Gravity = 900,
        Drag = 2,
        Size = (11, 18),
        Spin = (-500, 500),
        SizeOverLife = Curve.Constant(1),
        Colors = [Palette.Gold, Palette.Pink, Palette.Blue, Palette.Green, Palette.Plum, Color.White],
    };

    /// <summary>A little cloud where something vanished or came down.</summary>
    public static ParticleStyle Puff => new(Art.Fx["puff"])
    {
        Burst = 8,
        Lifetime = (0.35f, 0.55f),
        Speed = (60, 150),
        Radius = 12,
        Drag = 4,
        Size = (28, 46),
        Spin = (-60, 60),
        SizeOverLife = new((0, 0.5f), (1, 1.2f, Ease.Out)),
        AlphaOverLife = new((0, 0.9f), (1, 0)),
    };

    /// <summary>Adds a child that plays the effect when told, or by itself whenever it is shown.</summary>
    public static ParticleEmitter Particles(this Node parent, ParticleStyle style, bool playsOnEnable = false) =>
        parent.Child("particles").Add(new ParticleEmitter(style) { PlaysOnEnable = playsOnEnable });
}

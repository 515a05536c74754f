namespace Wendamar.Engine;

/// <summary>
/// The recipe of a particle effect. Lengths are stage pixels, whatever the emitter's node is measured in.
/// </summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>Particles thrown out at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which the rate holds: until it is stopped, unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Lifetime { get; init; } = 0.6f;
    public Spread Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right: 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>Particles are born anywhere in a box of this size around the emitter.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Spread Radius { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's width.</summary>
    public Spread Size { get; init; } = 20;

    /// <summary>The angle a particle is born with, in degrees.</summary>
    public Spread Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Curve SizeOverLife { get; init; } = new((0, 0.4f), (0.15f, 1, Ease.Out), (1, 0.5f));
    public Curve AlphaOverLife { get; init; } = new((0.6f, 1), (1, 0));

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public bool Glows { get; init; }
}

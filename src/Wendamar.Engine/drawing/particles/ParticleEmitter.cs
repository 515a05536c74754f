/*
 * Simulates and draws short-lived sprites in the manner that a style sets. Playing throws out the
 * style's burst at once and opens a span of steady emission, which each late update shortens while
 * it moves, ages and removes the particles. Playing and stopping reach every active emitter in the
 * family, but each one keeps its own particles and timer. Velocities and sizes are in stage
 * pixels, positions in world units, so the two are converted wherever they meet.
 */
using System.Runtime.InteropServices;

namespace Wendamar.Engine;

/// <summary>Plays a <see cref="ParticleStyle"/> at its node. Particles stay behind when the node moves on.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Drawable
{
    readonly List<Particle> _particles = [];
    float _emittingFor;
    /// <summary>
    /// The fraction of a particle that the rate has earned but not yet emitted, carried from frame
    /// to frame.
    /// </summary>
    float _owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Plays by itself whenever its node becomes active.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>It is still emitting or has particles alive, or an emitter under it has.</summary>
    public bool IsPlaying => Family.Any(emitter => emitter._emittingFor > 0 || emitter._particles.Count > 0);

    /// <summary>An effect is made of an emitter and those under it, and is played and stopped as one.</summary>
    IEnumerable<ParticleEmitter> Family =>
        Node.AllBelow<ParticleEmitter>().Where(emitter => emitter.IsActiveAndEnabled);

    public void Play()
    {
        foreach (var emitter in Family)
            emitter.Begin();
    }

    /// <summary>Stops emitting. The particles that are out live on, unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var emitter in Family)
            emitter.End(clear);
    }

    protected internal override void OnEnable()
    {
        // Begins this emitter alone, not its family.
        if (PlaysOnEnable)
            Begin();
    }

    protected internal override void OnDisable() => End(clear: true);

    protected internal override void LateUpdate()
    {
        if (_emittingFor <= 0 && _particles.Count == 0)
            return;

        float delta = World.Clock.Delta;
        // Exponential decay makes drag independent of the frame rate: two half steps keep as much
        // speed as one whole step.
        float kept = MathF.Exp(-Style.Drag * delta);
        // The span gives references into the list, so the structs change in place. Nothing may be
        // added or removed until the loop ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta / particle.Lifetime;
            particle.Velocity = particle.Velocity * kept - Vector2.UnitY * (Style.Gravity * delta);
            particle.Position += new Vector3(particle.Velocity * (delta * Stage.UnitsPerPixel), 0);
            particle.Angle += particle.Spin * delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= 1);
        if (_emittingFor <= 0)
            return;

        // An infinite duration stays infinite here, so such an emitter runs until it is stopped.
        _emittingFor -= delta;
        // At 25 a second and a delta of 0.1, 2.5 are owed: two are emitted and 0.5 waits. They
        // come after the movement above, so they first age in the next update.
        for (_owed += Style.Rate * delta; _owed >= 1; _owed--)
            Emit();
    }

    internal override void Draw(DrawList list, in Inherited inherited)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var place = Matrix4x4.CreateRotationZ(float.DegreesToRadians(particle.Angle));
            place.Translation = particle.Position;
            // Dividing by the sprite's own width makes the size a width in stage pixels, and the
            // height follows in proportion.
            float scale = particle.Size * Style.SizeOverLife.Evaluate(particle.Age) / particle.Sprite.Size.X;
            float alpha = particle.Color.A * Color.A * inherited.Alpha * Style.AlphaOverLife.Evaluate(particle.Age);
            var command = Command(
                particle.Sprite, Camera.Project(place, scale * Stage.UnitsPerPixel), particle.Sprite.Bounds, inherited);
            list.Add(command with { Tint = particle.Color.WithAlpha(alpha).ToSkia(), Glows = Style.Glows });
        }
    }

    void Begin()
    {
        // With no rate the timer stays at 0. Otherwise the infinite default duration would keep a
        // burst-only effect playing forever.
        _emittingFor = Style.Rate > 0 ? Style.Duration : 0;
        for (int i = 0; i < Style.Burst; i++)
            Emit();
    }

    void End(bool clear)
    {
        _emittingFor = 0;
        if (clear)
            _particles.Clear();
    }

    void Emit()
    {
        var random = World.EffectsRandom;
        // One direction serves both the offset and the velocity, so a particle born at a radius
        // flies on along that same line.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Direction.Draw(random)));
        var direction = new Vector2(cos, sin);
        var offset = direction * Style.Radius.Draw(random)
            + Style.Area * new Vector2(random.Value() - 0.5f, random.Value() - 0.5f);
        _particles.Add(new Particle
        {
            Sprite = Style.Sprites[random.Range(0, Style.Sprites.Length)],
            Color = Style.Colors[random.Range(0, Style.Colors.Length)],
            Position = Node.Position + new Vector3(offset * Stage.UnitsPerPixel, 0),
            Velocity = direction * Style.Speed.Draw(random),
            Lifetime = Style.Lifetime.Draw(random),
            Size = Style.Size.Draw(random),
            Angle = Style.Angle.Draw(random),
            Spin = Style.Spin.Draw(random),
        });
    }

    struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector3 Position;
        public Vector2 Velocity;
        public float Lifetime, Size, Angle, Spin;

        /// <summary>The fraction of its life that has passed.</summary>
        public float Age;
    }
}

/*
 * Builds the nodes, particles and animations that the rest of BombOnCardArt plays. Build() makes a
 * back mark and a face, and puts a calm and a dangerous look into one casing, so the same
 * animations move whichever is active. The states' names and triggers must match those that the
 * playing code asks for. BuildBlast() stands apart because the blast hangs from a node outside the
 * card and is made only when the bomb explodes.
 */
namespace Wendamar;

sealed partial class BombOnCardArt
{
    static Atlas Sprites => Atlas.Named("bomb");

    static ParticleStyle Embers => new(Sprites["ember"])
    {
        Rate = 5,
        Lifetime = (0.25f, 0.5f),
        Speed = (40, 110),
        Direction = (10, 140),
        Gravity = 260,
        Size = (5, 9),
    };

    public static BombOnCardArt Build(Node parent) => parent.Spawn<BombOnCardArt>((art, node) =>
    {
        art.Back = node.Picture(Sprites["back-mark"]).Node;
        art.Face = node.Child("face").At(-3, -25);
        var scorch = art.Face.Picture(Sprites["scorch"]).Hidden();
        var bomb = art.Face.Child("bomb");
        bomb.Picture(Sprites["shadow"]).At(1, -20);
        var glow = bomb.Picture(Sprites["danger-glow"]).Faded(0);
        var casing = bomb.Child("casing");
        art._calmLook = BuildLook(casing, "body-calm", "fuse", sparkX: 30);
        art._dangerousLook = BuildLook(casing, "body-danger", "fuse-short", sparkX: 20);
        // Built without playsOnEnable, unlike the embers in BuildLook(), because _actIdle() starts
        // and stops this denser spray by the counter.
        art.PSDangerous = art._dangerousLook.Particles(Embers with { Rate = 22, Speed = (70, 170) }).At(20, 29);
        var counter = art.TextCounter = casing.Label("", 24, 56).AsCardNumber();

        art.AH = node.Animated();
        art.AH.State(ActIdleName);
        art.AH.State(ActIdleDangerousName)
            .Scale(casing, (0, 1), (0.1f, 1.1f), (0.22f, 1), (0.32f, 1.06f), (0.5f, 1))
            .Fade(glow, (0, 0.45f), (0.15f, 1), (0.9f, 0.45f))
            .Loop();
        // The number has shrunk to 0.2 at 0.1 s, just when the trigger lets ActCountDown() change
        // the text, so the swap is hardly seen before it swells to 1.45.
        art.AH.State(ActCountDownName)
            .Hop(casing, 7)
            .Scale(counter, (0, 1), (0.1f, 0.2f, Ease.In), (0.26f, 1.45f, Ease.Out), (0.45f, 1))
            .Signal(0.1f, ActCountDownChangeNumberTrigger);
        // Carries the same trigger as the ordinary count, since ActCountDown() waits for it
        // whichever of the two it plays.
        art.AH.State(ActCountDownLastName)
            .Scale(casing, (0, 1), (0.1f, 0.88f), (0.5f, 1.45f, Ease.In))
            .Wobble(casing, 12, at: 0.1f)
            .Flash(casing, (0.1f, 0), (0.2f, 0.6f), (0.3f, 0), (0.5f, 0.9f))
            .Fade(glow, (0, 1))
            .Signal(0.1f, ActCountDownChangeNumberTrigger);
        // The signal at 0.06 s lets the stack fly off almost with the blast, while the scorch mark
        // fades only to 0.45 and stays.
        art.AH.State(ActExplodedName)
            .Hide(bomb)
            .Show(scorch)
            .Fade(scorch, (0, 1), (0.7f, 0.45f))
            .Sound(0, Sounds.BombBlast)
            .Signal(0.06f, ActCountDownStartExoldedTrigger);
    });

    static Node BuildLook(Node parent, string body, string fuse, float sparkX)
    {
        var look = parent.Child(body);
        look.Picture(Sprites[fuse]).At(15, 22);
        look.Picture(Sprites[body]);
        look.Picture(Sprites["spark-a"]).At(sparkX, 29).Scaled(0.8f).Looping((state, spark) => state
            .Frames(spark, Flipbook.Cycle(0, 0.6f, 8, Sprites["spark-a"], Sprites["spark-b"]))
            .Turn(spark, (0, 0), (0.6f, 180, Ease.Linear)));
        look.Particles(Embers, playsOnEnable: true).At(sparkX, 29);
        return look;
    }

    /// <summary>
    /// Returns the smoke emitter, whose node carries the other particles, so destroying that one
    /// node removes the whole blast.
    /// </summary>
    static ParticleEmitter BuildBlast(Node parent)
    {
        var smoke = parent.Pixels("blast").At(0, -0.25f).Add(new ParticleEmitter(Effects.Puff with
        {
            Sprites = [Sprites["smoke-a"], Sprites["smoke-b"]],
            Burst = 12,
            Lifetime = (0.6f, 0.95f),
            Speed = (150, 380),
            Size = (50, 84),
            Gravity = -120,
        }));
        smoke.OnLayer(EDepthSorting.ONBOARD);
        smoke.Node.Particles(Swelling("shockwave", size: 760, seconds: 0.55f));
        smoke.Node.Particles(Swelling("blast", size: 270, seconds: 0.4f));
        // Rate 0 overrides the steady 5 of Embers, which leaves one burst of 22 pieces.
        smoke.Node.Particles(Embers with
        {
            Sprites = [Sprites["shard-a"], Sprites["shard-b"], Sprites["ember"]],
            Rate = 0,
            Burst = 22,
            Lifetime = (0.5f, 0.9f),
            Speed = (250, 650),
            Direction = (0, 360),
            Gravity = 900,
            Size = (12, 22),
            Spin = (-600, 600),
        });
        return smoke;
    }

    /// <summary>
    /// A single sprite that grows from a fifth of its size: the shockwave goes from 152 to 760, and
    /// starts to fade at 0.4 of its life, 0.22 s of 0.55.
    /// </summary>
    static ParticleStyle Swelling(string sprite, float size, float seconds) => new(Sprites[sprite])
    {
        Burst = 1,
        Lifetime = seconds,
        Size = size,
        SizeOverLife = new((0, 0.2f), (1, 1, Ease.Out)),
        AlphaOverLife = new((0.4f, 1), (1, 0)),
    };
}

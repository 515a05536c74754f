namespace Wendamar;

sealed partial class ElectricWireEdgeArt
{
    /// <summary>
    /// How long the current takes from end to end. The board waits on it, so that a play that sends the current
    /// across two wires is answered within 0.6 s.
    /// </summary>
    const float CurrentSeconds = 0.2f;

    static readonly string[] Bolts = ["bolt-a", "bolt-b", "bolt-c"];

    public static ParticleStyle Sparks => new(Sprites["spark-small"])
    {
        Lifetime = (0.2f, 0.4f),
        Speed = (60, 190),
        Gravity = 400,
        Size = (6, 12),
        Spin = (-400, 400),
    };

    static Atlas Sprites => ElectricWires.Sprites;

    public static ElectricWireEdgeArt Build(Node parent) => parent.Spawn<ElectricWireEdgeArt>((art, node) =>
    {
        var wire = art._wire = node.Child("wire").Pivoted(Anchor.Left).Hidden();
        var cable = Along(wire, "cable");
        var burnt = Along(wire, "cable-burnt").Faded(0);
        var live = wire.Child("live").Stretched().Faded(0);
        Along(live, "cable-live");
        var bolts = Array.ConvertAll(Bolts, bolt => Along(live, bolt).Hidden());
        foreach (var end in new[] { Anchor.Left, Anchor.Right })
        {
            wire.Picture(Sprites["node"]).At(end, 0, 0);
            live.Picture(Sprites["node-live"]).At(end, 0, 0);
        }
        live.MoveToEnd();
        var head = wire.Child("current").At(Anchor.Left, 0, 0);
        var spark = head.Picture(Sprites["spark"]).Hidden();
        var sparks = head.Particles(Sparks with { Rate = 70, Duration = CurrentSeconds });

        art._animatorHelper = node.Animated();
        wire.Add<Animator>().State("appear").Fade(wire, (0, 0), (0.2f, 1)).AtStart();
        for (int i = 0; i < IdleCount; i++)
        {
            string trigger = $"{IdleTrigger}{i + 1}";
            Crackle(art._animatorHelper.State(trigger).On(trigger), firstBolt: i, side: i < Bolts.Length ? 1 : -1);
        }
        Carry(ElectrifyTrigger);
        Carry(DestroyTrigger)
            .Hide(cable, from: CurrentSeconds)
            .Fade(burnt, (0, 0), (CurrentSeconds, 1))
            .Fade(node, (0.4f, 1), (0.7f, 0))
            .MoveY(node, (0.35f, 0), (0.7f, -24, Ease.In))
            .Sound(0, Sounds.WireBurn)
            .Event(0.7f, node.Destroy);

        AnimationState Crackle(AnimationState state, int firstBolt, float side)
        {
            for (int i = 0; i < bolts.Length; i++)
            {
                var bolt = bolts[(firstBolt + i) % bolts.Length];
                state.Show(bolt, from: 0.12f * i, until: 0.12f * i + 0.09f).ScaleY(bolt, (0, side));
            }
            return state.Fade(live, (0, 0.6f), (0.05f, 1), (0.1f, 0.5f), (0.15f, 1), (0.32f, 1), (0.42f, 0));
        }

        AnimationState Carry(string trigger) => Crackle(art._animatorHelper.State(trigger).On(trigger), 0, 1)
            .Track(way => head.At(new Vector2(way, 0.5f), 0, 0), (0, 0), (CurrentSeconds, 1, Ease.Linear))
            .Show(spark, until: CurrentSeconds)
            .Turn(spark, (0, 0), (CurrentSeconds, 200, Ease.Linear))
            .Emit(0, sparks)
            .Signal(CurrentSeconds);
    });

    /// <summary>A picture at its natural height that stretches from end to end.</summary>
    static Image Along(Node wire, string name)
    {
        var sprite = Sprites[name];
        float below = sprite.Size.Y * sprite.Pivot.Y;
        var picture = wire.Picture(sprite, 0).Stretched(top: below - sprite.Size.Y, bottom: -below);
        picture.Mode = ImageMode.Stretched;
        return picture;
    }
}

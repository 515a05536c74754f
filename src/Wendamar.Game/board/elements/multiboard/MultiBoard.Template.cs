namespace Wendamar;

sealed partial class MultiBoard
{
    const float PipPitch = 18;

    /// <summary>How far to the side a half of the curtain is out of sight.</summary>
    const float CurtainTravel = 385;

    // Moments of a change, in seconds. Touch comes back as the curtain parts, once the wreath has shown the new
    // board's number: the player waits no longer than on the board's other effects.
    const float Closed = 0.22f;
    const float Opening = 0.42f;
    const float Playable = 0.6f;
    const float Open = 0.72f;

    /// <summary>How long the wreath takes to come up with the new board's number.</summary>
    const float WreathIn = 0.14f;

    static Atlas Sprites => Atlas.Named("multiboard");

    static ParticleStyle FallingLeaves => new(
        Sprites["leaf-bright"], Sprites["leaf-mid"], Sprites["leaf-deep"], Sprites["blossom"])
    {
        Burst = 16,
        Area = new(120, 640),
        Lifetime = (0.6f, 1),
        Speed = (120, 380),
        Gravity = 500,
        Drag = 2.5f,
        Size = (16, 28),
        Spin = (-260, 260),
    };

    public static MultiBoard Build(Node board) => board.Spawn<MultiBoard>((art, node) =>
    {
        var front = node.Pixels().Add(new Canvas { Order = (int)EDepthSorting.ANIM_TO_OPEN_START }).Node;

        // Large enough to run under the bars above and below.
        var curtain = front.Child("curtain").At(0, 41).Scaled(1.1f).Hidden();
        var left = curtain.Picture(Sprites["curtain"]);
        var right = curtain.Picture(Sprites["curtain"]).Mirrored();
        var wreath = curtain.Picture(Sprites["wreath"]).At(0, 36).Node;
        art._wreathNumber = wreath.Label("", 64, 90);
        var leaves = front.Particles(FallingLeaves);
        var sparkles = front.Particles(Effects.Sparkles with { Radius = 70 }).At(0, 80);
        var confetti = front.Particles(Effects.Confetti).At(0, 80);

        art.Container = front.Child("counter");
        var plate = art.Container.Picture(Sprites["plate"]).At(0, -12).Node;
        art.TxtCounter = plate.Label("", 22, 56).At(14, 0);
        art._pipRow = plate.Child("pips").At(0, -26);

        art._ah = node.Animated();
        art._ah.State(DefaultState);
        Change(InOut);
        Change(InOutTotally).Emit(Closed + 0.1f, confetti).Flash(plate, (Closed, 0), (Closed + 0.1f, 0.7f), (Open, 0));

        AnimationState Change(string name) => art._ah.State(name)
            .Sound(0, Sounds.MultiBoardChange)
            .Show(curtain, until: Open)
            .MoveX(left, Sweep(-CurtainTravel))
            .MoveX(right, Sweep(CurtainTravel))
            .Signal(Closed, ChangeBoard)
            .Scale(wreath, (Closed, 0), (Closed + WreathIn, 1, Ease.OutBack), (Opening, 1), (Playable, 0, Ease.InBack))
            .Emit(Closed + 0.1f, sparkles)
            .Punch(plate, at: Closed)
            .Emit(Opening, leaves)
            .Signal(Playable, UnlockBoard);
    });

    static Keyframe[] Sweep(float aside) =>
        [(0, aside), (Closed, 0, Ease.Out), (Opening, 0), (Open, aside, Ease.In)];
}

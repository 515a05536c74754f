namespace Wendamar;

/// <summary>The cube that tumbles off a played randomizer toward the player, and signals when it bursts.</summary>
sealed class RandomizerCubeArt : Component
{
    /// <summary>The cube reaches the camera and bursts, and the cards begin to turn. The board waits on it.</summary>
    const float FlyingAnimTime = 0.3f;
    const string FlyingAnimTrigger = "fly";

    /// <summary>So near the camera that the cube looks five times as large.</summary>
    static readonly Vector3 Target = new(0, 0, -8);

    static readonly Curve flyAnimCurve = new((0, 0), (1, 1, Ease.Out));
    static readonly string[] Tumble = ["cube", "cube-b", "cube-c", "cube-d", "cube-e", "cube-f"];

    public AnimatorHelper animator = null!;

    public static RandomizerCubeArt Build(Node parent) => parent.Spawn<RandomizerCubeArt>((art, node) =>
    {
        var sprites = RandomizerCardArt.Sprites;
        node.OnLayer(EDepthSorting.ONBOARD_1);
        var pixels = node.Pixels();
        var swirl = pixels.Picture(sprites["swirl"]).Scaled(RandomizerCardArt.CubeScale);
        var cube = pixels.Picture(sprites["cube"]).Scaled(RandomizerCardArt.CubeScale);
        var sparkles = pixels.Particles(Effects.Sparkles with { Burst = 22, Speed = (80, 220), Size = (4, 9) });

        art.animator = node.Animated();
        art.animator.State(FlyingAnimTrigger).On(FlyingAnimTrigger)
            .Frames(cube, Flipbook.Cycle(0, FlyingAnimTime, 13, Array.ConvertAll(Tumble, name => sprites[name])))
            .Scale(cube, (0.27f, 1), (0.33f, 1.15f, Ease.Out), (0.5f, 0, Ease.InBack))
            .Turn(swirl, (0, 0), (0.6f, -540, Ease.Linear))
            .Scale(swirl, (0.06f, 0), (0.3f, 1), (0.6f, 1.8f, Ease.Out))
            .Fade(swirl, (0.3f, 0.9f), (0.55f, 0))
            .Emit(FlyingAnimTime, sparkles)
            .Signal(FlyingAnimTime)
            .Lasts(0.75f);
    });

    public IEnumerator ActRandomizerFly() => Actions.Parallel(
        ComponentsAnimator.ActPosition(Node, Target, FlyingAnimTime, flyAnimCurve.Evaluate),
        animator.SetParmeterAndWait(FlyingAnimTrigger));
}

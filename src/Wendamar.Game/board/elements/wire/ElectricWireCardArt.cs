namespace Wendamar;

/// <summary>The overlay of a wired card: its sign, and the charge that flashes when the current reaches it.</summary>
sealed class ElectricWireCardArt : Component
{
    const string RandomizeName = "ElectricWireRandomize";

    /// <summary>When the flash is brightest and the new value shows. The board waits this long for each card.</summary>
    const float NewValueSeconds = 0.15f;

    /// <summary>Where wires may end, in the card's own space: all below the rank. Read by plain loops.</summary>
    public static readonly Vector3[] nodes =
        [new(-0.33f, -0.2f, 0), new(0.33f, -0.2f, 0), new(0, -0.52f, 0)];

    public Template<ElectricWireEdgeArt> electricWireEdgeUI = ElectricWireEdgeArt.Build;

    AnimatorHelper _animatorHelper = null!;
    Node _face = null!;

    public static ElectricWireCardArt Build(Node parent) => parent.Spawn<ElectricWireCardArt>((art, node) =>
    {
        var sprites = ElectricWires.Sprites;
        art._face = node.Child("face");
        var sign = art._face.Picture(sprites["overlay"]);
        var flash = art._face.Picture(Art.Fx["soft-glow"], 120, 150).Faded(0);
        flash.Mode = ImageMode.Stretched;
        var charge = art._face.Picture(sprites["charge"]).Faded(0);
        var sparks = art._face.Particles(ElectricWireEdgeArt.Sparks with { Burst = 12, Radius = 30 });

        art._animatorHelper = node.Animated();
        art._animatorHelper.State(RandomizeName)
            .Fade(charge, (0, 1), (0.06f, 0.4f), (0.1f, 1), (0.3f, 1), (0.34f, 0.4f), (0.38f, 0.9f), (0.5f, 0))
            .ScaleX(charge, (0, 1), (0.08f, -1, Ease.Step), (0.16f, 1, Ease.Step), (0.3f, -1, Ease.Step))
            .Fade(flash, (0, 0), (NewValueSeconds, 1), (0.45f, 0))
            .Flash(sign, (0, 0), (NewValueSeconds, 1), (0.45f, 0))
            .Sound(0, Sounds.WireZap)
            .Emit(NewValueSeconds, sparks)
            .Signal(NewValueSeconds);
    });

    public void ShowSide(bool face) => _face.Active = face;

    /// <summary>Ends at the flash's height, when the new value is to show.</summary>
    public IEnumerator RandomizeAnim()
    {
        _animatorHelper.Play(RandomizeName);
        yield return _animatorHelper.WaitForTrigger();
    }
}

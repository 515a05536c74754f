namespace Wendamar;

/// <summary>A key card dissolving into its key.</summary>
sealed class Key : Component
{
    /// <summary>How large the key has grown when it is ready to fly.</summary>
    public const float RisenScale = 1.5f;

    const string AppearAnim = "key_appear";
    const string Trigger = "trigger";

    AnimatorHelper _ah = null!;

    public static Key Build(Node parent) => parent.Spawn<Key>((art, node) =>
    {
        const float Ready = 0.3f;
        node.OnLayer(EDepthSorting.ONBOARD);
        var pixels = node.Pixels();
        var card = pixels.Picture(PBGame.Instance.BoxKeySprite);
        var glow = pixels.Glow(170);
        var key = pixels.Picture(Box.Sprites["key"]);
        art._ah = node.Animated();
        art._ah.State(AppearAnim)
            .Flash(card, (0, 0), (0.1f, 0.8f))
            .Fade(card, (0.05f, 1), (0.22f, 0))
            .Fade(glow, (0, 0), (0.15f, 1), (Ready + 0.2f, 0))
            .Scale(key, (0, 1), (Ready, RisenScale, Ease.OutBack))
            .Hide(key, Ready + 0.02f)
            .Emit(0.1f, pixels.Particles(Effects.Sparkles with { Area = new(50, 80) }))
            .Sound(0.1f, Sounds.KeyFly)
            .Signal(Ready, Trigger)
            .Lasts(0.75f);
    });

    public IEnumerator PlayAppear() => _ah.PlayFinity(AppearAnim);

    /// <summary>Waits until the key is ready to fly.</summary>
    public IEnumerator WaitForTrigger() => _ah.WaitForSpecificStringTrigger(Trigger);
}

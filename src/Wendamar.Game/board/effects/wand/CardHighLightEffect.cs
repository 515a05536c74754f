/*
 * Plays a glow that closes in on a card, flashes and bursts into sparks, and tells the caller when
 * to take the card away. PlayHighlight runs the timeline, and WaitForDestroy waits for a signal
 * sent in the middle of it, so the two have to run side by side.
 */
namespace Wendamar;

/// <summary>The glow in which a card that the wand has picked dissolves.</summary>
sealed class CardHighLightEffect : Component
{
    const string HIGHLIGHT_ANIM = "Highlight";
    const string DestroyTrigger = "destroy";

    AnimatorHelper _ah = null!;

    public static CardHighLightEffect Build(Node parent) => parent.Spawn<CardHighLightEffect>((effect, node) =>
    {
        // The flash peaks, the sparks burst and the signal goes out at this same moment. The glow
        // is gone at 0.85 seconds, but the state lasts until 1.25.
        const float Burst = 0.6f;
        node.OnLayer(EDepthSorting.ONBOARD);
        var pixels = node.Pixels();
        var glow = pixels.Picture(Art.Board["card-highlight"]);
        var sparks = pixels.Particles(Effects.Sparkles with { Burst = 22, Area = new(60, 90) });
        effect._ah = node.Animated();
        effect._ah.State(HIGHLIGHT_ANIM)
            .Fade(glow, (0, 0), (0.15f, 1), (Burst, 1), (Burst + 0.25f, 0))
            .Scale(glow, (0, 1.25f), (0.2f, 1, Ease.Out), (Burst, 1.05f), (Burst + 0.25f, 1.4f, Ease.Out))
            .Flash(glow, (0.2f, 0), (Burst, 0.8f))
            .Emit(Burst, sparks)
            .Signal(Burst, DestroyTrigger)
            .Lasts(Burst + 0.65f);
    });

    public IEnumerator PlayHighlight()
    {
        yield return StartRoutine(_ah.PlayFinity(HIGHLIGHT_ANIM));
    }

    /// <summary>Waits for the moment at which the card should go.</summary>
    public IEnumerator WaitForDestroy() => _ah.WaitForSpecificStringTrigger(DestroyTrigger);
}

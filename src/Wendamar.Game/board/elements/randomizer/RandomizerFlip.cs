namespace Wendamar;

/// <summary>Turns a card over in a small swirl, and signals while the card stands edge on.</summary>
static class RandomizerFlip
{
    public const string StateName = "randomizer_card_flip";

    const float EdgeOn = 0.13f;
    const float Turned = 0.16f;
    const float Flat = 0.3f;

    /// <returns>The animator of a node of its own, to be destroyed after the flip.</returns>
    public static AnimatorHelper Build(GameCard card)
    {
        var node = card.TOutsideSOrtingGroup.Pixels("randomizer flip");
        node.OnLayer(EDepthSorting.CARDS_END);
        var swirl = node.Picture(RandomizerCardArt.Sprites["swirl"]).Scaled(0.55f);
        var animator = node.Animated();
        animator.State(StateName)
            .Track(
                angle => card.CardUI.LocalEulerAngles = new(0, angle, 0),
                (0, 0), (EdgeOn, 90, Ease.In), (Turned, 270, Ease.Step), (Flat, 360, Ease.OutBack))
            .Track(scale => card.CardUI.LocalScale = new(scale), (0, 1), (EdgeOn, 1.2f), (Flat, 1))
            .Turn(swirl, (0, 0), (Flat, -300, Ease.Linear))
            .Scale(swirl, (0, 0.3f), (Flat, 1.2f, Ease.Out))
            .Fade(swirl, (0, 0), (EdgeOn, 0.9f), (Flat, 0))
            .Signal(EdgeOn);
        return animator;
    }
}

/*
 * Plays the entrance of extra cards: a winged card with a number rises in a glow, shrinks and
 * vanishes at 1 s. Build() sets up the nodes and the single animation, PlayEnter() writes the
 * count and returns that animation, and WaitForTrigger() ends at the moment the winged card is
 * hidden. ExtraCardsPos gives the place where this happens, so real cards can appear there.
 */
namespace Wendamar;

/// <summary>The arrival of extra cards: a winged card sweeps in and shrinks to where a real one takes over.</summary>
sealed class BonusCardsArt : Component, IExtraCardsEntrance
{
    const string EnterAnim = "BonusCards";
    const string Trigger = "Trigger";

    public Text TextNumber = null!;

    AnimatorHelper _ah = null!;

    public Node ExtraCardsPos { get; private set; } = null!;

    public static BonusCardsArt Build(Node parent) => parent.Spawn<BonusCardsArt>((art, node) =>
    {
        // Hides the winged card and fires the trigger at the same moment, so that no gap or
        // doubled card shows. The light and rays run on for 0.2 s.
        const float HandOver = 1;
        node.OnLayer(EDepthSorting.ONBOARD_1);
        var place = art.ExtraCardsPos = node.Pixels().Child("extra cards").At(0, -120);
        var light = place.Child("light");
        var rays = light.Rays(380, Palette.PaleGold);
        light.Glow(260);
        var card = WingedCard.Build(place);
        var sparks = place.Particles(Effects.Sparkles with { Burst = 26, Speed = (250, 600) });
        art.TextNumber = card.Number;
        art._ah = node.Animated();
        art._ah.State(EnterAnim)
            .Scale(card.Body, (0, 0), (0.35f, 1.8f, Ease.OutBack), (0.75f, 1.8f), (HandOver, 0.9f, Ease.InBack))
            .MoveY(card.Body, (0, -180), (0.35f, 16, Ease.Out), (HandOver, 0))
            .Hide(card.Body, HandOver)
            .Sprout(light, at: 0.1f)
            .Fade(light, (0.8f, 0.8f), (HandOver + 0.2f, 0))
            .Turn(rays, (0, 0), (HandOver + 0.2f, -50, Ease.Linear))
            .Sound(0, Sounds.BonusCard)
            .Emit(0.25f, sparks)
            .Signal(HandOver, Trigger);
    });

    public IEnumerator PlayEnter(int count)
    {
        // Set at the call, before the returned animation is stepped, so the card never enters with
        // an old number.
        TextNumber.Value = $"{count}";
        return _ah.PlayFinity(EnterAnim);
    }

    public IEnumerator WaitForTrigger() => _ah.WaitForSpecificStringTrigger(Trigger);
}

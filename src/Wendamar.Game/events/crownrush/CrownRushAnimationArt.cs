/*
 * Plays the entrance in which a crown lands on the board, a card with a number drops out of it,
 * and both vanish. Build lays out the nodes and writes the whole timeline once; PlayEnter then
 * picks the crown and the number and plays it. WaitForTrigger lets the caller wait for the moment
 * the card is hidden, when the real extra cards can take over at ExtraCardsPos.
 */
namespace Wendamar;

/// <summary>The crown that comes down on the board at a level's start, and leaves its rank's extra cards.</summary>
sealed class CrownRushAnimationArt : Component, IExtraCardsEntrance
{
    const string EnterAni = "In";
    /// <summary>
    /// The timeline signals this name and WaitForTrigger waits for it, so both must use the same
    /// one.
    /// </summary>
    const string Trigger = "Trigger";

    /// <summary>Glints a second around the crown, by tier.</summary>
    static readonly float[] PtclAmountTiers = [10, 22, 40];

    /// <summary>One crown for each rank from 1 on.</summary>
    Node[] _crownTiers = [];

    Text Text = null!;
    ParticleEmitter PtclSystem = null!;
    AnimatorHelper _ah = null!;

    public Node ExtraCardsPos { get; private set; } = null!;

    public static CrownRushAnimationArt Build(Node parent) => parent.Spawn<CrownRushAnimationArt>((art, node) =>
    {
        // Seconds on the timeline, apart from CrownY. The crown lands at 0.35, is squashed at 0.43
        // and has its shape back at 0.65. At 1.1 the card is hidden and the trigger fires
        // together, so there is no gap between this card and the real ones; the crown then rises
        // and is gone by 1.6.
        const float Landing = 0.35f, HandOver = 1.1f, End = 1.6f, CrownY = 130;
        node.OnLayer(EDepthSorting.ONBOARD_1);
        var place = art.ExtraCardsPos = node.Pixels().Child("extra cards").At(0, -120);
        var light = place.Child("light").At(0, CrownY);
        light.Glow(620, Palette.Night).Faded(0.8f);
        var rays = light.Rays(440, Palette.PaleGold);
        light.Glow(300, Palette.Gold);
        var card = WingedCard.Build(place);
        art.Text = card.Number;
        var crown = place.Child("crown").At(0, CrownY);
        art._crownTiers = [.. Enumerable.Range(1, CrownRushManager.RankMax)
            .Select(rank => crown.Picture(Art.Events[$"crown-{rank}"]).Scaled(1.7f).Node)];
        art.PtclSystem = crown.Particles(Effects.Twinkle with { Area = new(260, 200), Duration = 0.6f });
        var sparks = crown.Particles(Effects.Sparkles with { Burst = 26, Radius = 60, Speed = (250, 600) });
        art._ah = node.Animated();
        art._ah.State(EnterAni)
            .MoveY(crown, (0, 300), (Landing, 0, Ease.In), (HandOver, 0), (End, 70, Ease.In))
            .ScaleX(crown, (0, 0.8f), (Landing, 0.9f), (Landing + 0.08f, 1.2f), (Landing + 0.3f, 1, Ease.OutBack))
            .ScaleY(crown, (0, 1), (Landing, 1.1f), (Landing + 0.08f, 0.8f), (Landing + 0.3f, 1, Ease.OutBack))
            .Fade(crown, (0, 0), (0.15f, 1), (HandOver + 0.15f, 1), (End, 0))
            .Sprout(light, at: Landing - 0.1f)
            .Fade(light, (HandOver, 0.9f), (End, 0))
            .Turn(rays, (0, 0), (End, -60, Ease.Linear))
            .Scale(card.Body, (Landing + 0.1f, 0), (Landing + 0.4f, 1.1f, Ease.OutBack), (HandOver, 0.9f))
            .MoveY(card.Body, (Landing + 0.1f, CrownY), (Landing + 0.45f, 0, Ease.OutBack))
            .Hide(card.Body, HandOver)
            .Emit(Landing, sparks)
            .Emit(Landing, art.PtclSystem)
            .Signal(HandOver, Trigger);
    });

    /// <summary>
    /// Not an iterator, so the crown, the number and the sound are set off by the call itself,
    /// before the returned animation is stepped through.
    /// </summary>
    public IEnumerator PlayEnter(int count_number)
    {
        // Ranks count from 1 and tiers from 0. Rank 0 gives tier -1, which has no crown, so
        // ShowTier is skipped.
        int tier = CrownRushManager.Instance.GetRank() - 1;
        if (tier >= 0)
            ShowTier(tier);
        Text.Value = $"{count_number}";
        GameSoundEffects.Instance.PlayOverlapping(PBCommon.Instance.CrownIn);
        return _ah.PlayFinity(EnterAni);
    }

    public IEnumerator WaitForTrigger() => _ah.WaitForSpecificStringTrigger(Trigger);

    void ShowTier(int tier)
    {
        // Runs before the animation, whose landing starts this emitter. Rank 3 is tier 2 and gives
        // 40 glints a second, about 24 over the 0.6 seconds. Each rank up to RankMax needs its own
        // entry in the table, or the index fails.
        PtclSystem.Style = PtclSystem.Style with { Rate = PtclAmountTiers[tier] };
        foreach (var (i, crown) in _crownTiers.Index())
            crown.Active = i == tier;
    }
}

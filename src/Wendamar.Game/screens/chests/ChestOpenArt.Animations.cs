namespace Wendamar;

sealed partial class ChestOpenArt
{
    /// <summary>When every chest's sounds thud on the way in, and burst on the way open.</summary>
    const float Impact = 0.22f;

    const float SecondsBetweenPrizes = 0.17f;
    const float PrizeRiseSeconds = 0.42f;

    void Animate(Scenery scenery)
    {
        AddDrop(_ah.State(IN_ANIM), scenery);
        AddRattle(_ah.State(PRE_IDLE_ANIM), scenery);

        // The light breathes from the first moment of the opening, which plays over it on its own animator.
        _ah.State(IDLE_ANIM).Fade(scenery.Beams, (0, 1), (0.9f, 0.65f), (1.8f, 1)).Loop();

        var shockWave = Node.Picture(Art.Fx["soft-ring"], 900).At(0, SeamY).Tinted(Palette.PaleGold).Faded(0);
        var fireworks = AddFireworks();
        var flash = Node.Fill(Palette.Cream).Faded(0);
        AddOpening(CHEST_ANIM_1, size: 1.35f, new Vector2(0, 200));
        AddOpening(CHEST_ANIM_2, size: 1.15f, new(-115, 180), new(115, 180));
        AddOpening(CHEST_ANIM_3, size: 1, new(-182, 150), new(0, 225), new(182, 150));

        void AddOpening(string name, float size, params Vector2[] places)
        {
            // It holds its last pose, the chest open and the prizes up, while the idle state plays on.
            var state = _openingAh.State(name).Lasts(WaitBeforeContinue).Show(scenery.ClaimHint, WaitBeforeContinue);
            AddBurst(state, scenery);
            state.Emit(Impact, fireworks)
                .Fade(flash, (Impact - 0.02f, 0), (Impact, 0.55f), (Impact + 0.25f, 0, Ease.Out))
                .Scale(shockWave, (Impact, 0.15f), (Impact + 0.5f, 1.3f, Ease.Out))
                .Fade(shockWave, (Impact - 0.01f, 0), (Impact, 1), (Impact + 0.5f, 0));
            foreach (var (index, place) in places.Index())
                AddRise(state, _prizes[index].prize, place, size, at: Impact + 0.06f + index * SecondsBetweenPrizes);
        }
    }

    /// <summary>The chest falls from above and lands in a cloud of dust.</summary>
    void AddDrop(AnimationState state, Scenery scenery)
    {
        var dust = Effects.Puff with { Burst = 16, Area = new(320, 10), Direction = (-10, 190), Size = (50, 90) };
        state.Fade(scenery.Backdrop, (0, 0), (0.2f, 1))
            .Sprout(scenery.Halo, Impact)
            .SlideIn(scenery.Title, 0, 120, Impact)
            .MoveY(scenery.Chest, (0, 850), (Impact, 0, Ease.In), (0.3f, 0), (0.4f, 30, Ease.Out), (0.5f, 0, Ease.In))
            .ScaleX(scenery.Chest, (Impact - 0.02f, 0.88f), (0.28f, 1.2f, Ease.Out), (0.4f, 0.96f), (0.58f, 1))
            .ScaleY(scenery.Chest, (Impact - 0.02f, 1.15f), (0.28f, 0.76f, Ease.Out), (0.4f, 1.06f), (0.58f, 1))
            .Emit(Impact, Node.Particles(dust).At(0, GroundY));
    }

    /// <summary>Something inside wants out.</summary>
    static void AddRattle(AnimationState state, Scenery scenery) => state
        .Show(scenery.OpenHint)
        .Wobble(scenery.Chest, 4, at: 0.3f)
        .MoveY(scenery.Lid, (0.3f, 0), (0.38f, 9), (0.46f, 0), (0.54f, 6), (0.62f, 0))
        .Pulse(scenery.Halo, 1.12f, seconds: 1.5f)
        .Loop();

    /// <summary>The chest crouches, then throws its lid back and lets the light out.</summary>
    static void AddBurst(AnimationState state, Scenery scenery) => state
        .ScaleX(scenery.Chest, (0, 1), (Impact - 0.03f, 1.16f), (Impact + 0.08f, 0.9f), (0.48f, 1.04f), (0.62f, 1))
        .ScaleY(scenery.Chest, (0, 1), (Impact - 0.03f, 0.76f), (Impact + 0.08f, 1.2f), (0.48f, 0.96f), (0.62f, 1))
        .Flash(scenery.Chest, (0, 0), (Impact, 0.6f, Ease.In), (0.5f, 0))
        .Hide(scenery.Lid, Impact)
        .Show(scenery.OpenLid, Impact).ScaleY(scenery.OpenLid, (Impact, 0.4f), (Impact + 0.2f, 1, Ease.OutBack))
        .Show(scenery.Light, Impact).ScaleY(scenery.Light, (Impact, 0.3f), (Impact + 0.2f, 1, Ease.Out))
        .Show(scenery.Sunburst, Impact).Sprout(scenery.Sunburst, Impact);

    // Plain tracks, so that a prize stays where it has risen to through the idle state.
    static void AddRise(AnimationState state, Node prize, Vector2 place, float size, float at)
    {
        float top = at + PrizeRiseSeconds;
        var mouth = new Vector2(0, SeamY + 30);
        state.Event(at, () => prize.Active = true)
            .Track(way => prize.AnchoredPosition = Vector2.Lerp(mouth, place, way), (at, 0), (top, 1, Ease.OutBack))
            .Track(scale => prize.Scaled(scale), (at, 0.2f), (top, size, Ease.OutBack))
            .Emit(top - 0.1f, prize.AllBelow<ParticleEmitter>().Single());
    }

    /// <summary>Confetti, and a fountain of stars that runs on while the prizes rise.</summary>
    ParticleEmitter AddFireworks()
    {
        var confetti = Node.Particles(Effects.Confetti with { Burst = 80, Speed = (500, 1500), Direction = (55, 125) });
        confetti.Node.Particles(Effects.Sparkles with
        {
            Burst = 24,
            Rate = 50,
            Duration = 0.8f,
            Area = new(200, 10),
            Lifetime = (0.6f, 1.1f),
            Speed = (400, 1100),
            Direction = (50, 130),
            Drag = 2.5f,
            Gravity = 400,
            Size = (18, 40),
        });
        return confetti.At(0, SeamY);
    }
}

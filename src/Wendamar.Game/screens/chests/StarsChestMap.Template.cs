/*
 * Builds the stars chest and the animation states in which won stars fly into it. Each possible
 * number of stars has its own state, all on one trigger, and _gainedStars decides which of them
 * runs, so it must be set before the trigger is. A state gets its flights from AddFlight, one for
 * each star, and signals when the first star lands.
 */
namespace Wendamar;

sealed partial class StarsChestMap
{
    const float SecondsBetweenStars = 0.12f;
    const float TakeOffAt = 0.4f;
    const float LandingAt = 0.7f;

    /// <param name="wonStars">Already in their places, from which they fly to this chest.</param>
    public static StarsChestMap Build(Node parent, StarsMap wonStars) => parent.Spawn<StarsChestMap>((view, node) =>
    {
        var chest = view.AddChestInRing("stars", "chest-ring-fill-gold");
        var art = node.Add<StarsChestArt>();
        var sparkles = node.Particles(Effects.Sparkles);
        var counter = view.m_counterText = node.Text("", TextStyles.Golden(50), 140).At(0, 96).Faded(0);

        var stars = wonStars.Stars;
        foreach (int count in Enumerable.Range(1, stars.Length))
        {
            // The clamp finds a state for any gain: with three stars, a gain of 0 plays add_1 and
            // a gain of 5 plays add_3.
            var state = view.m_mainAnimator.State($"add_{count}")
                .On(AddStarsTrigger, () => Math.Clamp(view._gainedStars, 1, stars.Length) == count)
                .Event(0, art.PlayStarsIn)
                .Punch(chest, 1.22f, LandingAt)
                .Fade(counter, (LandingAt, 0), (LandingAt + 0.1f, 1), (1.4f, 1), (1.65f, 0))
                .MoveY(counter, (LandingAt, -30), (1.65f, 30, Ease.Out))
                .Event(LandingAt, art.PlaySoundprogres)
                .Signal(LandingAt);
            // Stars 0, 1 and 2 start at 0, 0.12 and 0.24 seconds and land at 0.7, 0.82 and 0.94,
            // so the later ones are still flying when the state signals.
            foreach (var (index, star) in stars[..count].Index())
                AddFlight(state, star, chest, sparkles, at: index * SecondsBetweenStars);
        }
    });

    static void AddFlight(AnimationState state, Image star, Node chest, ParticleEmitter sparkles, float at)
    {
        // An offset from the star's own place, in its parent's space, because the move tracks
        // below start from 0.
        var way = star.Node.Parent!.ToLocal(chest.Position) - star.Node.LocalPosition;
        // Halfway between these two times the star is 80 above the chest's height, so it comes
        // down into the chest from above.
        float takeOff = at + TakeOffAt, landing = at + LandingAt;
        state.Show(star.Hidden(), at, landing)
            .Track(alpha => star.Color = star.Color.WithAlpha(alpha), (at, 0), (at + 0.1f, 1))
            .Scale(star, (at, 0), (at + Motion.InSeconds, 1, Ease.OutBack), (takeOff, 1), (landing, 0.5f, Ease.In))
            .MoveX(star, (takeOff, 0), (landing, way.X, Ease.Linear))
            .MoveY(star, (takeOff, 0), ((takeOff + landing) / 2, way.Y + 80, Ease.Out), (landing, way.Y, Ease.In))
            .Turn(star, (takeOff, 0), (landing, -144))
            .Emit(landing, sparkles)
            .Sound(landing, PBCommon.Instance.StarChestCollect, SFXPlayer.PlayParallel.ALLOW);
    }
}

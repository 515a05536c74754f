/*
 * Builds the flying gift: a widget on a body, a trail, sparkles and two sets of animation states.
 * The sets share their names except for the lives prefix, so Play can choose one by prefix alone.
 * The flights belong to the outer node and the scaling to the body, which keeps the two apart.
 */
namespace Wendamar;

sealed partial class UIGiftArt
{
    const float FlightSeconds = 0.55f;

    public static UIGiftArt Build(Node parent) => parent.Spawn<UIGiftArt>((art, node) =>
    {
        // The trail, both flights and the idle state take FlightSeconds, so they end together.
        var trail = node.Particles(Effects.Trail with { Duration = FlightSeconds });
        var body = node.Child("body");
        body.Glow(190).Faded(0.7f);
        art.uiGifts = UIGifts.Build(body);
        art.particles = [node.Particles(Effects.Sparkles with { Lifetime = (0.25f, 0.4f) })];

        // Bank lives fly one heart for each, so no heart carries the count.
        art.hidenWhileAni = [art.uiGifts.CountLivestxt.Node];
        art._atGift = node.Add(AnimateTransform.Swoop(FlightSeconds));
        art._atLives = node.Add(AnimateTransform.Swoop(FlightSeconds));

        var animator = art._ah = node.Animated();
        AddStates("", landingScale: 0.75f);
        AddStates(LivesPrefix, landingScale: 0.5f);

        void AddStates(string prefix, float landingScale)
        {
            animator.State(prefix + "default").Scale(body, (0, 0));
            animator.State(prefix + "in").Sprout(body).Event(0, art.playAllParticles).Lasts(0.5f);
            animator.State(prefix + "idle").Scale(body, (0, 1), (FlightSeconds, landingScale, Ease.In))
                .Emit(0, trail).Sound(0, Sounds.GiftFly);
            // Starts at the scale where idle ended, so the size does not jump at the landing.
            animator.State(prefix + "out").Scale(body, (0, landingScale), (0.15f, 0, Ease.In))
                .Event(0, art.playAllParticles).Sound(0, Sounds.GiftLand).Lasts(0.4f);
        }
    });
}

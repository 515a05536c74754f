/*
 * Builds the banner's pieces and lays the whole show on one timeline, the Greeting state, which
 * Play runs. The pieces come first because the steps of the timeline take hold of them. The coins
 * are built hidden, and the timeline only sets them off, once the star has sprouted. From then on
 * PrizeAnimationArt flies them and hides them at the end.
 */
namespace Wendamar;

sealed partial class LevelClearedArt
{
    const float StarTime = 0.35f;
    /// <summary>
    /// The whole node fades from here for 0.25 seconds, so the banner is gone at 2.35.
    /// </summary>
    const float LeaveTime = 2.1f;

    /// <param name="coinsTarget">Where the coins that spring from the banner fly.</param>
    public static LevelClearedArt Build(Node parent, Node coinsTarget) => parent.Spawn<LevelClearedArt>((art, node) =>
    {
        node.At(0, 1.5f).OnLayer(EDepthSorting.ONBOARD);
        var pixels = node.Pixels();
        var rays = pixels.Picture(Art.Fx["rays"]).At(0, 50).Tinted(Palette.PaleGold.WithAlpha(0.45f)).Spinning(-25);
        var lanterns = pixels.Child("lanterns");
        LanternRope.Build(lanterns, x: -170, y: -10);
        LanternRope.Build(lanterns, x: 170, y: -10);
        var star = pixels.Picture(Art.Icons["star"], 110).At(0, 100);
        var banner = pixels.Picture(Art.Board["cleared-banner"]).Node;
        banner.Text("LEVEL CLEARED!", TextStyles.On(Tone.Red, 46), 400).At(0, 12);
        var confetti = pixels.Particles(Effects.Confetti, playsOnEnable: true);
        confetti.Node.Add<DW_AutoDestructParticles>();
        var coins = FlyingCoins(pixels, from: star.Node, coinsTarget);

        art._ah = node.Animated();
        art._ah.State(Greeting)
            .Event(0, art.PlayInSound)
            .Sprout(banner)
            .Sprout(rays, at: 0.1f)
            .Fade(lanterns, (0.15f, 0), (0.35f, 1))
            .Sprout(star, at: StarTime)
            .Event(StarTime, art.PlayStarSound)
            .Event(StarTime + Motion.InSeconds, () => coins.Active = true)
            .Fade(node, (LeaveTime, 1), (LeaveTime + 0.25f, 0));
    });

    static Node FlyingCoins(Node parent, Node from, Node to) => parent.Spawn<PrizeAnimationArt>((prize, node) =>
    {
        node.Hidden().Particles(Effects.Trail, playsOnEnable: true);
        node.Position = from.Position;
        node.Picture(Art.Icons["coin-pile"], 70);
        (prize.startingPos, prize.targetPos) = (from, to);
        prize.midwayPos = parent.Child("bend").At(-220, 90);
        // The curve starts above 0 because progress grows by the speed at the current progress:
        // the first step is 0.5 / 40 = 0.0125, while a speed of 0 would hold the coins at the
        // start.
        prize.moveSpeedCurve = new((0, 0.5f), (0.7f, 1.6f), (1, 0.8f));
        prize.timeToReachTarget = 40;
    }).Node;
}

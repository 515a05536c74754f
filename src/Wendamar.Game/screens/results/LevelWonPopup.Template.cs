/*
 * Builds the won popup and its animations. "In" brings the popup up with the stars at scale zero,
 * then one of "star_1" to "star_3" stamps the stars won, and "Cleared_Out" fades the mascot as the
 * popup leaves. Play and NextBtnClicked in the other half of the class use these names, so they
 * must match.
 */
namespace Wendamar;

sealed partial class LevelWonPopup
{
    const float Height = 560;
    const float SecondsBetweenStars = 0.28f;

    static readonly Vector2 RTWithoutNOADS = new(Popups.Width, Height);
    /// <summary>
    /// 90 higher, 650 instead of 560, to make room for the button that removes advertisements.
    /// </summary>
    static readonly Vector2 RTWithNOADS = new(Popups.Width, Height + 90);

    public static LevelWonPopup Build(Node parent) => Popups.Framed<LevelWonPopup>(parent, Height, (popup, frame) =>
    {
        var confetti = frame.Root.Particles(Effects.Confetti with { Area = new(380, 0) }).At(0, 220);
        var mascot = CheeringMascot(frame.Root).At(0, 320);
        popup.Popup = frame.Body.At(0, -40);
        // Moves the body behind its siblings in order, so that it is drawn over the mascot, which
        // only looks over its edge.
        popup.Popup.MoveToEnd();
        (popup.RTScalerInvoker, var body) = frame.Scalable();

        popup.LevelIdx = body.Ribbon();
        Node[] stars = [Star(body, side: -1), Star(body, side: 0), Star(body, side: 1)];
        popup.Coins = LevelCoins.Build(body).At(Anchor.Top, 0, -306);

        // The buttons hang on the bottom edge and the stars and coins on the top, so the extra
        // height opens up between them.
        var noAds = body.Button(Tone.Gold, "REMOVE ADS", 300, 68).At(Anchor.Bottom, 0, 196).OnClick(popup.BuyNoAds);
        popup.NOAds = noAds.Node;
        noAds.Node.Picture(Art.Icons["no-ads"], 72).At(Anchor.Left, 0, Buttons.FaceLift);
        popup.BtnNext = body.Button(Tone.Green, "NEXT", 260, 86).At(Anchor.Bottom, 0, 100);
        popup.BtnNext.Clicked += popup.NextBtnClicked;

        var animator = frame.Animate("In", "Cleared_Out");
        animator.State("In").Fade(mascot, (0.15f, 0), (0.3f, 1)).MoveY(mascot, (0.1f, -90), (0.4f, 0, Ease.OutBack));
        animator.State("Cleared_Out").Fade(mascot, (0, 1), (0.05f, 0));
        // Keeps the stars out of sight during the entrance; the hollows stay visible.
        foreach (var star in stars)
            animator.State("In").Track(scale => star.Scaled(scale), (0, 0));
        // State star_n stamps the first n stars, from the left: star_2 fills the left and the
        // middle one.
        for (int won = 1; won <= stars.Length; won++)
            StampStars(animator.State($"star_{won}").On($"star_{won}"), stars[..won]);
        // Bursts at 0.56 seconds, just as the third star begins to land.
        animator.State("star_3").Emit(2 * SecondsBetweenStars, confetti);
    });

    /// <summary>The rabbit looks over the popup's top edge, in a slowly turning light.</summary>
    static Node CheeringMascot(Node parent)
    {
        var mascot = parent.Child("mascot");
        var light = mascot.Rays(620, Palette.Gold.WithAlpha(0.5f)).Spinning(-12);
        mascot.Glow(360).Faded(0.6f);
        mascot.Picture(Art.Shop["mascot-happy"]).At(0, 14);
        return mascot;
    }

    /// <summary>Adds the hollow of a star, and returns the star that fills it.</summary>
    /// <param name="side">-1 for the left, 0 for the middle, 1 for the right.</param>
    static Node Star(Node body, int side)
    {
        // The side stars sit 110 out, 22 lower, smaller and tilted. For side -1 that gives x -110,
        // y -158, scale 0.78 and a turn of 14.
        var hollow = body.Picture(Art.Icons["star-empty-cream"]).Node
            .At(Anchor.Top, 110 * side, side == 0 ? -136 : -158).Scaled(side == 0 ? 1 : 0.78f).Turned(-14 * side);
        var star = hollow.Picture(Art.Icons["star"]).Node;
        // StampStars fetches this emitter with Single, which throws if the star has none or more
        // than one below it.
        star.Particles(Effects.Sparkles with { Radius = 30 });
        return star;
    }

    // Plain tracks, so that the stars stay while the popup leaves.
    static void StampStars(AnimationState state, Node[] stars)
    {
        foreach (var (index, star) in stars.Index())
        {
            // Each star starts 0.28 seconds after the one before. The third starts at 0.56, swells
            // to 1.45 at 0.70 and settles at 1 by 0.86.
            float at = index * SecondsBetweenStars;
            state.Track(scale => star.Scaled(scale), (at, 0), (at + 0.14f, 1.45f, Ease.Out), (at + 0.3f, 1))
                .Emit(at + 0.1f, star.AllBelow<ParticleEmitter>().Single())
                .Sound(at, Sounds.WonStars[index]);
        }
    }
}

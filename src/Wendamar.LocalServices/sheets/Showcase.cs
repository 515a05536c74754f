/*
 * Builds the picture window shared by sheets: a framed well, a clipped layer of glow and turning
 * rays, and the sprite bobbing above it. Both loops run on real time.
 */
namespace Wendamar.LocalServices;

/// <summary>A sheet's picture: something precious before slowly turning rays, in a dark window.</summary>
static class Showcase
{
    const float TurnSeconds = 24;

    public static Node Show(this Node parent, Sprite sprite, float height)
    {
        var window = parent.Picture(Art.Ui["well"], Popups.InnerWidth, height).Node;
        // The clip, set in by 6 on each side, keeps the rays within the frame.
        var light = window.Child("light").Stretched(6, 6, 6, 6).Add<Clip>().Node;
        light.Glow(Popups.InnerWidth * 1.2f, Palette.Plum);
        InRealTime(light.Rays(Popups.InnerWidth, Palette.PaleGold.WithAlpha(0.35f))
            .Looping((loop, rays) => loop.Turn(rays, (0, 0), (TurnSeconds, -360, Ease.Linear))));
        InRealTime(window.Picture(sprite, Popups.InnerWidth * 0.8f, height * 0.72f)
            .Looping((loop, picture) => loop.Bob(picture)));
        return window;
    }

    /// <summary>
    /// Looping must come first, as the Animator is fetched here, not added.
    /// </summary>
    static void InRealTime(Image animated) => animated.Node.Get<Animator>().UsesRealTime = true;
}

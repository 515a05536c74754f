namespace Wendamar;

/// <summary>The spark that flies from a played card to its bulb on the streak meter.</summary>
sealed class StreakAnimationArt : Component
{
    const float duration = 0.45f;

    /// <summary>The burst at the landing.</summary>
    ParticleEmitter PS = null!;

    /// <summary>The spark and its trail.</summary>
    Node Dots = null!;

    public static StreakAnimationArt Build(Node parent) => parent.Spawn<StreakAnimationArt>((art, node) =>
    {
        node.OnLayer(EDepthSorting.ONBOARD_1);
        var pixels = node.Pixels();
        art.Dots = pixels.Child("dots").Hidden();
        art.Dots.Particles(Effects.Trail with { Rate = 120 }, playsOnEnable: true);
        art.Dots.Picture(Art.Board["streak-spark"]);
        art.PS = pixels.Particles(Effects.Sparkles with { Burst = 9, Speed = (80, 190), Size = (9, 18) });
    });

    /// <summary>Swings out through the board's other half, slowly at first.</summary>
    public IEnumerator AnimateStreakFlying(Vector3 target)
    {
        float aside = WDDataCenter.GameSettings.BoardSize.X / 2 * (Node.LocalPosition.X > 0 ? -1 : 1);
        var bend = WDMain.Instance.Game.TCardsDeck.ToWorld(new(aside, 0, 0));
        Dots.Active = true;
        yield return ComponentsAnimator.ActPositionQuadraticBezier(this, bend, target, duration, Actions.easeInQuad);
        Dots.Active = false;
    }

    public IEnumerator AnimateAfterFlying()
    {
        PS.Play();
        while (PS.IsPlaying)
            yield return null;
    }

    protected override void OnDisable() => Dots.Active = false;
}

/*
 * Plays a burst and holds the caller's routine for Duration, the upper end of the particles'
 * lifetime, before StarsProgressArt releases the burst to its cache.
 */
namespace Wendamar;

/// <summary>One burst of stars on the score bar.</summary>
sealed class StarsProgressStarAnimArt : Component
{
    const float Duration = 0.5f;

    ParticleEmitter particle = null!;

    public static StarsProgressStarAnimArt Build(Node parent) => parent.Spawn<StarsProgressStarAnimArt>((burst, node) =>
        burst.particle = node.Particles(Effects.Sparkles with { Burst = 7, Lifetime = (0.3f, Duration) }));

    public IEnumerator playParticle()
    {
        particle.Play();
        yield return Wait.Seconds(Duration);
    }
}

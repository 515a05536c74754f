/*
 * Provides the templates for the crown rush art and for the two-part burst of the pre-game joker.
 */
namespace Wendamar;

sealed partial class PBGame
{
    public Template<CrownRushAnimationArt> PBCrownRushAnimationArt { get; } = CrownRushAnimationArt.Build;

    /// <summary>The burst where the pre-game joker lands.</summary>
    public Template<ParticleEmitter> PBPregameBoostJokerAdded { get; } = parent =>
    {
        var sparks = parent.Particles(Effects.Sparkles with { Burst = 26, Radius = 40, Speed = (180, 420) });
        sparks.OnLayer(EDepthSorting.ONBOARD);
        // The confetti hangs under the sparkles' node, so placing the returned emitter places
        // both.
        sparks.Node.Particles(Effects.Confetti with { Burst = 18, Speed = (200, 480), Lifetime = (0.6f, 0.9f) });
        return sparks;
    };
}

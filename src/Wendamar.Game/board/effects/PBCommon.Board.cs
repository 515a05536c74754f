/*
 * Supplies the landing effect as a template that spawns an emitter of sparks with a one-shot ring
 * under the sparks' node, so a caller places and plays the pair through the one emitter it gets
 * back.
 */
namespace Wendamar;

sealed partial class PBCommon
{
    /// <summary>The ripple and the sparks under a played card as it lands.</summary>
    public Template<ParticleEmitter> DropedCardOnOpenEffect { get; } = parent =>
    {
        var sparks = parent.Particles(Effects.Sparkles with { Radius = 40, Speed = (120, 260) });
        sparks.OnLayer(EDepthSorting.ANIM_PUT_ON_OPEN);
        sparks.Node.Particles(new(Art.Fx["soft-ring"])
        {
            Burst = 1,
            Lifetime = 0.4f,
            Size = 230,
            SizeOverLife = new((0, 0.45f), (1, 1, Ease.Out)),
            AlphaOverLife = new((0, 0.8f), (1, 0)),
            Colors = [Palette.PaleGold],
        });
        return sparks;
    };
}

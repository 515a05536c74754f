/*
 * Lays the ring out from back to front and stores the parts that change later, the radial fill,
 * the number and the glow, in the component's fields.
 */
namespace Wendamar;

sealed partial class BIgProgressMap
{
    public static BIgProgressMap Build(Node parent) => parent.Spawn<BIgProgressMap>((ring, node) =>
    {
        node.Glow(420, Palette.Gold).Faded(0.35f);
        node.Picture(Art.Map["level-ring-disc"]);
        node.Picture(Art.Map["level-ring-track"]);
        ring.ImgFull = node.Picture(Art.Map["level-ring-fill"]);
        (ring.ImgFull.Mode, ring.ImgFull.RadialStart) = (ImageMode.Radial, 180);
        // Added after the fill, so that the ends lie over it.
        node.Picture(Art.Map["level-ring-ends"]);

        node.Text("LEVEL", TextStyles.Golden(27), 130).At(0, 50);
        ring.Text = node.Label("", 92, 160).At(0, -16);
        ring.Glow = node.Particles(Effects.Trail with { Speed = (40, 130), Size = (12, 26) });

        var sparkles = node.Particles(Effects.Sparkles with { Burst = 20, Radius = 50 });
        // The number's punch and the sparkle burst share one state, so Celebrate starts both.
        node.Add<Animator>().State(NewLevelAnimation).Punch(ring.Text, 1.3f).Emit(0, sparkles);
    });
}

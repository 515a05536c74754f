/*
 * Builds the nodes of a map chest and fills the fields that the rest of ChestMap moves and
 * switches. A derived class calls AddChestInRing with its sprites before it uses UpdateCanOpen,
 * _updateProgress or Gain, since those fields are null until then.
 */
namespace Wendamar;

abstract partial class ChestMap
{
    /// <summary>The radius of the ring's centre line as it is drawn.</summary>
    const float RingArtRadius = 58;

    const float CaptionY = -94;

    /// <summary>Builds the ring, the words under it and the chest, which it returns.</summary>
    protected Node AddChestInRing(string chestSprite, string fillSprite)
    {
        var face = Node.Scaled(0.84f).Child("face").Sized(180, 200);
        Btn = face.Pressable();
        // Scaling by 75 / 58, about 1.29, brings the centre line of the drawn ring out to
        // SPARK_RADIUS, the circle on which _updateProgress places the spark.
        AddRing(face.Child("ring").Scaled(SPARK_RADIUS / RingArtRadius), Art.Map[fillSprite]);
        var chest = face.Picture(Art.Chests[chestSprite], 116).At(0, 2).Node;

        m_objectiveText = face.Label("", 27, 170).At(0, CaptionY);
        // Shares the caption's place; UpdateCanOpen shows one and hides the other.
        m_availablePanel = face.CallToAction("OPEN", 128, 50).At(0, CaptionY + 8).Hidden();
        m_progressBarFullAnimation.Particles(Effects.Twinkle with { Rate = 4 }, playsOnEnable: true);
        m_spark = face.Particles(Effects.Trail with { Rate = 45, Speed = (30, 100), Size = (10, 22) });
        m_effect = face.Particles(Effects.Sparkles with { Burst = 30, Radius = 50, Size = (16, 34) });

        m_mainAnimator = chest.Animated();
        m_mainAnimator.State(RestAnimation);
        m_mainAnimator.State(CollectAnimation).Beckon(chest).Loop();
        return chest;
    }

    void AddRing(Node ring, Sprite fill)
    {
        ring.Picture(Art.Map["chest-ring-disc"]);
        ring.Picture(Art.Map["chest-ring-track"]);
        // Order matters: the fill covers the disc and track, the flashing full bar covers the
        // fill, and the ends go on top.
        m_fill = Bar(ring);

        m_progressBarFullAnimation = ring.Child("full").Hidden();
        m_progressBarFullAnimation.Glow(120, Palette.Gold);
        Bar(m_progressBarFullAnimation).Looping((shine, bar) => shine.Flash(bar, (0, 0), (0.7f, 0.45f), (1.4f, 0)));
        ring.Picture(Art.Map["chest-ring-ends"]);

        Image Bar(Node parent)
        {
            var bar = parent.Picture(fill);
            (bar.Mode, bar.RadialStart, bar.FillAmount) = (ImageMode.Radial, 180, FILL_MAX_VALUE);
            return bar;
        }
    }
}

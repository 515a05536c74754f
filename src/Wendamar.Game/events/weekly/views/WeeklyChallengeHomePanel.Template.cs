/*
 * Builds the map panel with two faces, a locked notice and a pressable bar, of which Refresh shows
 * one according to IsLocked. Under the bar, Tick swaps the countdown for the offline tag while the
 * trusted clock is not ready.
 */
namespace Wendamar;

sealed partial class WeeklyChallengeHomePanel
{
    public static WeeklyChallengeHomePanel Build(Node parent) => parent.Spawn<WeeklyChallengeHomePanel>((panel, node) =>
    {
        var locked = panel.m_lockedContainer = node.Picture(Art.Ui["well"], 300, Height).At(10, 0).Node;
        panel.m_lockedText = locked.Label("", 22, 220).At(18, 0);
        locked.Picture(Art.Ui["medallion"], 72).At(Anchor.Left, 14, 0).Node.Picture(Art.Icons["lock"], 44);

        var face = panel.m_unLockedContainer = node.Child("face").Sized(Width + 30, 96).Hidden();
        panel.Btn = face.Pressable();
        panel._disableButtonPress = face.Add<DisableButtonPress>();
        var glow = face.Glow(190).At(-EndX, 0).Faded(0);
        panel.AddBar(face);
        panel.AddCountdown(panel.m_onlineContainer = face.Child("online"));

        var offline = panel.m_offlineContainer = face.Caption("Offline", 128, 28).Capsule.At(0, TagY);
        offline.Picture(Art.Icons["offline"], 40).At(Anchor.Left, 4, 0);

        // Must follow AddBar, which creates the m_itemIcon that the animation scales.
        panel.AnimateArrival(glow, face.Particles(Effects.Sparkles).At(-EndX, 0));
    });

    /// <summary>The item's portrait lights up for the items on their way, and bounces as the first one lands.</summary>
    void AnimateArrival(Image glow, ParticleEmitter sparkles)
    {
        // The other key times hang on this one: the glow peaks at 0.86 and is gone by 1.66, while
        // the icon swells to 1.25 by 0.94 and settles by 1.36.
        const float Lands = 0.86f;
        m_animator = Node.Animated();
        m_animator.State(CollectTrigger).On(CollectTrigger)
            .Fade(glow, (0.3f, 0), (Lands, 1), (Lands + 0.8f, 0))
            .Scale(m_itemIcon, (Lands, 1), (Lands + 0.08f, 1.25f, Ease.Out), (Lands + 0.5f, 1, Ease.OutBack))
            .Emit(Lands, sparkles).Sound(Lands, Sounds.WeeklyItemReceived);
    }
}

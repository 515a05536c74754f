/*
 * Builds the claim overlay hidden, with its lit backdrop, title, claim button and two gift places,
 * then gives its animator three states. "in" starts it off, and the click handler in the other
 * half of the class fires one of two triggers to leave it. Both leaving states come from the local
 * function Claimed, and their last event calls OnAnimComplete, which hides the overlay and so lets
 * Animate go on.
 */
namespace Wendamar;

sealed partial class WeeklyChallengeRewardOverlay
{
    const float GiftY = 30;
    const float TitleY = 280;
    const float LargeScale = 2.4f;

    /// <summary>When the claimed gift has burst, and what follows it springs up.</summary>
    const float Bursts = 0.25f;

    public static WeeklyChallengeRewardOverlay Build(Node parent) =>
        parent.Spawn<WeeklyChallengeRewardOverlay>((overlay, root) =>
        {
            root.Stretched().Hidden().Add(new Canvas { Order = (int)EDepthSorting.ON_MAP_1 });
            root.Add<Modal>();
            var scenery = root.Child("scenery").Stretched();
            // Init hooks each button below the root, so a press on the backdrop claims the gift
            // just as the claim button does.
            scenery.Fill(Palette.Backdrop).Node.Add(new Button { IsSecret = true });
            var light = scenery.Child("light").At(0, GiftY);
            light.Rays(720, Palette.Gold).Faded(0.6f).Spinning(-14);
            light.Glow(460).Faded(0.7f);
            light.Particles(Effects.Twinkle with { Area = new(340, 340) }, playsOnEnable: true);

            var title = Title(scenery, "TIER COMPLETE!");
            var claim = root.Child("claim").At(0, -240);
            claim.Button(Tone.Green, "CLAIM", 260, 86);
            // The flight from the bar ends at this node's position and scale, so moving or
            // resizing it moves the landing too and the swap stays unseen.
            UIGifts.Build(overlay.RewardElementIn = root.Child("gift in").At(0, GiftY).Scaled(LargeScale));
            UIGifts.Build(overlay.RewardElementOut = root.Child("gift out").At(0, GiftY).Hidden());
            var sparkles = root.Particles(Effects.Sparkles with { Burst = 30, Speed = (400, 900) }).At(0, GiftY);
            var confetti = root.Particles(Effects.Confetti with { Lifetime = (1.1f, 1.6f) }).At(0, GiftY);

            var animator = root.Animated();
            animator.State("in").AtStart()
                .Fade(scenery, (0, 0), (0.2f, 1)).Sprout(title).Sprout(claim, at: 0.1f)
                .Punch(overlay.RewardElementIn, 1.12f).Emit(0, sparkles);
            // The next gift ends at the scale the bar uses, because the bar's widget takes over
            // from there. After the last tier nothing flies back, so that gift shrinks to 0.
            Claimed(ClickTrigger, "NEXT REWARD", seconds: 1.2f, endScale: WeeklyChallengeProgress.GiftScale);
            Claimed(LastTrigger, "ALL TIERS WON!", seconds: 2, endScale: 0)
                .Emit(Bursts, confetti).Sound(0, Sounds.Win);

            AnimationState Claimed(string trigger, string words, float seconds, float endScale)
            {
                var (next, nextTitle) = (overlay.RewardElementOut, Title(scenery, words).Hidden());
                // With seconds at 1.2 the gift starts to leave at 1.0. Keep seconds above Bursts +
                // Motion.InSeconds + 0.2, or the scale keys fall out of order.
                float shown = Bursts + Motion.InSeconds, leaves = seconds - 0.2f;
                return animator.State(trigger).On(trigger)
                    .Vanish(overlay.RewardElementIn).Vanish(title).Vanish(claim).Emit(Bursts / 2, sparkles)
                    .Show(nextTitle, Bursts).Sprout(nextTitle, Bursts).Show(next, Bursts)
                    .Scale(next, (Bursts, 0), (shown, 2, Ease.OutBack), (leaves, 2), (seconds, endScale, Ease.In))
                    .Fade(scenery, (leaves, 1), (seconds, 0))
                    .Event(seconds, overlay.OnAnimComplete);
            }
        });

    static Node Title(Node parent, string words)
    {
        var title = parent.Child("title").At(0, TitleY);
        title.Ribbon(words, 480);
        return title;
    }
}

/*
 * Shows the crown of the current rank on the play button and lets a newly won one drop in.
 * UpdateContent is the way in: it reads the rank and the ShowAnimationButton flag from
 * CrownRushManager, picks the crown and, for a new one, starts ActCrownAppearing. That routine
 * plays the animation built in Build and fires the sparkles when the animation signals the
 * landing. The flag is stored, so a crown won earlier still gets its drop when the map next asks
 * for it.
 */
namespace Wendamar;

/// <summary>The crown that the map's play button wears. A new one drops onto it.</summary>
sealed class CrownRushPlayButtonElement : Component
{
    const string AppearingAnimation = "CrownAppearing";
    const string EffectsSignal = "effects";

    /// <summary>
    /// Index 0 is the crown of rank 1, so at rank 0 no crown matches and none is shown.
    /// </summary>
    public Node[] Crowns = [];
    public AnimatorHelper AH = null!;
    public ParticleEmitter[] Effects = [];

    public static CrownRushPlayButtonElement Build(Node parent) =>
        parent.Spawn<CrownRushPlayButtonElement>((element, node) =>
        {
            // The moment of touchdown, shared by the fall, the scale, the turn and the signal.
            // Keep them on this one value, or the sparkles burst before or after the crown lands.
            const float Lands = 0.45f;
            var holder = node.Child("crowns").Turned(20).Scaled(0.8f);
            element.Crowns = [.. Enumerable.Range(1, CrownRushManager.RankMax)
                .Select(rank => holder.Picture(PBCommon.GetCRSprite(rank)!).Node)];
            // Needs the namespace, because the plain name Effects means this class's own array
            // here.
            element.Effects = [node.Particles(Wendamar.Effects.Sparkles with { Burst = 22, Radius = 24 })];

            element.AH = node.Animated();
            element.AH.State(AppearingAnimation)
                .Fade(holder, (0, 0), (0.12f, 1))
                .MoveY(holder, (0, 110), (0.2f, 130, Ease.Out), (Lands, 0, Ease.In), (0.58f, 14, Ease.Out), (0.7f, 0))
                .Scale(holder, (0, 0.4f), (0.2f, 1.6f, Ease.OutBack), (Lands, 1, Ease.In))
                .Turn(holder, (0.2f, -20), (Lands, 0), (0.58f, 8), (0.7f, 0))
                .Signal(Lands, EffectsSignal);
        });

    /// <param name="animation">Lets a new crown appear; without it, a new crown stays hidden.</param>
    public void UpdateContent(bool animation)
    {
        var rush = CrownRushManager.Instance;
        bool isNew = rush.ShowAnimationButton.Value;
        // The animator is on only while a crown drops; at rest it stays off.
        AH.Animator.Enabled = false;
        // A new crown with animation false hides the whole element and keeps the flag, so that a
        // later call with true can still drop it in. With no new crown the argument makes no
        // difference.
        Node.Active = rush.IsActive() && (animation || !isNew);
        foreach (var (index, crown) in Crowns.Index())
            crown.Active = rush.GetRank() == index + 1;

        if (Node.Active && isNew)
        {
            PlayCrownAppearing();
            // Cleared only when the drop has been started, so it plays once per rise. Later calls
            // then show the crown at rest.
            rush.ShowAnimationButton.SetValue(false);
        }
    }

    public void PlayCrownAppearing() => StartRoutine(ActCrownAppearing());

    public void PlayEffects() => Array.ForEach(Effects, effect => effect.Play());

    IEnumerator ActCrownAppearing()
    {
        AH.Animator.Enabled = true;
        // Runs as a routine of its own, so that this one can wait for the signal in the middle of
        // it. The animator has to be enabled first.
        var appearing = StartRoutine(AH.PlayFinity(AppearingAnimation));
        GameSoundEffects.Instance.PlayOverlapping(PBCommon.Instance.CrownPlayButton);
        yield return AH.WaitForSpecificStringTrigger(EffectsSignal);
        PlayEffects();
        // The signal comes at 0.45 but the bounce lasts until 0.7. Switching the animator off
        // without this wait would freeze the crown in mid-bounce.
        yield return appearing;
        AH.Animator.Enabled = false;
    }
}

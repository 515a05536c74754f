/*
 * Builds a wand with a trail and sparks, and plays one animation in which it swings, strikes at
 * 0.85 s and fades out. ClearBoard() runs that animation to its end, while WaitForHighlight() ends
 * at the strike, so the wait belongs beside a running ClearBoard(). Both need the animator that
 * Build() sets.
 */
namespace Wendamar;

/// <summary>The wand that sweeps over the board before cards are spirited away.</summary>
sealed class ClearBoardArt : Component
{
    const string WAND_IN = "Wand_Animation";
    const string HighlightTrigger = "highlight";

    AnimatorHelper _ah = null!;

    public static ClearBoardArt Build(Node parent) => parent.Spawn<ClearBoardArt>((art, node) =>
    {
        // Ends the swing and times the sparks and the trigger. Keep all of them on it, or whatever
        // waits for the trigger reacts before or after the visible hit.
        const float Strike = 0.85f;
        node.OnLayer(EDepthSorting.ONBOARD_1);
        var wand = node.Pixels().Picture(Art.Board["wand"]).At(40, -110).Node;
        // A child of the wand, so the trail and the sparks follow its moves and turns.
        var tip = wand.Child("tip");
        tip.LocalPosition = new(0, 150, 0);
        tip.Particles(Effects.Trail with { Size = (12, 28), Lifetime = (0.4f, 0.7f) }, playsOnEnable: true);
        var magic = tip.Particles(Effects.Sparkles with { Burst = 44, Speed = (300, 1000), Size = (18, 38) });
        art._ah = node.Animated();
        art._ah.State(WAND_IN)
            .Sprout(wand)
            .MoveX(wand, (0, 200), (0.35f, -130), (0.65f, 60), (Strike, 0, Ease.In))
            .MoveY(wand, (0, -120), (0.35f, 40), (0.65f, 50), (Strike, 0, Ease.In))
            .Turn(wand, (0, -40), (0.35f, 25), (0.65f, -42), (Strike, 32, Ease.In), (1.2f, 14, Ease.OutBack))
            .Emit(Strike, magic)
            .Signal(Strike, HighlightTrigger)
            .Fade(wand, (1.3f, 1), (1.55f, 0));
    });

    public IEnumerator ClearBoard()
    {
        GameSoundEffects.Instance.PlayOverlapping(PBCommon.Instance.WandIn);
        yield return _ah.PlayFinity(WAND_IN);
    }

    /// <summary>Waits for the wand's strike.</summary>
    public IEnumerator WaitForHighlight() => _ah.WaitForSpecificStringTrigger(HighlightTrigger);
}

/*
 * Builds the hat, the joker and their lights, and drives them with a single animation state.
 * PlayEnter runs that state to its end, while WaitForPutJoker returns at the signal 1.1 seconds
 * in, when the joker's picture is hidden and flying jokers can take its place. WaitForPutJoker
 * starts nothing itself, so PlayEnter has to be running alongside it.
 */
namespace Wendamar;

/// <summary>The pre-game joker's entrance: a jester's hat lands, jingles and lifts to let a joker out.</summary>
sealed class PregameBoostJoker : Component
{
    const string EnterAnim = "pbj_enter";
    const string PutJokerTrigger = "put_joker";
    const int HatOrder = 10000;

    /// <summary>The joker under the hat. The flying jokers start from it.</summary>
    public Node Joker = null!;

    AnimatorHelper _ah = null!;

    public static PregameBoostJoker Build(Node parent) => parent.Spawn<PregameBoostJoker>((art, node) =>
    {
        // At Lift the hat rises, the joker sprouts and the sparks fly. At Put the joker
        // disappears, so it is on show for 0.4 seconds.
        const float Lift = 0.7f;
        const float Put = 1.1f;
        var place = node.Pixels().Child("place").At(0, 130);
        var light = place.Child("light");
        light.OnLayer(EDepthSorting.ONBOARD);
        var glow = light.Glow(280);
        var sparks = light.Particles(Effects.Confetti with { Burst = 24, Speed = (250, 600), Lifetime = (0.5f, 0.8f) });
        var joker = place.Picture(WDDataCenter.Instance.ActualCardsResourcesData.JokerFace);
        var hat = place.Picture(Art.Icons["jester-hat"], 140);
        (joker.Order, hat.Order) = ((int)EDepthSorting.ONBOARD_1, HatOrder);
        art.Joker = joker.Node;
        art._ah = node.Animated();
        // The hat grows into place by 0.3 and rests until 0.55. It then squashes to 1.18 by 0.8,
        // springs to 0.92 by 1.12 and is back in shape at 1. Hat and glow are gone at 1.4, and the
        // state lasts until 1.5.
        art._ah.State(EnterAnim)
            .MoveY(hat, (0, -130), (0.3f, 0, Ease.OutBack), (Lift, 0), (Lift + 0.25f, 104, Ease.OutBack))
            .ScaleX(hat, (0, 0), (0.3f, 1, Ease.OutBack), (0.55f, 1), (Lift, 1.18f), (0.8f, 0.92f), (1, 1))
            .ScaleY(hat, (0, 0), (0.3f, 1, Ease.OutBack), (0.55f, 1), (Lift, 0.8f), (0.8f, 1.12f), (1, 1))
            .Wobble(hat, 14, at: 0.25f)
            .Fade(hat, (Put, 1), (Put + 0.3f, 0))
            .Sprout(joker, at: Lift).Hide(joker, Put)
            .Fade(glow, (0, 0), (Lift, 0.4f), (0.9f, 1), (Put + 0.3f, 0))
            .Emit(Lift, sparks)
            .Signal(Put, PutJokerTrigger)
            .Lasts(Lift + 0.8f);
    });

    public IEnumerator PlayEnter() => _ah.PlayFinity(EnterAnim);

    public IEnumerator WaitForPutJoker() => _ah.WaitForSpecificStringTrigger(PutJokerTrigger);
}

/*
 * Draws a winged card with a number over a bonus card and holds its three animations: flying up,
 * throwing a card and disappearing. Each Play method returns an animation for the caller to run,
 * and the Wait methods end at a trigger inside it, so they belong beside a running animation.
 * GameCard moves the card after the take-off trigger, and WDGame throws a card at each emit
 * trigger.
 */
namespace Wendamar;

/// <summary>The overlay that makes a card a bonus card.</summary>
sealed class ExtraCardsArt : Component
{
    /// <summary>Where the card flies to, as a share of the board's height from its centre.</summary>
    public const float FlyingToRelativeY = -0.2f;

    public const float FlyingOnAirTime = 0.4f;

    const string FlyingAnimName = "bonus_flying";
    const string FlyingTakeOffTrigger = "take_off";
    const string EmitAnimName = "bonus_emit";
    const string EmitTigger = "emit";
    const string DisappearAnimName = "bonus_disappear";

    public Text TxtNumber = null!;

    AnimatorHelper AnimatorHelper = null!;

    public static ExtraCardsArt Build(Node parent) => parent.Spawn<ExtraCardsArt>((art, node) =>
    {
        // The crouch is deepest here, and GameCard starts its move at this signal, so the card
        // seems to push itself off.
        const float TakeOff = 0.16f;
        var (body, wings, number) = WingedCard.Build(node);
        var sparks = node.Particles(Effects.Sparkles with { Area = new(50, 80) });
        // Hidden at rest; each state below shows them itself, so it also works when the flight was
        // not played first.
        wings.Hidden();
        art.TxtNumber = number;
        var animator = art.AnimatorHelper = node.Animated();

        animator.State(FlyingAnimName)
            .Show(wings).Sprout(wings)
            .ScaleX(body, (0, 1), (TakeOff, 1.12f), (0.3f, 0.95f), (0.55f, 1))
            .ScaleY(body, (0, 1), (TakeOff, 0.86f), (0.3f, 1.12f), (0.55f, 1))
            .Sound(0, Sounds.BonusCard)
            .Emit(TakeOff, sparks)
            .Signal(TakeOff, FlyingTakeOffTrigger);
        // One throw. The signal at 0.06 s lowers the number just as it begins to swell, and the
        // state is played anew for each card.
        animator.State(EmitAnimName)
            .Show(wings)
            .ScaleX(body, (0, 1), (0.06f, 1.1f), (0.13f, 0.96f), (0.2f, 1))
            .ScaleY(body, (0, 1), (0.06f, 0.88f), (0.13f, 1.08f), (0.2f, 1))
            .Scale(number, (0.06f, 1), (0.1f, 1.35f), (0.2f, 1))
            .Signal(0.06f, EmitTigger);
        // Lasts until 0.5 s; the card is released only after that, which gives the sparks from
        // 0.12 s time to be seen.
        animator.State(DisappearAnimName)
            .Show(wings).Vanish(body)
            .Emit(0.12f, sparks)
            .Lasts(0.5f);
    });

    public IEnumerator PlayFlyAnim() => AnimatorHelper.PlayFinity(FlyingAnimName);

    public IEnumerator WaitForFlyingTakeOff() => AnimatorHelper.WaitForSpecificStringTrigger(FlyingTakeOffTrigger);

    public IEnumerator PlayEmitAnim() => AnimatorHelper.PlayFinity(EmitAnimName);

    public IEnumerator WaitForEmit() => AnimatorHelper.WaitForSpecificStringTrigger(EmitTigger);

    public IEnumerator PlayDisappearAnim() => AnimatorHelper.PlayFinity(DisappearAnimName);
}

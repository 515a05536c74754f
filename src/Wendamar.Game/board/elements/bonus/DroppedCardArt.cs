/*
 * Shows one card back spinning through the air with a trail. Build() prepares two animations of
 * equal length, a turn and a flip, and PlayOnAirAnim() plays one at random. The path itself is not
 * moved here: WDGame carries the node along a jump and destroys it on landing.
 */
namespace Wendamar;

/// <summary>A card in the air between a bonus card and the stack.</summary>
sealed class DroppedCardArt : Component
{
    /// <summary>
    /// Also the length of the jump in WDGame, so the full turn of 360 degrees ends as the card
    /// lands.
    /// </summary>
    public const float OnAirDuraion = 0.55f;

    const string Spin = "spin";
    const string Twirl = "twirl";

    static readonly string[] AnimsName = [Spin, Twirl];

    AnimatorHelper AnimatorHelper = null!;

    public static DroppedCardArt Build(Node parent) => parent.Spawn<DroppedCardArt>((art, node) =>
    {
        node.OnLayer(EDepthSorting.ONBOARD);
        node.Particles(Effects.Trail, playsOnEnable: true);
        var card = node.Pixels().Picture(WDDataCenter.Instance.ActualCardsResourcesData.CradsBG);
        art.AnimatorHelper = node.Animated();
        art.AnimatorHelper.State(Spin).Turn(card, (0, 0), (OnAirDuraion, 360, Ease.Out));
        art.AnimatorHelper.State(Twirl).Flip(card, (0, 0), (OnAirDuraion, 360, Ease.Out));
        // Adds the same growth to both states, from half size to full by 0.275 s.
        foreach (string name in AnimsName)
            art.AnimatorHelper.State(name).Scale(card, (0, 0.5f), (OnAirDuraion / 2, 1, Ease.Out));
    });

    public IEnumerator PlayOnAirAnim() =>
        AnimatorHelper.PlayFinity(AnimsName[World.EffectsRandom.Range(0, AnimsName.Length)]);
}

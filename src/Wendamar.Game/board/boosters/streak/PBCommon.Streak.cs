/*
 * Supplies the templates for the streak's flying spark, which StreakAnimationArt builds, and for
 * its flying coins, which are assembled here.
 */
namespace Wendamar;

sealed partial class PBCommon
{
    public Template<StreakAnimationArt> StreakFlyingItem { get; } = StreakAnimationArt.Build;

    /// <summary>The coins that fly from the meter to the wallet, in stage pixels.</summary>
    public Template<Node> StreakFlyingCoins { get; } = parent => parent.Spawn("flying coins", bundle =>
    {
        bundle.OnLayer(EDepthSorting.ANIM_TO_OPEN_END);
        bundle.Particles(Effects.Trail with { Area = new(40, 30), Size = (10, 22) }, playsOnEnable: true);
        var coins = bundle.Child("coins");
        coins.Glow(130, Palette.Gold);
        coins.Picture(Art.Icons["coin-pile"], 48);
        coins.Text($"+{WDDataCenter.GameConfig.StreakCoinsBouns}", TextStyles.Golden(20), 60).At(0, -26);
        // Picture, glow and text hang under one node, so this track scales them together, from 0
        // up to 1.7 and down to 0.7, while the trail keeps its size.
        bundle.Add<Animator>().State("fly").Scale(coins, (0, 1), (0.35f, 1.7f), (0.7f, 1.5f), (1, 0.7f)).AtStart();
    });
}

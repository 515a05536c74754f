/*
 * Lays out one row of the tier column: a piece of rail, a number, a plate and a gift. The variants
 * for each case are built on top of one another, and UpdateUI and UpdateCurrent pick among them by
 * switching nodes on and off, so a row is not fit to show until UpdateUI has run.
 */
namespace Wendamar;

sealed partial class WeeklyChallengeTierElement
{
    const float Height = 96;
    const float RailX = -164;
    const float PlateX = 34;
    const float PlateWidth = 318;
    const float PlateHeight = Height - 8;
    const float MarkX = 112;

    public static WeeklyChallengeTierElement Build(Node parent) =>
        parent.Spawn<WeeklyChallengeTierElement>((tier, node) =>
        {
            node.Sized(Popups.InnerWidth, Height);
            // The top tier has a neighbour only below, so its rail fills the lower half of the
            // row, from -48 to 0. The bottom tier's fills the upper half.
            tier.lockerStackTopGo = Rail(node, Height / 2).At(RailX, -Height / 4);
            tier.lockerStackMiddleGo = Rail(node, Height).At(RailX, 0);
            tier.lockerStackBottomGo = Rail(node, Height / 2).At(RailX, Height / 4);

            tier.numBg = node.Picture(Art.Ui["medallion"], 58).At(RailX, 0).Node;
            tier.m_numText = tier.numBg.Label("", 23, 40);
            tier.numBgCurrent = node.Picture(Art.Skin("button", Tone.Gold), 64, 68).At(RailX, 0).Node;
            tier.m_numTextCurrent = tier.numBgCurrent.Text("", TextStyles.On(Tone.Gold, 30), 48)
                .At(0, Buttons.FaceLift);

            tier.lockedGo = Plate(node, Art.Ui["well"]);
            tier.lockedGo.Picture(Art.Icons["lock"], 44).At(MarkX, 0);

            tier.currentGo = Plate(node, Art.Events["row-player"]);
            tier.currentGo.Glow(150, Color.White);
            tier.currentGo.Particles(Effects.Twinkle with { Area = new(200, 60) }, playsOnEnable: true);

            tier.openGo = Plate(node, Art.Ui["panel"]);
            tier.openGo.Ink("Claimed", 26, 150);
            tier.openGo.Picture(Art.Icons["check"], 48).At(MarkX, 0);

            tier.m_rewardElement = UIGifts.Build(node).At(PlateX, 0).Scaled(0.76f);
        });

    /// <summary>
    /// The extra unit makes rails of neighbouring rows overlap, which hides the seam between them.
    /// </summary>
    static Node Rail(Node parent, float length) =>
        parent.Picture(Art.Ui["square"], 12, length + 1).Tinted(Palette.Plum).Node;

    static Node Plate(Node parent, Sprite skin) => parent.Picture(skin, PlateWidth, PlateHeight).At(PlateX, 0).Node;
}

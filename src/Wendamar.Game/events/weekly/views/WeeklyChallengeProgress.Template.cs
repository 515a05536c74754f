namespace Wendamar;

partial class WeeklyChallengeProgress
{
    public const float GiftScale = 0.66f;

    protected const float Width = 420;
    protected const float Height = 52;

    /// <summary>How far from the middle the item and the gift stand.</summary>
    protected const float EndX = 186;

    /// <summary>The height of the small capsules that hang under the bar.</summary>
    protected const float TagY = -36;

    /// <summary>The bar as the popups show it.</summary>
    public static WeeklyChallengeProgress BuildForPopup(Node parent) =>
        parent.Spawn<WeeklyChallengeProgress>((progress, node) =>
        {
            progress.AddBar(node.Scaled(0.94f));
            progress.AddCountdown(node);
        });

    protected void AddBar(Node face)
    {
        face.Picture(Art.Ui["well"], Width, Height);
        m_progressFill = face.ProgressBar(Tone.Green, 296);
        m_itemsAmountText = face.Label("", 21, 200);
        m_itemIcon = face.Picture(null, 76).At(-EndX, 0);
        face.Picture(Art.Ui["medallion"], 80).At(EndX, 0);
        _uiGift = UIGifts.Build(face).At(EndX, -2).Scaled(GiftScale);
        _uiGift.Node.Add(AnimateTransform.Swoop(WeeklyChallengeRewardOverlay.m_flyAnimSec));
    }

    protected void AddCountdown(Node parent)
    {
        (var capsule, m_timerText) = parent.Caption("", 128, 28);
        capsule.At(0, TagY);
        WeeklyDoubleItemsTimer.Build(parent).At(-EndX + 36, TagY - 6);
    }
}

/*
 * Launches the icons of one gift at intervals and ends when all are down. The base class supplies
 * the pooled icons and the count of those in the air; each icon plays its own flight.
 */
using static Wendamar.WDDataCenter.Gifts;

namespace Wendamar;

/// <summary>Flies a gift to the play button, or lives to the lives widget.</summary>
sealed class GiftsAnimationInMap : FlightsInMap<UIGiftArt>
{
    const float LaunchSeconds = 0.5f;

    public Template<UIGiftArt> UIGiftArt { get; } = Wendamar.UIGiftArt.Build;
    public required Node EndPosButton { get; init; }
    public required Node EndPosHeartsWallet { get; init; }

    protected override Template<UIGiftArt> Original => UIGiftArt;

    public IEnumerator PlayGiftsAnimation(Gift gift)
    {
        bool isLives = gift.EGift is EGift.BANK_LIVES or EGift.UNLIMTED_LIVES;
        // Only bank lives send an icon for each unit. The count of unlimited lives is in minutes,
        // so it must not become a number of hearts.
        int count = gift.EGift == EGift.BANK_LIVES ? gift.Count : 1;
        var target = isLives ? EndPosHeartsWallet : EndPosButton;
        for (int i = 0; i < count; i++)
        {
            Launch(icon => icon.Play(target.Position, gift, isLives)).Node.MoveToStart();
            // Five lives leave 0.1 seconds apart. With a count of 0 the loop is skipped, and so is
            // this division.
            yield return Wait.Seconds(LaunchSeconds / count);
        }
        yield return AllLanded();
    }
}

/*
 * Shows one gift as a picture and a text, which Build creates empty and SetGift fills from
 * GiftsSpritesSource.
 */
namespace Wendamar;

/// <summary>A gift's picture over its short text, about 104 pixels wide.</summary>
sealed class GiftUI : Component
{
    Image _prizeImage = null!;
    Text _prizeText = null!;

    public static GiftUI Build(Node parent) => parent.Spawn<GiftUI>((gift, node) =>
    {
        gift._prizeImage = node.Sized(104, 104).Picture(null, 104);
        gift._prizeText = node.Label("", 30, 120).At(0, -56);
    });

    public void SetGift(WDDataCenter.Gifts.Gift gift)
    {
        _prizeImage.Sprite = GiftsSpritesSource.GetSprite(gift.EGift);
        // A kind without a text clears the label, so the words of an earlier gift do not stay.
        _prizeText.Value = GiftsSpritesSource.GetText(gift) ?? "";
    }
}

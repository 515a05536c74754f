/*
 * Builds the offer of more cards, prices it and carries out the purchase. The price follows from
 * how many times the level has already sold cards for coins, so UpdateState has to run before the
 * offer is shown and again after each use. The class only pays and counts; its caller deals the
 * cards once TryBuyMoreCards returns true.
 */
using IAP = Wendamar.WDDataCenter.IAP;

namespace Wendamar;

/// <summary>The out-of-moves panel's offer of more cards, whose price rises with each purchase in the level.</summary>
sealed class BuyMoreCardsBtn : GoodCounter
{
    public const int CardsPerPurchase = 5;

    static GoodsCenter.Good Good => WDHelper.GetGood(IAP.EGoods.MORE_CRADS);

    static WDDataCenter.ActualLevel Level => WDDataCenter.Instance.ActualLevelData;

    public static BuyMoreCardsBtn Build(Node parent, float width) => parent.Spawn<BuyMoreCardsBtn>((offer, node) =>
    {
        offer.Btn = node.BlankButton(Tone.Green, width, 66);
        var face = offer.Btn.Node.Child("face").At(0, Buttons.FaceLift);
        var style = TextStyles.On(Tone.Green, 26);
        float left = -width / 2;
        face.Picture(Art.Icons["gift-more-cards"], 46).At(left + 30, 0);
        face.Text($"+{CardsPerPurchase}", style with { Size = 30 }, 38).At(left + 72, 0);

        // Price and count take up the same part of the face, so they would overlap if both were
        // shown.
        offer.PriceContainer = face.Child("price");
        offer.PriceContainer.Picture(Art.Icons["coin"], 30).At(left + 108, 0);
        offer.TxtCoins = offer.PriceContainer.Text("", style, 50).At(left + 146, 0);
        offer.CountContainer = face.Child("count");
        offer.CountContainer.Text("CARDS", style, 76).At(left + 132, 0);
        (var badge, offer.TxtCount) = offer.CountContainer.Badge("");
        badge.At(width / 2 - 12, 20);
    });

    public void UpdateState()
    {
        // With two purchases behind it the offer costs the first price plus two deltas; no maximum
        // is applied here.
        Good.UpdatePrice(IAP.BuyMoreCardsFirstTime + Level.MoreCardsBoughtWithCoins * IAP.BuyMoreCardsDelte);
        UpdateStatus(IAP.EGoods.MORE_CRADS);
    }

    public int GetPrice() => Good.CoinsPrice;

    /// <summary>Takes one use from the player's stock, or else buys it.</summary>
    public bool TryBuyMoreCards()
    {
        // Read before the stock changes, so that only a use paid with coins raises the next price.
        bool owned = Good.HasCountOrLimitedTime;
        if (!GoodsCenter.Instance.TryTakeOrBuyGood(Good))
            return false;
        Level.MoreCardsUsed++;
        if (!owned)
            Level.MoreCardsBoughtWithCoins++;
        UpdateState();
        GameSoundEffects.Instance.PlayOverlapping(PBCommon.Instance.BuyMoreCards);
        WDAnalytics.Instance.SendBoostUse(Good);
        return true;
    }
}

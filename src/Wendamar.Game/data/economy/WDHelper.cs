using EGift = Wendamar.WDDataCenter.Gifts.EGift;
using EGoods = Wendamar.WDDataCenter.IAP.EGoods;
using Gift = Wendamar.WDDataCenter.Gifts.Gift;

namespace Wendamar;

/// <summary>Finds goods by their kind, and shows a pack as gifts.</summary>
static class WDHelper
{
    public static GoodsCenter.Good GetGood(EGoods egood) =>
        GoodsCenter.Instance.Goods[WDDataCenter.IAP.EGoodToKey[egood]];

    /// <summary>A pack's coins and goods as gifts. Its unlimited lives are not among them.</summary>
    public static Gift[] PackToEgifts(EconomyCenter.IPack pack)
    {
        var goods = pack.GetGoods()
            .Select(good => new Gift(GiftOf(WDDataCenter.IAP.KeyToEGoods[good.Key]), good.Count));
        return pack.GetCoinsCount() > 0 ? [new(EGift.COINS_PACK, pack.GetCoinsCount()), .. goods] : [.. goods];
    }

    static EGift GiftOf(EGoods good) => good switch
    {
        EGoods.UNDO => EGift.UNDO,
        EGoods.JOKER => EGift.JOKER,
        EGoods.UNLIMITED_LIVES => EGift.UNLIMTED_LIVES,
        EGoods.MORE_CRADS => EGift.MORE_CARDS,
        EGoods.BOOSTER_1 => EGift.BOOSTER_1,
        EGoods.BOOSTER_2 => EGift.BOOSTER_2,
        EGoods.BOOSTER_3 => EGift.BOOSTER_3,
        _ => throw new ArgumentOutOfRangeException(nameof(good)),
    };
}

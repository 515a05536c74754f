/*
 * Builds a shop card from a pack. A pack with goods becomes a tall bundle card with a row of
 * gifts, and one without becomes a low coin card; both share the picture and the headline with its
 * price button. Everything visible goes under MainUI, which the entrance animation pops in.
 */
namespace Wendamar;

sealed partial class ShopCard
{
    const float Width = 552;
    const float BundleHeight = 208;
    const float CoinPackHeight = 112;

    /// <summary>
    /// Must hold each pack id on sale, since a missing one throws when the card looks up its
    /// picture or title.
    /// </summary>
    static readonly Dictionary<string, (string Picture, string Title)> Looks = new()
    {
        ["pack_1"] = ("bundle-1", "Beginner Bundle"),
        ["pack_2"] = ("bundle-2", "Sprout Bundle"),
        ["pack_3"] = ("bundle-3", "Blossom Bundle"),
        ["pack_4"] = ("bundle-4", "Garden Bundle"),
        ["pack_5"] = ("bundle-5", "Orchard Bundle"),
        ["pack_6"] = ("bundle-6", "Moonlight Bundle"),
        ["pack_7"] = ("coins-1", "Handful of Coins"),
        ["pack_8"] = ("coins-2", "Pile of Coins"),
        ["pack_9"] = ("coins-3", "Heap of Coins"),
        ["pack_10"] = ("coins-4", "Hoard of Coins"),
        ["pack_11"] = ("coins-5", "Trove of Coins"),
        ["pack_12"] = ("coins-6", "Fortune of Coins"),
    };

    /// <summary>
    /// The card's id, coins and kind are set first, because the size and the Add methods read them.
    /// </summary>
    public static ShopCard Build(Node parent, string id, WDDataCenter.IAP.Pack pack) =>
        parent.Spawn<ShopCard>((card, node) =>
        {
            (card.PackId, card.Coins, card.IsBundle) = (id, pack.Coins, pack.Goods.Length > 0);
            node.Sized(Width, card.IsBundle ? BundleHeight : CoinPackHeight);
            card.MainUI = node.Picture(Art.Ui["panel"], 0).Stretched().Node;

            var picture = card.IsBundle ? card.AddBundle(pack) : card.AddCoinPack();
            node.Add<Animator>().State(InAnimationName).PopIn(card.MainUI).Sprout(picture, at: 0.05f);
        });

    Node AddCoinPack()
    {
        AddHeadline(left: -118, y: 0);
        return AddPicture(scale: 0.6f).At(-196, 0);
    }

    Node AddBundle(WDDataCenter.IAP.Pack pack)
    {
        AddHeadline(left: -88, y: 46);
        var goods = MainUI.Picture(Art.Ui["inset"], 352, 82).At(84, -46).Node.Row(spacing: 1);
        // Coins are left out here because the headline already shows them.
        var gifts = WDHelper.PackToEgifts(pack).Where(gift => gift.EGift != WDDataCenter.Gifts.EGift.COINS_PACK);
        if (pack.UnlimitedLivesMins > 0)
            gifts = gifts.Append(new(WDDataCenter.Gifts.EGift.UNLIMTED_LIVES, pack.UnlimitedLivesMins));
        // Smaller gifts make room for the lives: with a spacing of 1, six of 56 take 341 of the
        // inset's 352, while six of 65 would take 395.
        float size = pack.UnlimitedLivesMins > 0 ? 56 : 65;
        foreach (var gift in gifts)
            UIGifts.Build(goods.Child("gift").Sized(size, size)).Scaled(size / UIGifts.Size * 1.08f).UpdateGift(gift);

        // The beginner bundle's picture sits 18 higher to leave room for the ribbon below it.
        var picture = AddPicture(scale: 0.86f).At(-182, IsBeginerBundle ? 18 : 0);
        if (IsBeginerBundle)
        {
            MainUI.Picture(Art.Shop["discount-ribbon"], 176, 46).At(-182, -62).Node
                .Text("ONLY ONCE", TextStyles.On(Tone.Red, 20), 124).At(0, 3);
        }
        return picture;
    }

    Node AddPicture(float scale)
    {
        var picture = MainUI.Child("picture").Scaled(scale);
        picture.Glow(220, Palette.Gold).Faded(0.6f);
        picture.Picture(Art.Shop[Looks[PackId].Picture]);
        return picture;
    }

    /// <summary>The pack's name over its coins, and the price button to their right.</summary>
    void AddHeadline(float left, float y)
    {
        const float ButtonLeft = 108;
        // The width between the text's left edge and the button, less a gap of 8: left -118 gives
        // 218 and left -88 gives 188.
        float room = ButtonLeft - left - 8;
        // Positions are centres, so half the room is added to make the text begin at left.
        MainUI.Ink(Looks[PackId].Title, 21, room, TextAlign.Left).At(left + room / 2, y + 23);
        MainUI.Picture(Art.Icons["coin"], 38).At(left + 17, y - 14);
        var amount = TextStyles.Golden(35) with { Outline = Palette.Brown, Align = TextAlign.Left };
        // Begins 40 right of left, clear of the coin, and is 40 narrower so that it ends where the
        // title's room does.
        MainUI.Text(WDRewords.FormatCoins(Coins), amount, room - 40).At(left + 20 + room / 2, y - 14);

        btnShopCard = MainUI.Button(Tone.Green, "BUY", 150, 68).At(ButtonLeft + 75, y);
        // Kept so that the shop can replace "BUY" with the pack's price.
        TxtPrice = btnShopCard.Words();
    }
}

/*
 * Shows one booster pack with its price and sells it. The opener calls SetBoosterType first, then
 * plays PlayEnter and waits for the CLOSE state. Buy starts BuyFlow, which either pays with coins
 * and closes, or leads through the shop and then closes only if the booster itself came from
 * there.
 */
using EGoods = Wendamar.WDDataCenter.IAP.EGoods;

namespace Wendamar;

/// <summary>Sells a pack of one pre-game booster for coins, and leads to the shop when they are too few.</summary>
sealed partial class BuyBoosterPopup : PopupController<BuyBoosterPopup.EState>
{
    const string InAnimation = "In";
    const string OutAnimation = "Out";

    static readonly Dictionary<EGoods, (string Title, string Description)> Descriptions = new()
    {
        [EGoods.BOOSTER_1] = ("JOKER", "Start the level\n with Joker!"),
        [EGoods.BOOSTER_2] = ("EXTRA CARDS", "Start the level\n with 3 extra cards!"),
        [EGoods.BOOSTER_3] = ("MAGIC WAND", "Magic! Clear cards\n from board!"),
    };

    public Node PopupContainer = null!;
    public Button BtnBuy = null!;
    public Image icon = null!;
    public Text count = null!;
    public Text coins_count = null!;
    public Text title_txt = null!;
    public Text description_txt = null!;

    public enum EState
    {
        CLOSE = 0,
        IDLE = 1,
        ENTER = 2,
        BUY = 3,
        REQUSET_CLOSE = 5,
    }

    public GoodsCenter.Good BoosterGood { get; private set; } = null!;

    /// <summary>
    /// Has to run before the popup is shown, since Buy reads BoosterGood, which is null until then.
    /// A good without an entry in Descriptions gets empty texts.
    /// </summary>
    public void SetBoosterType(EGoods egood)
    {
        BoosterGood = WDHelper.GetGood(egood);
        icon.Sprite = GiftsSpritesSource.GetSprite(egood);
        count.Value = $"x{BoosterGood.BuyCount}";
        coins_count.Value = WDRewords.FormatCoins(BoosterGood.CoinsPrice);
        (title_txt.Value, description_txt.Value) = Descriptions.GetValueOrDefault(egood, ("", ""));
    }

    public IEnumerator PlayEnter() => Enter(InAnimation);

    protected override void OnBack() =>
        Leave(EState.REQUSET_CLOSE, EState.CLOSE, PBCommon.Instance.ClickedCloseBtn, OutAnimation);

    void Buy()
    {
        if (Choose(EState.BUY, PBCommon.Instance.ClickedBtn))
            StartRoutine(BuyFlow());
    }

    IEnumerator BuyFlow()
    {
        if (EconomyCenter.Instance.TryTakeCoins(BoosterGood.CoinsPrice))
        {
            WDAnalytics.Instance.SendBuyGood(BoosterGood);
            // One price pays for the whole pack: with a BuyCount of 3 the label reads x3 and the
            // stock grows by three.
            BoosterGood.GiveGood(BoosterGood.BuyCount);
        }
        else
        {
            var popups = WDPopups.Instance;
            var shopping = popups.OpenStoreFlow(from_store_btn: false, BoosterGood.CoinsPrice);
            yield return StepAsideFor(shopping, PopupContainer);
            // Coins bought in the shop do not complete the sale by themselves: without the booster
            // in stock the offer stays open, and the player has to press the button again.
            bool cameInBundle = popups.LastStorePurPack is not null && BoosterGood.HasCount;
            if (!cameInBundle)
            {
                ResetState();
                yield break;
            }
        }
        State = EState.REQUSET_CLOSE;
        yield return Animation.PlayFinity(OutAnimation);
        // Set only after the closing animation, because the opener waits for this state before it
        // goes on.
        State = EState.CLOSE;
    }
}

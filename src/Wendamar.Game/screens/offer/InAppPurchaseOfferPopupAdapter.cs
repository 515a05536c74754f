/*
 * Drives the remove-ads offer: PlayEnter writes the reward and the price into the view before the
 * entrance plays, and Awake wires the buttons. Closing only sets the CLOSE state and leaves hiding
 * the node to the opener.
 */
namespace Wendamar;

/// <summary>Offers to buy advertisements off. It closes after one attempt to buy, however that ends.</summary>
sealed class InAppPurchaseOfferPopupAdapter : PopupController<InAppPurchaseOfferPopupAdapter.EState>
{
    public InAppPurchaseOfferPopup InAppPurchaseOfferPopup = null!;

    public enum EState
    {
        CLOSE = 0,
        IDLE = 1,
        ENTER = 2,
    }

    public static InAppPurchaseOfferPopupAdapter Build(Node parent) => Popups.Framed<InAppPurchaseOfferPopupAdapter>(
        parent, InAppPurchaseOfferPopup.Height, (popup, frame) => popup.InAppPurchaseOfferPopup = new(frame));

    public IEnumerator PlayEnter()
    {
        var view = InAppPurchaseOfferPopup;
        var store = WDDataCenter.Instance.IAPData;
        int coins = store.REMOVE_ADS_PACK.Coins;
        view.bodyText.Value = $"Remove intrusive\nads & earn {coins} coins!";
        view.coinCount.Value = WDRewords.FormatCoins(coins);
        // Falls back to BUY while the store has given no prices at all, or none for this product.
        view.price.Value = EconomyCenter.Instance.GetPurchaseData()?.GetValueOrDefault(store.REMOVE_ADS_ID) ?? "BUY";
        yield return Enter();
    }

    /// <summary>
    /// Reads the view, so the builder must have assigned it before this runs.
    /// </summary>
    protected override void Awake()
    {
        InAppPurchaseOfferPopup.xButton.Clicked += Close;
        InAppPurchaseOfferPopup.declineButton.Clicked += Close;
        InAppPurchaseOfferPopup.buyButton.Clicked += () => StartRoutine(BuyAndClose());
    }

    protected override void OnBack() => Close();

    void Close() => Choose(EState.CLOSE, PBCommon.Instance.ClickedCloseBtn);

    IEnumerator BuyAndClose()
    {
        if (WDPopups.Instance.IsBuyingNoAds)
            yield break;

        yield return InAppPurchaseOfferPopup.BuyNoAds();
        // Does nothing if the player has closed the offer meanwhile, since Choose ignores a popup
        // that is not idle.
        Close();
    }
}

/*
 * Runs the flows behind the top bar's buttons, each started through StartFromButton. After the
 * shop or the lives popup, the offer buttons are updated and the wallet is either synced or set
 * back for a purchase to fly in.
 */
namespace Wendamar;

// The top bar's buttons: the shop, the lives and the settings.
sealed partial class WDMap
{
    const int NoCoinsNeeded = int.MaxValue;

    public static IEnumerator OpenSettingsFlow()
    {
        var settings = WDPopups.Instance.MapSettingsPopup;
        yield return settings.ShowUntil(settings.EnterFlow(), MapSettingsPopup.EState.CLOSE);
    }

    void _walletClicked() => StartFromButton(_storeFlow(NoCoinsNeeded));

    void _livesWalletClicked() => StartFromButton(_livesWalletFlow());

    void _settingsButtonClicked() => StartFromButton(OpenSettingsFlow());

    IEnumerator _storeFlow(int purcheseNeeded)
    {
        // Read before the store opens, as a purchase there may change the balance.
        int beforeCoins = EconomyCenter.Instance.Coins;
        yield return WDPopups.Instance.OpenStoreFlow(from_store_btn: true, purcheseNeeded);
        UpdateOfferButtons();
        ShowPurchase(WDPopups.Instance.LastStorePurPack, beforeCoins);
    }

    IEnumerator _livesWalletFlow()
    {
        var visit = WDPopups.Instance.OpenLivesPopup(LivesPopup.EBANK_State.OPEN_BANK, close_if_reached: false);
        // Steps through the visit by hand: a store purchase syncs the wallet at once and goes on
        // in the same frame, while other steps wait a frame.
        foreach (var step in visit)
        {
            if (step == WDPopups.OpenLivesPopupState.STORE_PUR)
                _syncWallet();
            else
                yield return null;
        }
        _syncWallet();
        UpdateOfferButtons();
        OSRCMap.LivesWallet.Refresh();
    }

    /// <summary>Lets a bought pack fly in. With none, an earlier purchase may still have changed the balance.</summary>
    void ShowPurchase(WDDataCenter.IAP.Pack? pack, int beforeCoins)
    {
        if (pack is null)
        {
            _syncWallet();
            return;
        }
        // Sets the counter back before the coins fly: with 100 coins before the purchase, it shows
        // 100 again.
        OSRCMap.Wallet.UpdateCoins(beforeCoins);
        StartRoutine(_playRecieveGift(beforeCoins, WDHelper.PackToEgifts(pack)));
    }
}

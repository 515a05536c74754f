/*
 * Opens the store from the coin counter, then updates the board's displays to match what the visit
 * changed.
 */
namespace Wendamar;

// The board's coin counter and its way into the store.
sealed partial class WDGame
{
    public Wallet Wallet = null!;

    void _syncWallet() => Wallet.UpdateCoins(EconomyCenter.Instance.Coins);

    void _walletClicked()
    {
        if (_storeLocker > 0)
            return;
        GameSoundEffects.Instance.PlayClickedBtn();
        StartRoutine(_openStore(0));
    }

    IEnumerator _openStore(int purcheseNeeded)
    {
        lockTouch();
        yield return WDPopups.Instance.OpenStoreFlow(from_store_btn: false, purcheseNeeded);
        // Comes before the unlock, so that touch returns only once the displays are current.
        _refreshAfterStore();
        unlockTouch();
    }

    internal void _refreshAfterStore()
    {
        undoUpdateState();
        _jokerUpdateState();
        _syncWallet();
        // Unlimited lives hide the badge on the end button.
        EndTheGameIns.UpdateLives();
        _moreCardButton.UpdateState();
    }
}

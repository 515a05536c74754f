namespace Wendamar;

// A visit to the shop.
sealed partial class WDPopups
{
    /// <summary>What the last store flow bought in its last attempt, if it did.</summary>
    public WDDataCenter.IAP.Pack? LastStorePurPack { get; private set; }

    /// <summary>Runs until the player leaves the shop. It does not open before every price is known.</summary>
    /// <param name="from_store_btn">False when the player came for lack of coins: one purchase then closes it.</param>
    /// <param name="purcheseNeeded">The price that the player could not pay.</param>
    public IEnumerator OpenStoreFlow(bool from_store_btn, int purcheseNeeded)
    {
        LastStorePurPack = null;
        if (!_isShopReady)
            yield break;

        var shop = ShopPopupAdapter;
        try
        {
            shop.StopAllRoutines();
            shop.Show(shop.PlayEnter(show_more_offer_btn: !from_store_btn, purcheseNeeded));
            yield return ServeCustomer(shop, closesAfterPurchase: !from_store_btn);
        }
        finally
        {
            if (shop.IsActiveAndEnabled)
                shop.StartRoutine(shop.PlayOut());
        }
    }

    IEnumerator ServeCustomer(ShopPopupAdapter shop, bool closesAfterPurchase)
    {
        while (shop.State != ShopPopupAdapter.EState.XClicked)
        {
            if (shop.State == ShopPopupAdapter.EState.PACK_CLICKED)
            {
                yield return BuyStorePack(shop.ClickedIAPId);
                if (LastStorePurPack is not null)
                {
                    GameSoundEffects.Instance.Play(Sounds.ShopIn);
                    if (closesAfterPurchase)
                        yield break;
                    shop.StorePopup.Confetti.Play();
                }
                shop.ResetToIdle();
            }
            yield return null;
        }
    }

    IEnumerator BuyStorePack(string id)
    {
        LastStorePurPack = null;
        if (Array.Find(Store.Packs, sold => sold.Id == id).Pack is { } pack)
            yield return Buy(id, pack, bought: () => LastStorePurPack = pack);
    }
}

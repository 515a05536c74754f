namespace Wendamar;

/// <summary>A button for a good, which shows how many the player owns or else what one costs.</summary>
abstract partial class GoodCounter : Component
{
    const int MaxShownCount = 99;

    public Button Btn = null!;
    public Node CountContainer = null!;
    public Text TxtCount = null!;
    public Node PriceContainer = null!;
    public Text TxtCoins = null!;

    /// <summary>A period of free use does not count as owning one.</summary>
    public void UpdateStatus(WDDataCenter.IAP.EGoods egood)
    {
        var good = WDHelper.GetGood(egood);
        if (good.HasCount)
            UpdateHasCount(good.Count);
        else
            UpdateNotHasCount(good.CoinsPrice);
    }

    public void UpdateHasCount(int count)
    {
        (CountContainer.Active, PriceContainer.Active) = (true, false);
        TxtCount.Value = $"{Math.Min(MaxShownCount, count)}";
    }

    public void UpdateNotHasCount(int price)
    {
        (CountContainer.Active, PriceContainer.Active) = (false, true);
        TxtCoins.Value = $"{price}";
    }

    public void UpdateNotCountAndPrice() => CountContainer.Active = PriceContainer.Active = false;
}

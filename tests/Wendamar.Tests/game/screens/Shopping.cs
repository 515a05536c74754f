namespace Wendamar.Tests;

/// <summary>What a player does and sees around the shop.</summary>
static class Shopping
{
    const float FlightSeconds = 6;

    public static Map MapView => WDMain.Instance.Map.OSRCMap;
    public static int Coins => EconomyCenter.Instance.Coins;

    /// <summary>Waits for the shop, taps a pack's price and answers the store's question.</summary>
    public static void Order(this GameRun run, string packId, string answer = "Buy")
    {
        run.WaitForPopup<ShopPopupAdapter>();
        run.Wait(Motion.InSeconds);
        var price = run.All<ShopCard>().Single(card => card.PackId == packId).btnShopCard;
        run.ScrollTo(price);
        run.Tap(price);
        run.AnswerStore(answer);
    }

    public static void AnswerStore(this GameRun run, string answer)
    {
        run.Wait(0.5f);
        run.Tap(answer);
        run.WaitUntil(() => !run.Shows("PURCHASE"));
        run.Step(5);
    }

    /// <summary>Leaves every popup, lets the flights end, and reads the map's coin counter.</summary>
    public static string SettledCounter(this GameRun run)
    {
        run.SettleOnMap();
        run.Wait(FlightSeconds);
        return MapView.Wallet.TxtCoins.Value;
    }
}

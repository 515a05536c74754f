/*
 * Reports purchases as transaction events of two shapes. Goods and lives bought with coins go
 * through SendCoinPurchase and are marked SPEND. A pack bought with money is marked PURCHASE and
 * carries the price in minor units and the store receipt. Both shapes build what was received with
 * Item, so items are nested alike.
 */
namespace Wendamar;

// Purchases, with coins and with money.
sealed partial class WDAnalyticsPlayer
{
    public void SendBuyGood(GoodsCenter.Good good) =>
        SendCoinPurchase("powerUp", good.AnalyticsName, good.BuyCount, good.CoinsPrice);

    /// <summary>
    /// Amount and price change places on the way: a price of 900 for 5 lives goes on as 5, 900.
    /// Both are int, so the compiler would not notice a swap.
    /// </summary>
    public void SendFillLives(int price, int livesAdded) => SendCoinPurchase("lives", "lives", livesAdded, price);

    public void SendBuyPack(StoreProduct product, EconomyCenter.IPack pack)
    {
        // Currencies matches codes in upper case only: "jpy" would fall to its default of 100 and
        // turn a price of 500 into 50000.
        string currency = product.CurrencyCode.ToUpperInvariant();
        var money = new EventFields
        {
            ["realCurrencyAmount"] = Currencies.ToMinorUnits(currency, product.Price),
            ["realCurrencyType"] = currency,
        };
        var receipt = ReadReceipt(product.Receipt);
        Send("transaction", new()
        {
            ["transactionName"] = "IAP",
            ["transactionType"] = "PURCHASE",
            ["transactionID"] = product.TransactionId ?? "",
            ["productID"] = product.Id,
            ["totalInAppPurchases"] = CommonPlayerData.Instance.TotalIAP.Value,
            ["productsSpent"] = new EventFields { ["realCurrency"] = money },
            ["productsReceived"] = new EventFields { ["items"] = ItemsOf(pack).ToArray() },
            ["transactionServer"] = "GOOGLE",
            ["transactionReceipt"] = receipt?.json ?? "",
            ["transactionReceiptSignature"] = receipt?.signature ?? "",
        });
    }

    static IEnumerable<EventFields> ItemsOf(EconomyCenter.IPack pack)
    {
        // Coins are listed even when the pack holds none, while unlimited lives need more than 0
        // minutes.
        yield return Item("currency", "coins", pack.GetCoinsCount());
        if (pack.UnlimitedLivesMins > 0)
            yield return Item("time", "UnlimitedLives", pack.UnlimitedLivesMins);

        // The removal of advertisements comes among the pack's goods, and only its key tells it
        // from a power-up.
        string removeAds = WDDataCenter.Instance.IAPData.REMOVE_ADS_ID;
        foreach (var (key, count) in pack.GetGoods())
            yield return Item(key == removeAds ? "removeAds" : "powerUp", key, count);
    }

    /// <summary>
    /// Each record sits under a single "item" key, as the wire format nests it.
    /// </summary>
    static EventFields Item(string type, string name, int amount) =>
        new() { ["item"] = new EventFields { ["itemType"] = type, ["itemName"] = name, ["itemAmount"] = amount } };

    /// <summary>Null when the receipt is missing or malformed: the purchase stands all the same.</summary>
    static GoogleReceiptData? ReadReceipt(string? receipt) =>
        Json.TryRead<GoogleReceiptData>(Json.TryRead<GoogleReceiptPayload>(receipt ?? "")?.Payload ?? "");

    /// <summary>
    /// The kind serves twice, as the transaction's name and as the type of the item received.
    /// </summary>
    void SendCoinPurchase(string kind, string itemName, int amount, int price)
    {
        var coins = new EventFields
        {
            ["virtualCurrencyType"] = "PREMIUM_GRIND",
            ["virtualCurrencyName"] = "coins",
            ["virtualCurrencyAmount"] = price,
        };
        // Coins go out as an array of wrapped records, unlike real money, which is one record
        // directly under productsSpent.
        EventFields[] spent = [new() { ["virtualCurrency"] = coins }];
        Send("transaction", new()
        {
            ["transactionName"] = kind,
            ["transactionType"] = "SPEND",
            ["productsReceived"] = new EventFields { ["items"] = new[] { Item(kind, itemName, amount) } },
            ["productsSpent"] = new EventFields { ["virtualCurrencies"] = spent },
        });
    }

    /// <summary>A store receipt. Its payload is itself a JSON text.</summary>
    public sealed class GoogleReceiptPayload
    {
        public string? Payload = "";
    }

    /// <summary>A receipt's payload: the purchase and the store's signature of it.</summary>
    public sealed class GoogleReceiptData
    {
        public string? json = "";
        public string? signature = "";
    }
}

namespace Wendamar.LocalServices;

/// <summary>A store that takes no money: it asks the player to confirm, and delivers.</summary>
sealed class LocalStore(ServiceDesk desk, ServiceConditions conditions) : IStoreService
{
    IStoreCustomer _customer = null!;
    int _sales;

    public void Open(IReadOnlyList<string> consumableIds, IStoreCustomer customer)
    {
        _customer = customer;
        var listed = Listing.All.Where(listing => consumableIds.Contains(listing.Id));

        // The game asks for prices straight away and then only at long intervals: a frame's delay would keep
        // a new player's shop shut for ten seconds.
        if (conditions.StoreOpening == Conduct.Works)
            BecomeReady();
        else
            desk.Answer(conditions.StoreOpening, BecomeReady);

        void BecomeReady()
        {
            customer.OnStoreReady([.. listed.Select(listing => listing.Product)]);
            desk.Answer(conditions.UndeliveredProductsDelivery, DeliverLeftOvers);
        }
    }

    public void Buy(StoreProduct product)
    {
        void Fail() => _customer.OnPurchaseFailed(product);
        void Pay() => desk.Answer(conditions.Payment, () => Deliver(product), Fail);
        PurchaseSheet.Show(desk, Listing.Of(product.Id), confirmed: Pay, cancelled: Fail);
    }

    void DeliverLeftOvers()
    {
        foreach (string id in conditions.UndeliveredProducts)
            Deliver(Listing.Of(id).Product);
        conditions.UndeliveredProducts.Clear();
    }

    void Deliver(StoreProduct product)
    {
        string transaction = $"local-{Time.UtcNow:yyyyMMddHHmmss}-{++_sales}";
        var payload = new WDAnalyticsPlayer.GoogleReceiptData
        {
            json = Json.Write(new Dictionary<string, string> { ["product"] = product.Id, ["sale"] = transaction }),
            signature = "unsigned",
        };
        string receipt = Json.Write(new WDAnalyticsPlayer.GoogleReceiptPayload { Payload = Json.Write(payload) });
        _customer.OnDelivered(product with { TransactionId = transaction, Receipt = conditions.Receipt(receipt) });
    }
}

namespace Wendamar;

/// <summary>The game's side of the store: its prices, and one purchase at a time.</summary>
sealed class IAPStore : IStoreCustomer
{
    IReadOnlyList<StoreProduct>? _products;
    Purchase? _underWay;

    public static IAPStore Instance => World.Current.Singles.GetOrCreate<IAPStore>();

    public bool IsInitialized => _products is not null;

    /// <summary>What the last purchase delivered, or null.</summary>
    public StoreProduct? LastSucssess { get; private set; }

    public void Init(IReadOnlyList<string> ids) => OutsideServices.Current.Store.Open(ids, this);

    /// <summary>Every product's price text, or null until the store is ready.</summary>
    public CommonPlayerData.IAPPacksJson? GetCoinsPackData() => _products is null ? null : new()
    {
        PacksIds = [.. _products.Select(product => product.Id)],
        PacksLocalPrice = [.. _products.Select(product => product.PriceText)],
    };

    /// <summary>One purchase. The caller grants the pack if <see cref="LastSucssess"/> is set at its end.</summary>
    public IEnumerator BuyProductID(string id)
    {
        yield return Wait.Until(() => _underWay is null);
        LastSucssess = null;
        if (_products?.FirstOrDefault(listed => listed.Id == id) is not { IsAvailable: true } product)
            yield break;

        var purchase = _underWay = new Purchase(id);
        try
        {
            OutsideServices.Current.Store.Buy(product);
            yield return Wait.Until(() => purchase.IsAnswered);
            LastSucssess = purchase.Delivered;
        }
        finally
        {
            // A caller that was stopped will grant nothing, but the player has paid.
            _underWay = null;
            if (LastSucssess is null && purchase.Delivered is { } paid)
                LateDelivery.Grant(paid);
        }
    }

    void IStoreCustomer.OnStoreReady(IReadOnlyList<StoreProduct> products) => _products = products;

    void IStoreCustomer.OnDelivered(StoreProduct product)
    {
        AnalyticsCenter.Instance.LogAttribution(
            "af_purchase",
            new("af_revenue", $"{product.Price}"),
            new("af_currency", product.CurrencyCode),
            new("af_content_id", product.Id));

        if (PurchaseAwaiting(product) is { } purchase)
            (purchase.IsAnswered, purchase.Delivered) = (true, product);
        else
            LateDelivery.Grant(product);
    }

    void IStoreCustomer.OnPurchaseFailed(StoreProduct product) => PurchaseAwaiting(product)?.IsAnswered = true;

    Purchase? PurchaseAwaiting(StoreProduct product) =>
        _underWay is { IsAnswered: false } purchase && purchase.ProductId == product.Id ? purchase : null;

    sealed class Purchase(string productId)
    {
        public string ProductId => productId;
        public bool IsAnswered { get; set; }
        public StoreProduct? Delivered { get; set; }
    }
}

namespace Wendamar;

/// <summary>Whom the store answers, always on the main thread.</summary>
public interface IStoreCustomer
{
    /// <summary>Never called when the store fails to open.</summary>
    void OnStoreReady(IReadOnlyList<StoreProduct> products);

    /// <summary>A paid product, which may be one of an earlier purchase. Returning completes it.</summary>
    void OnDelivered(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product);
}

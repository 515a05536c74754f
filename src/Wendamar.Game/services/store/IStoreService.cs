namespace Wendamar;

/// <summary>The outside service that sells the game's products for money.</summary>
public interface IStoreService
{
    /// <summary>Registers consumable products. The customer hears back in a later frame.</summary>
    void Open(IReadOnlyList<string> consumableIds, IStoreCustomer customer);

    /// <summary>Starts a purchase, which ends with a delivery or a failure.</summary>
    void Buy(StoreProduct product);
}

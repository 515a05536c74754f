namespace Wendamar;

/// <summary>A product as the store lists it or, with its transaction and receipt, delivers it.</summary>
/// <param name="PriceText">The price as the player should read it.</param>
/// <param name="CurrencyCode">The ISO 4217 code.</param>
public sealed record StoreProduct(string Id, string PriceText, decimal Price, string CurrencyCode)
{
    public bool IsAvailable { get; init; } = true;
    public string? TransactionId { get; init; }
    public string? Receipt { get; init; }
}

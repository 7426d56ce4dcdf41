namespace Tarvik.Platform.Services.Store;

public enum ProductKind
{
    Consumable,
}

/// <summary>Data that the game attaches to a product that it sells by itself.</summary>
public sealed record Payout(string Subtype, int Quantity, string Data);

/// <summary>A product as the game registers it.</summary>
/// <param name="StoreIds">The product's id in each store that sells it, by the store's name.</param>
public sealed record ProductListing(
    string Id, ProductKind Kind, IReadOnlyDictionary<string, string> StoreIds, Payout? Payout = null);

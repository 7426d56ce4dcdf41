namespace Tarvik.Platform.Services.Store;

/// <summary>A registered product as the store knows it.</summary>
/// <param name="StoreId">The store's id for it, or the game's own when it has none.</param>
public sealed record StoreProduct(string Id, string StoreId, Payout? Payout)
{
    public bool IsAvailable { get; init; }

    /// <summary>Whether the store sells it, rather than the game for its own currency.</summary>
    public bool IsMarketItem => IsAvailable && Payout is null;

    public string Title { get; init; } = "";

    public decimal Price { get; init; }

    public string IsoCurrency { get; init; } = "";

    public string PriceText { get; init; } = "";

    /// <summary>Set on a product that was paid for: JSON whose "Payload" holds the signed purchase.</summary>
    public string? Receipt { get; init; }
}

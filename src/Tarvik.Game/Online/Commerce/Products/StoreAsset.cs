using Tarvik.Platform.Services.Store;

namespace Tarvik.Game.Online.Commerce.Products;

/// <summary>One thing that the shop sells.</summary>
/// <param name="storeProductId">Given for a product that the store sells; without it the product costs coins.</param>
public sealed class StoreAsset(string virtualId, ProductKind productType, string? storeProductId = null)
{
    /// <summary>The product's id in the game and on the backend.</summary>
    public string VirtualID => virtualId;

    public ProductKind ProductType => productType;

    /// <summary>The product's id in each store, by the store's name.</summary>
    public IReadOnlyDictionary<string, string> IDs { get; } = storeProductId is null
        ? []
        : new Dictionary<string, string> { ["GooglePlay"] = storeProductId, ["AppleAppStore"] = storeProductId };

    /// <summary>What a coin product costs; the login sets it.</summary>
    public string Price { get; set; } = "";

    public bool IsMarketItem => storeProductId is not null;
}

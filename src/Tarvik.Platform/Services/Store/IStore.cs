namespace Tarvik.Platform.Services.Store;

/// <summary>A shop that takes payment and issues receipts. It answers on the main thread.</summary>
public interface IStore
{
    /// <summary>Registers the products, then tells the listener whether the store is ready.</summary>
    void Open(IReadOnlyList<ProductListing> listings, IStoreListener listener);
}

/// <summary>A store that is ready.</summary>
public interface IStoreTill
{
    StoreProduct? Find(string id);

    /// <summary>Ends in the listener's <c>ProcessPurchase</c> or <c>OnPurchaseFailed</c>.</summary>
    void StartPurchase(StoreProduct product);

    /// <summary>Says that the goods were delivered. Until then the purchase is reported again at every start.</summary>
    void Confirm(StoreProduct purchased);
}

/// <summary>What only some stores can do.</summary>
public interface IStoreExtensions
{
    /// <summary>Reports every unconfirmed purchase again.</summary>
    void RestorePurchases(Action<bool> onStarted);
}

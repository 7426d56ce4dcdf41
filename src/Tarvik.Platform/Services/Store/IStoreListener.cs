namespace Tarvik.Platform.Services.Store;

public enum StoreFailure
{
    PurchasingUnavailable,
}

public enum PurchaseFailure
{
    UserCancelled,
    PaymentDeclined,
}

public enum PurchaseHandling
{
    Complete,
    Pending,
}

public interface IStoreListener
{
    void OnInitializeFailed(StoreFailure reason);

    /// <param name="purchased">The product with its receipt; it may stem from an earlier run.</param>
    PurchaseHandling ProcessPurchase(StoreProduct purchased);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    void OnInitialized(IStoreTill controller, IStoreExtensions extensions);
}

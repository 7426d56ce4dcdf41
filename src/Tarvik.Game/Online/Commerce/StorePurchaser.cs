using System.Diagnostics.CodeAnalysis;
using Tarvik.Foundation.Logging;
using Tarvik.Game.Online.Commerce.Products;
using Tarvik.Game.Online.Commerce.Receipts;
using Tarvik.Game.Online.Services;
using Tarvik.Platform.Services;
using Tarvik.Platform.Services.Store;

namespace Tarvik.Game.Online.Commerce;

/// <param name="productId">The store's id for the product; none when there is no such product.</param>
/// <param name="data">"Success!", or why the purchase failed.</param>
public delegate void PurchaseCallback(bool success, string? productId, string data);

/// <summary>
/// Sells the game's products, one at a time: for coins through the backend, otherwise through the store, whose purchase is
/// confirmed only once the backend has accepted the receipt.
/// </summary>
public sealed class StorePurchaser(StoreAssets storeAssets) : Component, IStoreListener
{
    public const string NoPrice = "N/A";

    private IIAPVerificationProvider? iapVerificationProvider;
    private IStoreTill? storeController;
    private IStoreExtensions? storeExtensionProvider;

    public event Action? OnStoreInitialized;

    /// <summary>A single slot: it holds the callback of the purchase in progress.</summary>
    public event PurchaseCallback? OnPurchaseComplete;

    public StoreAssets StoreAssets => storeAssets;

    [MemberNotNullWhen(true, nameof(storeController), nameof(storeExtensionProvider), nameof(iapVerificationProvider))]
    public bool IsInitialized =>
        storeController is not null && storeExtensionProvider is not null && iapVerificationProvider is not null;

    public bool IsPurchaseInProgress => OnPurchaseComplete is not null;

    public void Initialize(IIAPVerificationProvider provider)
    {
        // The newest inventory listens to the newest provider, so a second login's provider replaces the first.
        iapVerificationProvider = provider;
        if (!IsInitialized)
            GameServices.Store.Open([.. storeAssets.Products.Select(ToListing)], this);
    }

    /// <param name="onPurchaseComplete">Called once when the purchase ends, and not at all when it is refused.</param>
    public void Purchase(string virtualId, PurchaseCallback onPurchaseComplete)
    {
        if (IsPurchaseInProgress)
        {
            CLog.Log("ABC: Purchase in progress. Try again later!");
            return;
        }

        BuyWithVirtualId(virtualId, onPurchaseComplete);
    }

    public string GetPrice(string virtualId) => storeController?.Find(virtualId) switch
    {
        { IsMarketItem: true } product => product.PriceText,
        { Payout: { } payout } => payout.Data,
        _ => NoPrice,
    };

    /// <summary>The store's name for a product, which says how much is in it; none for one that it does not sell.</summary>
    public string? GetTitle(string virtualId) =>
        storeController?.Find(virtualId) is { IsMarketItem: true } product ? product.Title : null;

    public void RestorePurchases()
    {
        if (!IsInitialized)
            CLog.Log("ABC: RestorePurchases FAIL. Not initialized.");
        else if (OperatingSystem.IsMacOS() || OperatingSystem.IsIOS())
            storeExtensionProvider.RestorePurchases(result => CLog.Log(
                $"ABC: RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
    }

    public void OnInitialized(IStoreTill controller, IStoreExtensions extensions)
    {
        storeController = controller;
        storeExtensionProvider = extensions;
        OnStoreInitialized?.Invoke();
    }

    public void OnInitializeFailed(StoreFailure reason) =>
        CLog.Log($"ABC: OnInitializeFailed InitializationFailureReason:{reason}");

    public PurchaseHandling ProcessPurchase(StoreProduct purchased)
    {
        iapVerificationProvider?.VerifyAndGrant(purchased, (success, product, data) =>
        {
            if (success)
            {
                storeController?.Confirm(product);
                TarvikAnalytics.LogPurchase((float)product.Price, product.IsoCurrency, product.StoreId);
            }

            OnVerified(success, product, data);
        });
        return PurchaseHandling.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) =>
        NotifyPurchaseComplete(false, product.StoreId, reason.ToString());

    protected override void OnCreated() => Object.SurvivesLoads = true;

    private static ProductListing ToListing(StoreAsset asset) =>
        new(asset.VirtualID, asset.ProductType, asset.IDs, asset.IsMarketItem ? null : new Payout("", 0, asset.Price));

    private void BuyWithVirtualId(string virtualId, PurchaseCallback onPurchaseComplete)
    {
        if (!IsInitialized)
        {
            CLog.Log("ABC: BuyProductID FAIL. Not initialized.");
            return;
        }

        OnPurchaseComplete = onPurchaseComplete;
        var product = storeController.Find(virtualId);
        if (product is null)
            NotifyPurchaseComplete(false, null, $"Product with VirtualId: '{virtualId}' was not found!");
        else if (product.IsMarketItem)
            storeController.StartPurchase(product);
        else
            iapVerificationProvider.VerifyAndGrant(product, OnVerified);
    }

    private void OnVerified(bool success, StoreProduct product, object data) =>
        NotifyPurchaseComplete(success, product.StoreId, success ? "Success!" : $"Verification failed! Error: {data}");

    private void NotifyPurchaseComplete(bool success, string? productId, string data)
    {
        try
        {
            OnPurchaseComplete?.Invoke(success, productId, data);
        }
        finally
        {
            OnPurchaseComplete = null;
        }
    }
}

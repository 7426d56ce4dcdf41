using Tarvik.Platform.Services.Store;

namespace Tarvik.Game.Online.Commerce.Receipts;

/// <summary>Something that the backend has added to the account, and what it took in return.</summary>
public delegate void GrantHandler(string virtualId, int amount, string? currencyShortCode, int currencyConsumed);

/// <summary>Has the backend check a purchase and hand out its goods.</summary>
public interface IIAPVerificationProvider
{
    /// <summary>Raised once for each good or currency granted, after the purchase's own callback.</summary>
    event GrantHandler? OnPurchaseVerifiedAndGranted;

    /// <param name="onPurchaseVerified">Gets success, the product, and the reply or the errors' JSON text.</param>
    void VerifyAndGrant(StoreProduct product, Action<bool, StoreProduct, object> onPurchaseVerified);
}

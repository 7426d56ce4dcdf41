/*
 * Turns a purchase into a backend request and the reply into a callback and grant events.
 * VerifyAndGrant picks the request by whether the store sold the product, while iOS_VerifyAndGrant
 * is a separate entry for whole receipts. Both end in Report, which answers the caller first and
 * then raises the event that listeners use to count goods.
 */
using Tarvik.Game.Online.Commerce.Products;
using Tarvik.Platform.Services;
using Tarvik.Platform.Services.Store;
using Tarvik.Protocol.Commerce;

namespace Tarvik.Game.Online.Commerce.Receipts;

/// <summary>Has the backend redeem a store receipt, or take the coins, and passes on what it granted.</summary>
public sealed class GameSparksIAPVerificationProvider : IIAPVerificationProvider
{
    public event GrantHandler? OnPurchaseVerifiedAndGranted;

    public void VerifyAndGrant(StoreProduct product, Action<bool, StoreProduct, object> onPurchaseVerified) =>
        InternalVerifyAndGrant(product, reply => Report(product, reply, onPurchaseVerified));

    private static void InternalVerifyAndGrant(StoreProduct product, Action<PurchaseReply> onReply)
    {
        if (product.IsMarketItem)
            Android_VerifyAndGrant(product, onReply);
        else
            GameServices.Backend.Send(new BuyVirtualGoodsRequest(product.Id, 1, GCurrency.PUCK), onReply);
    }

    private static void Android_VerifyAndGrant(StoreProduct product, Action<PurchaseReply> onReply)
    {
        // An unreadable receipt gives empty strings, which are still sent, so the refusal comes
        // back through the usual reply.
        var (signedData, signature) = GoogleReceiptAndSignature.From(product.Receipt);
        GameServices.Backend.Send(new GooglePlayBuyGoodsRequest(signedData, signature), onReply);
    }

    /// <summary>For a store that hands its receipt over whole. A refused one is tried again as a test purchase.</summary>
    public void iOS_VerifyAndGrant(StoreProduct product, Action<bool, StoreProduct, object> onPurchaseVerified)
    {
        var request = new IOSBuyGoodsRequest(IOSReceipt.From(product.Receipt).Receipt);
        GameServices.Backend.Send(request, reply =>
        {
            // Any error leads to the second attempt, not just one kind. The first refusal is not
            // reported, so the callback runs once, with the outcome of the last request.
            if (reply.HasErrors)
                GameServices.Backend.Send(request with { Sandbox = true }, second => Report(product, second, onPurchaseVerified));
            else
                Report(product, reply, onPurchaseVerified);
        });
    }

    private void Report(StoreProduct product, PurchaseReply reply, Action<bool, StoreProduct, object> onPurchaseVerified)
    {
        // On failure the last argument is the errors' JSON text, otherwise the whole reply. An
        // exception thrown by the callback would keep the grants below from being announced.
        onPurchaseVerified(!reply.HasErrors, product, (object?)reply.Errors?.ToJson() ?? reply);
        NotifyItemAdded(reply);
        if (product.IsMarketItem)
            NotifyCurrencyAdded(reply);
    }

    private void NotifyItemAdded(PurchaseReply reply)
    {
        foreach (var (good, quantity) in reply.BoughtItems ?? [])
            OnPurchaseVerifiedAndGranted?.Invoke(good, quantity ?? 0, reply.CurrencyShortCode, reply.CurrencyConsumed ?? 0);
    }

    private void NotifyCurrencyAdded(PurchaseReply reply)
    {
        // Passes no currency and a cost of 0, so a grant of 500 coins adds 500 to the inventory
        // and takes nothing away.
        foreach (var (currency, amount) in reply.CurrenciesAdded ?? new Dictionary<string, int>())
            OnPurchaseVerifiedAndGranted?.Invoke(currency, amount, null, 0);
    }
}

/*
 * Sells products against receipts that the backend issues, and holds those receipts in a file
 * across runs. Open has to succeed first, since it fills the product table and sets the listener
 * that the other calls rely on. A purchase goes from the player's prompt through a backend
 * checkout to a saved receipt, which is then handed to the listener. Open and RestorePurchases
 * report whatever is still in the file, so a listener can meet the same receipt more than once.
 */
using System.Text.Json;
using Tarvik.Platform.Services.Backend;
using Tarvik.Protocol.Commerce;

namespace Tarvik.Platform.Services.Store;

/// <summary>
/// A store that takes no money. The backend lists its prices and signs its receipts; the device keeps each receipt until the
/// game confirms that the goods have arrived.
/// </summary>
public sealed class PracticeStore(BackendClient backend, string folder, IPlayerPrompts prompts)
    : IStore, IStoreTill, IStoreExtensions
{
    private readonly JsonFile<List<PendingPurchase>> pendingFile = new(Path.Combine(folder, "pending-purchases.json"));
    private Dictionary<string, StoreProduct> products = [];
    private IStoreListener? listener;

    private List<PendingPurchase> Pending => pendingFile.Read() ?? [];

    public void Open(IReadOnlyList<ProductListing> listings, IStoreListener storeListener) =>
        backend.Send(new StoreCatalogueRequest(), reply =>
        {
            if (reply.HasErrors)
            {
                storeListener.OnInitializeFailed(StoreFailure.PurchasingUnavailable);
                return;
            }

            // Filled before the listener hears of it, so that Find already works inside
            // OnInitialized. Two listings with the same id make ToDictionary throw.
            products = listings.ToDictionary(listing => listing.Id, listing => Describe(listing, reply.Offers));
            listener = storeListener;
            listener.OnInitialized(this, this);
            Pending.ForEach(Report);
        });

    public StoreProduct? Find(string id) => products.GetValueOrDefault(id);

    public void StartPurchase(StoreProduct product) => prompts.AskToConfirmPurchase(product, isConfirmed =>
    {
        if (isConfirmed)
            backend.Send(new StoreCheckoutRequest(product.StoreId), reply => OnCheckedOut(product, reply));
        else
            listener?.OnPurchaseFailed(product, PurchaseFailure.UserCancelled);
    });

    /// <summary>
    /// Matches by receipt rather than product id, so a second pending purchase of the same product
    /// stays. FindAll builds a new list, which leaves the one that ForEach may be walking
    /// unchanged.
    /// </summary>
    public void Confirm(StoreProduct purchased) =>
        pendingFile.WriteIfPossible(Pending.FindAll(other => other.Receipt != purchased.Receipt));

    public void RestorePurchases(Action<bool> onStarted)
    {
        onStarted(true);
        Pending.ForEach(Report);
    }

    private static StoreProduct Describe(ProductListing listing, IReadOnlyList<StoreOffer> offers)
    {
        var product = new StoreProduct(listing.Id, listing.StoreIds.Values.FirstOrDefault() ?? listing.Id, listing.Payout);
        return offers.FirstOrDefault(offer => offer.ProductId == product.StoreId) is { } offer
            ? product with
            {
                IsAvailable = true,
                Title = TitleOf(offer.Grants),
                Price = offer.Price,
                IsoCurrency = offer.IsoCurrency,
                PriceText = offer.PriceText,
            }
            : product;
    }

    /// <summary>
    /// A missing quantity fails the "&gt; 1" test, so null and 1 both give "Card pack", while 3
    /// gives "3 card packs".
    /// </summary>
    private static string TitleOf(BoughtItem goods) => goods switch
    {
        { ShortCode: Goods.CardOfTheMonth } => "Card of the month",
        { Quantity: > 1 } => $"{goods.Quantity} card packs",
        _ => "Card pack",
    };

    private void OnCheckedOut(StoreProduct product, StoreCheckoutReply reply)
    {
        if (reply.HasErrors)
        {
            listener?.OnPurchaseFailed(product, PurchaseFailure.PaymentDeclined);
            return;
        }

        var payload = JsonSerializer.Serialize(new { json = reply.SignedData, signature = reply.Signature });
        var receipt = JsonSerializer.Serialize(new { Store = nameof(PracticeStore), Payload = payload });
        var purchase = new PendingPurchase(product.Id, receipt);
        // Saved before it is reported, because Report may confirm at once; the other way round, a
        // confirmed purchase would be written back as pending.
        pendingFile.WriteIfPossible([.. Pending, purchase]);
        Report(purchase);
    }

    private void Report(PendingPurchase purchase)
    {
        // A purchase whose product is not registered or has no offer now is skipped but stays in
        // the file for a later report.
        if (Find(purchase.ProductId) is not { IsAvailable: true } product)
            return;

        var purchased = product with { Receipt = purchase.Receipt };
        if (listener?.ProcessPurchase(purchased) == PurchaseHandling.Complete)
            Confirm(purchased);
    }

    private sealed record PendingPurchase(string ProductId, string Receipt);
}

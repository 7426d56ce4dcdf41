/*
 * Sells goods without payment, in two steps. Checkout writes an order as JSON and signs it with
 * HMAC-SHA256; Redeem checks the signature, then grants the goods once per order. Checkout stores
 * no order, since the signed text itself carries the account, the good and the quantity. The
 * account's RedeemedOrders remembers what has been granted.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tarvik.Backend.Accounts;
using Tarvik.Backend.Configuration;
using Tarvik.Backend.Storage;
using Tarvik.Protocol.Commerce;

namespace Tarvik.Backend.Commerce;

/// <summary>
/// Stored in the journal because a receipt can be checked only with the very bytes that signed it,
/// even after a restart.
/// </summary>
internal sealed record SigningKey(string Id, byte[] Bytes) : IDocument;

/// <summary>The signed part of a receipt.</summary>
internal sealed record Order(string OrderId, string AccountId, string ProductId, string Good, int Quantity);

/// <summary>The till of the store that takes no money: it signs receipts, and honours each of its own once.</summary>
internal sealed class PracticeStore(Journal journal, AccountBook accounts, ShopSettings settings)
{
    private const string KeyId = "receipts";

    private readonly Documents<SigningKey> keys = new(journal, "key", StorageJson.Default.SigningKey);

    /// <summary>
    /// Checkout looks products up here too. Redeem does not, so a receipt signed while the store
    /// was open can still be redeemed once it is closed.
    /// </summary>
    public StoreCatalogueReply Offers() => !settings.PracticeStoreIsOpen ? new() : new()
    {
        Offers =
        [
            Offer(".card_of_the_month", settings.CardOfTheMonthPrice, Goods.CardOfTheMonth, 1),
            Offer(".card_pack_1", settings.SmallBundlePrice, Goods.CardPack, settings.SmallBundlePacks),
            Offer(".card_pack_2", settings.MediumBundlePrice, Goods.CardPack, settings.MediumBundlePacks),
            Offer(".card_pack_3", settings.LargeBundlePrice, Goods.CardPack, settings.LargeBundlePacks),
        ],
    };

    public StoreCheckoutReply Checkout(Account account, string productId)
    {
        var grant = Offers().Offers.FirstOrDefault(offer => offer.ProductId == productId)?.Grants
            ?? throw new Refusal("The store does not sell that.");
        // Fixes the good and the quantity at checkout; a later change of the bundle settings does
        // not alter this order.
        var order = new Order(Secrets.NewId(), account.Id, productId, grant.ShortCode, grant.Quantity!.Value);
        var signedData = JsonSerializer.Serialize(order, StorageJson.Default.Order);
        return new StoreCheckoutReply { SignedData = signedData, Signature = Sign(signedData) };
    }

    public PurchaseReply Redeem(Account account, string signedData, string signature)
    {
        // Comes before parsing, so the order is read only from text signed with this store's key.
        // The comparison's time does not tell how much of a signature matched.
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(signature), Encoding.UTF8.GetBytes(Sign(signedData))))
            throw NotOurs();

        var order = JsonSerializer.Deserialize(signedData, StorageJson.Default.Order)!;
        if (order.AccountId != account.Id) throw new Refusal("This receipt belongs to another player.");

        // TryAdd fails for an order already redeemed and keeps its first session number, so a
        // repeat adds no goods but still gets a reply.
        if (account.RedeemedOrders.TryAdd(order.OrderId, account.SessionNumber))
        {
            account.AddGoods(order.Good, order.Quantity);
            accounts.Save(account);
        }

        // An order redeemed in session 4 and sent again in session 4 lists its goods again, in
        // case the first reply was lost. Sent again in session 5 it lists none, as that login's
        // data already included them.
        var isCountedAtLogin = account.RedeemedOrders[order.OrderId] != account.SessionNumber;
        return new PurchaseReply { BoughtItems = isCountedAtLogin ? [] : [new BoughtItem(order.Good, order.Quantity)] };
    }

    /// <summary>
    /// Unwraps a receipt whose order text and signature sit in one JSON object, then hands both to
    /// the other overload.
    /// </summary>
    public PurchaseReply Redeem(Account account, string wholeReceipt)
    {
        (string? SignedData, string? Signature) parts;
        // Malformed JSON, a receipt that is no object and a part that is no string throw different
        // exceptions; each becomes the same refusal.
        try
        {
            var receipt = JsonNode.Parse(wholeReceipt);
            parts = ((string?)receipt?["json"], (string?)receipt?["signature"]);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            throw NotOurs();
        }

        return Redeem(account, parts.SignedData ?? "", parts.Signature ?? "");
    }

    private static Refusal NotOurs() => new("This receipt is not from this server's store.");

    private StoreOffer Offer(string suffix, decimal price, string good, int quantity) =>
        new(StoreOffer.ProductIdPrefix + suffix, price, "USD", $"${price:0.00}", new BoughtItem(good, quantity));

    private string Sign(string text)
    {
        // The first signature makes the key and saves it; later ones find it under its fixed id.
        if (keys.Find(KeyId) is not { } key) keys.Save(key = new SigningKey(KeyId, RandomNumberGenerator.GetBytes(32)));
        return Convert.ToBase64String(HMACSHA256.HashData(key.Bytes, Encoding.UTF8.GetBytes(text)));
    }
}

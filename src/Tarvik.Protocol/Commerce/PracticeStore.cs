using Tarvik.Protocol.Wire;

namespace Tarvik.Protocol.Commerce;

/// <summary>
/// Lists what the practice store sells. The store takes no money. Its till is on the backend, so that no client holds the key
/// that signs receipts: list the offers, check one out, keep the receipt as pending, redeem it, and only then forget it.
/// </summary>
public sealed record StoreCatalogueRequest : Request<StoreCatalogueReply>;

public sealed record StoreCatalogueReply : Reply
{
    public IReadOnlyList<StoreOffer> Offers { get; init; } = [];
}

/// <param name="ProductId"><see cref="ProductIdPrefix"/> followed by ".card_of_the_month" or ".card_pack_1" to "_3".</param>
/// <param name="Grants">What redeeming its receipt adds to the account.</param>
public sealed record StoreOffer(string ProductId, decimal Price, string IsoCurrency, string PriceText, BoughtItem Grants)
{
    public const string ProductIdPrefix = "game.tarvik";
}

/// <summary>Asks for a signed receipt, good once and for this account only. It grants nothing by itself.</summary>
public sealed record StoreCheckoutRequest(string ProductId) : Request<StoreCheckoutReply>;

public sealed record StoreCheckoutReply : Reply
{
    /// <summary>The purchase as JSON text, to be passed on unchanged.</summary>
    public string SignedData { get; init; } = "";

    public string Signature { get; init; } = "";
}

/// <summary>
/// Redeems a receipt. Sent again it succeeds and grants nothing more: within the session that redeemed it the reply lists the
/// same items, and in a later session none, because that session's login reply has counted them.
/// </summary>
public sealed record GooglePlayBuyGoodsRequest(string SignedData, string Signature) : Request<PurchaseReply>;

/// <summary>Redeems a receipt handed over whole: JSON text with the signed data as "json" and its "signature".</summary>
public sealed record IOSBuyGoodsRequest(string Receipt, bool Sandbox = false) : Request<PurchaseReply>;

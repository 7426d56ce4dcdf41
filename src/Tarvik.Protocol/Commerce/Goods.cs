using Tarvik.Protocol.Wire;

namespace Tarvik.Protocol.Commerce;

/// <summary>The short codes of what an account can hold.</summary>
public static class Goods
{
    public const string Coins = "puck";
    public const string CardPack = "CardPack";
    public const string CardOfTheMonth = "CardOfTheMonth";
}

/// <summary>Buys a good for coins.</summary>
public sealed record BuyVirtualGoodsRequest(string ShortCode, int Quantity, string CurrencyShortCode) : Request<PurchaseReply>;

public sealed record PurchaseReply : Reply
{
    public IReadOnlyList<BoughtItem>? BoughtItems { get; init; }
    public string? CurrencyShortCode { get; init; }
    public int? CurrencyConsumed { get; init; }
    public IReadOnlyDictionary<string, int>? CurrenciesAdded { get; init; }
}

public sealed record BoughtItem(string ShortCode, int? Quantity = null);

/// <summary>Opens one card pack, or one card of the month; the quantity must be 1.</summary>
public sealed record ConsumeVirtualGoodRequest(string ShortCode, int Quantity) : Request<ConsumeReply>;

public sealed record ConsumeReply : Reply
{
    public OpenedPack? ScriptData { get; init; }
}

/// <param name="UnlockedCards">Every card of the pack, all different, duplicates included.</param>
/// <param name="DuplicateCards">Those already owned, by falling value.</param>
/// <param name="CoinsForCards">What each duplicate paid, in the same order.</param>
public sealed record OpenedPack(
    IReadOnlyList<string> UnlockedCards, IReadOnlyList<string> DuplicateCards, IReadOnlyList<int> CoinsForCards);

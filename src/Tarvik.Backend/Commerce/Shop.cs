/*
 * Sells card packs for coins and turns owned goods into cards, working directly on the account it
 * is handed. Buy and the public Open validate first and throw Refusal before anything changes,
 * then alter the account and save it through AccountBook. The private Open does the shared work:
 * it picks the cards, pays for duplicates, uses up the good and unlocks. It leaves saving to its
 * caller, and so does RenewCardOfTheMonth, which runs it in a loop.
 */
using Tarvik.Backend.Accounts;
using Tarvik.Backend.Configuration;
using Tarvik.Content;
using Tarvik.Core.Cards;
using Tarvik.Protocol.Commerce;

namespace Tarvik.Backend.Commerce;

/// <summary>Sells packs for coins, and opens them.</summary>
internal sealed class Shop(AccountBook accounts, DivisionLocks locks, ShopSettings settings, Random chance)
{
    private const int PackSize = 5;
    private const int MostPacksAtOnce = 100;

    public PurchaseReply Buy(Account account, BuyVirtualGoodsRequest request)
    {
        if (request is not { ShortCode: Goods.CardPack, CurrencyShortCode: Goods.Coins })
            throw new Refusal("Coins cannot buy that.");
        if (request.Quantity is < 1 or > MostPacksAtOnce) throw new Refusal($"Buy 1 to {MostPacksAtOnce} packs at a time.");

        // Widened before multiplying, because an int product could wrap below zero and pass the
        // balance check: a price of 30,000,000 times 100 packs is 3,000,000,000, beyond what an
        // int holds.
        var cost = (long)settings.CardPackCost * request.Quantity;
        if (cost > account.Coins) throw new Refusal("You don't have enough coins.");

        account.Coins -= (int)cost;
        account.AddGoods(Goods.CardPack, request.Quantity);
        accounts.Save(account);
        return new PurchaseReply
        {
            BoughtItems = [new BoughtItem(Goods.CardPack, request.Quantity)],
            CurrencyShortCode = Goods.Coins,
            CurrencyConsumed = (int)cost,
        };
    }

    public ConsumeReply Open(Account account, ConsumeVirtualGoodRequest request)
    {
        if (request.Quantity != 1) throw new Refusal("Packs are opened one at a time.");
        if (account.Goods.GetValueOrDefault(request.ShortCode) < 1) throw new Refusal("You have nothing of that kind to open.");

        var pack = Open(account, request.ShortCode);
        accounts.Save(account);
        return new ConsumeReply { ScriptData = pack };
    }

    /// <summary>A client opens this good only right after buying it, so one that was left over is opened here.</summary>
    public void RenewCardOfTheMonth(Account account, DateTimeOffset now)
    {
        while (account.Goods.GetValueOrDefault(Goods.CardOfTheMonth) > 0) Open(account, Goods.CardOfTheMonth);
        // Changed only after the loop, since opening a leftover good reads the offer stored on the
        // account and must still find the earlier card there.
        account.OfferedCardOfTheMonth = CardOfTheMonth.For(now).Id;
    }

    private OpenedPack Open(Account account, string good)
    {
        var cards = good == Goods.CardOfTheMonth
            ? CardSet.Catalogue.GetCards([account.OfferedCardOfTheMonth!])
            : DrawPack(account.Level);
        // Worked out before Unlock, or every drawn card would already count as owned. Ids and coin
        // values are both taken from this one sorted list, so they match position by position.
        var duplicates = cards.Where(card => account.Cards.Contains(card.Id)).OrderByDescending(DuplicateValue).ToList();
        var pack = new OpenedPack(
            [.. cards.Select(card => card.Id)], [.. duplicates.Select(card => card.Id)], [.. duplicates.Select(DuplicateValue)]);

        account.AddGoods(good, -1);
        account.Coins += pack.CoinsForCards.Sum();
        account.Unlock(pack.UnlockedCards);
        return pack;
    }

    /// <summary>Only cards that the player can put in a deck today, the best first: the game reveals a pack from its end.</summary>
    private List<ICard> DrawPack(int level)
    {
        // ToList makes a copy for this pack alone, from which drawn cards can be removed.
        var pool = CardSet.Collectible.Where(card => locks.IsOpen(card.Division, level)).ToList<ICard>();
        var pack = new List<ICard>();
        while (pack.Count < PackSize)
        {
            var rarity = DrawRarity(atLeastSilver: pack.Count == PackSize - 1);
            // When no card of the drawn rarity is left in the pool, the pick comes from the whole
            // pool and may have any rarity.
            var candidates = pool.FindAll(card => card.Rarity == rarity) is { Count: > 0 } ofRarity ? ofRarity : pool;
            pack.Add(candidates[chance.Next(candidates.Count)]);
            // Keeps a card from being drawn twice in one pack.
            pool.Remove(pack[^1]);
        }

        // The better odds belong to the fifth draw, not the fifth position, because sorting comes
        // afterwards.
        return [.. pack.OrderByDescending(card => card.Rarity)];
    }

    private Rarity DrawRarity(bool atLeastSilver)
    {
        // The roll is 0 to 99. With the defaults of 6 and 20, 0-5 gives Gold, 6-25 Silver and
        // 26-99 Copper; with atLeastSilver, 6-99 all give Silver.
        var roll = chance.Next(100);
        if (roll < settings.GoldPercent) return Rarity.Gold;
        return atLeastSilver || roll < settings.GoldPercent + settings.SilverPercent ? Rarity.Silver : Rarity.Copper;
    }

    private int DuplicateValue(ICard card) => card.Rarity switch
    {
        Rarity.Gold => settings.GoldDuplicateCoins,
        Rarity.Silver => settings.SilverDuplicateCoins,
        _ => settings.CopperDuplicateCoins,
    };
}

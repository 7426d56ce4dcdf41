namespace Tarvik.Core.Cards.Decks;

/// <summary>The limits of a deck.</summary>
public sealed class Settings
{
    /// <summary>Places per rarity. A card may also take a free place of a higher rarity.</summary>
    public Dictionary<Rarity, int> MaxRarityCount { get; set; } = new()
    {
        [Rarity.Gold] = 2,
        [Rarity.Silver] = 4,
        [Rarity.Copper] = 99,
    };

    public int MaxGoalieCount { get; set; } = 1;

    /// <summary>The fewest cards of a playable deck; a deck being built may hold fewer.</summary>
    public int MinTotalCount { get; set; } = 15;

    public int MaxTotalCount { get; set; } = 20;

    /// <summary>The highest rarity at which these cards need more places than it and those above have, if any.</summary>
    public Rarity? OverbookedRarity(IEnumerable<ICard> cards)
    {
        var (places, rarities) = (0, cards.Select(card => card.Rarity).ToList());
        foreach (var (rarity, limit) in MaxRarityCount.OrderByDescending(entry => entry.Key))
        {
            places += limit;
            if (rarities.Count(held => held >= rarity) > places)
                return rarity;
        }

        return null;
    }
}

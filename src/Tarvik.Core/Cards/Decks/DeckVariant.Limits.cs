using System.Text.Json.Serialization;

namespace Tarvik.Core.Cards.Decks;

public partial class DeckVariant
{
    [JsonIgnore] public int TotalCount => Cards.Count;

    [JsonIgnore] public int GoalieCount => AsCards().Count(IsGoalie);

    [JsonIgnore] public int GoldCount => GetCountOf(Rarity.Gold);

    [JsonIgnore] public int SilverCount => GetCountOf(Rarity.Silver);

    [JsonIgnore] public int CopperCount => GetCountOf(Rarity.Copper);

    private bool IsFull => TotalCount >= Settings.MaxTotalCount;

    public bool IsGoalie(ICard card) => card.IsGoalie();

    public List<string> GetCards(Rarity rarity) => IdsWhere(card => card.Rarity == rarity);

    public int GetCountOf(Rarity rarity) => GetCards(rarity).Count;

    /// <summary>How many cards of this rarity sit in places of a higher one.</summary>
    public int GetOverLimitFor(Rarity rarity) => Math.Max(0, GetCountOf(rarity) - Settings.MaxRarityCount[rarity]);

    /// <summary>A deck holds at most one division besides Common.</summary>
    public bool CanMixWithCurrenttDivision(ICard card)
    {
        var divisions = AsCards().Select(held => held.Division).Where(division => division != Division.Common).ToList();
        return card.Division == Division.Common || divisions.Count == 0 || divisions.Contains(card.Division);
    }

    /// <summary>The places open to this rarity, its own and higher ones; negative when they are overbooked.</summary>
    public int GetFreeSlotsCount(Rarity rarity) => IsFull ? 0 : UnusedPlaces(rarity) + rarity switch
    {
        Rarity.Gold => -GetOverLimitFor(Rarity.Silver) - GetOverLimitFor(Rarity.Copper),
        Rarity.Silver => GetFreeSlotsCount(Rarity.Gold) - GetOverLimitFor(Rarity.Copper),
        _ => GetFreeSlotsCount(Rarity.Silver),
    };

    /// <summary>The cards whose removal would make room for this one; empty when it fits as it is.</summary>
    public List<string> GetSwapableCards(ICard card)
    {
        if (IsGoalie(card))
            return GoalieCount >= Settings.MaxGoalieCount ? IdsWhere(IsGoalie) : IsFull ? CardsDownTo(Rarity.Copper) : [];
        if (GetFreeSlotsCount(card.Rarity) > 0)
            return [];

        var candidates = CardsDownTo(card.Rarity switch
        {
            Rarity.Gold when UnusedPlaces(Rarity.Gold) == 0 => Rarity.Gold,
            Rarity.Gold when UnusedPlaces(Rarity.Gold) <= GetOverLimitFor(Rarity.Silver) => Rarity.Silver,
            Rarity.Silver when UnusedPlaces(Rarity.Silver) == 0 => Rarity.Silver,
            _ => Rarity.Copper,
        });

        // A goalie enters whatever its rarity, so giving it up frees no place when the others fill them all.
        var others = AsCards().Where(held => !IsGoalie(held)).Append(card);
        return Settings.OverbookedRarity(others) is null ? candidates : [.. candidates.Except(IdsWhere(IsGoalie))];
    }

    private int UnusedPlaces(Rarity rarity) => Math.Max(0, Settings.MaxRarityCount[rarity] - GetCountOf(rarity));

    private List<string> CardsDownTo(Rarity lowest) =>
        [.. AsCards().Where(card => card.Rarity >= lowest).OrderByDescending(card => card.Rarity).Select(card => card.Id)];

    private List<string> IdsWhere(Func<ICard, bool> matches) => [.. AsCards().Where(matches).Select(card => card.Id)];
}

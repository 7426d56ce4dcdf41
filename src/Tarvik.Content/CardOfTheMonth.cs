namespace Tarvik.Content;

/// <summary>The shop's monthly offer: in turn, each Gold card that no starter pack holds.</summary>
public static class CardOfTheMonth
{
    private static readonly CardV2[] Rotation =
    [
        .. CardSet.Collectible.Where(card => card.Rarity == Rarity.Gold).Except(StarterPacks.Teams.SelectMany(StarterPacks.For)),
    ];

    /// <summary>The card on offer throughout the date's month, in UTC.</summary>
    public static CardV2 For(DateTimeOffset date)
    {
        var utc = date.UtcDateTime;
        return Rotation[(utc.Year * 12 + utc.Month) % Rotation.Length];
    }
}

/*
 * Describes a card without tying callers to one format of action; decks and catalogues work with
 * ICard, and ICard<TAction> adds the actions. CardRoles derives a card's role from its zones and
 * attributes, so no role is stored.
 */
namespace Tarvik.Core.Cards;

/// <summary>What a card is, whatever match it is in.</summary>
public interface ICard
{
    string Id { get; }

    string Name { get; }

    string TeamId { get; }

    Division Division { get; }

    Team Team { get; }

    Rarity Rarity { get; }

    /// <summary>The portrait's name.</summary>
    string? ImageId { get; }

    /// <summary>The zones the card may be played to.</summary>
    List<ZoneType> ZoneTypes { get; }

    int BasePower { get; }

    List<SpecialAttribute> Attributes { get; }

    List<PlayRequirement> Requirements { get; }

    string Description { get; }
}

public interface ICard<TAction> : ICard
{
    List<TAction> CardActions { get; }
}

public static class CardRoles
{
    /// <summary>
    /// One matching zone is enough, whatever others are listed; with no zones the card is no
    /// goalie.
    /// </summary>
    public static bool IsGoalie(this ICard card) => card.ZoneTypes.Contains(ZoneType.GoalDefensive);

    public static bool IsManager(this ICard card) => card.ZoneTypes.Contains(ZoneType.Manager);

    /// <summary>
    /// Either attribute alone rules the card out.
    /// </summary>
    public static bool IsCollectible(this ICard card) =>
        !card.Attributes.Contains(SpecialAttribute.Creatable) && !card.Attributes.Contains(SpecialAttribute.Tutorial);
}

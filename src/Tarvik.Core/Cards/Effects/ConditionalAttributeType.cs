namespace Tarvik.Core.Cards.Effects;

/// <summary>What a condition or a play requirement reads of a card or of a player.</summary>
public enum ConditionalAttributeType
{
    None = 0,
    BasePower = 1,
    CurrentPower = 2,
    Rarity = 3,

    /// <summary>The card's team id text.</summary>
    Team = 4,
    CardType = 5,
    ZoneType = 6,
    ZonePosition = 7,
    SlotId = 8,

    /// <summary>The card's in-play id.</summary>
    CardId = 9,
    CardLocation = 10,
    Attributes = 11,

    /// <summary>Whether it is the turn of the card's owner.</summary>
    IsAlly = 12,
    TotalPower = 13,
    PreviousTargets = 14,
    PlayedBy = 15,
    Round = 16,
    ZoneTypes = 17,
    PlayerId = 18,
}

public static class ConditionalAttributeTypeExts
{
    public static bool IsOfPlayers(this ConditionalAttributeType attribute) =>
        attribute is ConditionalAttributeType.Attributes or ConditionalAttributeType.TotalPower
            or ConditionalAttributeType.PreviousTargets or ConditionalAttributeType.Round or ConditionalAttributeType.PlayerId;

    public static bool IsOfCards(this ConditionalAttributeType attribute) => attribute switch
    {
        ConditionalAttributeType.Attributes => true,
        ConditionalAttributeType.None or ConditionalAttributeType.CardType => false,
        _ => Enum.IsDefined(attribute) && !attribute.IsOfPlayers(),
    };
}

namespace Tarvik.Core.Cards.Effects;

/// <summary>The rule by which an action finds its targets. Each must also meet the action's conditions.</summary>
public enum SpecialAutoTargetType
{
    None = 0,
    Self = 1,
    InFront = 2,
    All = 3,
    Random = 4,

    /// <summary>The targets of the card's earlier actions on this event.</summary>
    Previous = 5,

    /// <summary>The card standing in this card's slot: the defender, while this card is entering.</summary>
    InPlace = 6,
    InZone = 7,
    First = 8,

    /// <summary>The card whose event this card reacts to.</summary>
    Invoker = 9,
    Last = 10,

    /// <summary>The next card to enter the ice, whoever owns it.</summary>
    NextPlayed = 11,
    AllIncludingPending = 12,
    InZoneIncludingPending = 13,
}

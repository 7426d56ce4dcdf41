/*
 * Turns one side of a card-data condition into a value that TryHoldCondition can compare. GetValue
 * picks the subject, and the overload that takes an object sends a string to the player version
 * and a card to the card version. Enumerations leave here as long and lists of them as List<long>,
 * which is the form that the membership test matches by number. A missing subject gives null, but
 * an attribute that the subject does not have throws.
 */
using static Tarvik.Core.Cards.Effects.ConditionalAttributeType;

namespace Tarvik.Core.Rules.Queries;

public static partial class ConditionalUtil
{
    /// <summary>One side of a condition; null when its subject is missing, as the shooter is before a shot.</summary>
    public static object? GetValue(
        ActionManager am, ConditionalCardComparerType compareType, ConditionalAttributeType compareAttribute,
        object? compareValue, IInPlayCard? receiver, IInPlayCard? giver)
    {
        // The constant is returned untouched, and the attribute is ignored.
        if (compareType == ConditionalCardComparerType.Value)
            return compareValue;

        // Player and Opponent are relative to the giver, even when the receiver belongs to the
        // other side.
        object? subject = compareType switch
        {
            ConditionalCardComparerType.BuffReceiver => receiver,
            ConditionalCardComparerType.BuffGiver => giver,
            ConditionalCardComparerType.Player => giver?.PlayedBy,
            ConditionalCardComparerType.Opponent => giver is null ? null : am.GetOtherPlayerId(giver.PlayedBy),
            ConditionalCardComparerType.Shooter => am.Board.CurrentTurnData?.ShooterId,
            _ => null,
        };
        // The variable's static type is object, so this binds to the dispatching overload, which
        // also turns a null subject into null.
        return GetConditionalValue(am, subject, compareAttribute);
    }

    /// <param name="obj">A card, or a player's id.</param>
    public static object? GetConditionalValue(ActionManager am, object? obj, ConditionalAttributeType attribute) => obj switch
    {
        string playerId => GetConditionalValue(am, playerId, attribute),
        IInPlayCard card => GetConditionalValue(am, card, attribute),
        _ => null,
    };

    /// <summary>
    /// Zone and position are as the card's owner sees them. A card on no slot still gives values:
    /// ZoneType.None, ZonePosition.Any and Rink.NoSlot. IsAlly stays a bool, so it equals another
    /// bool but not the number 1.
    /// </summary>
    public static object GetConditionalValue(ActionManager am, IInPlayCard card, ConditionalAttributeType attribute) =>
        attribute switch
        {
            BasePower => card.BasePower,
            CurrentPower => card.CurrentPower,
            ConditionalAttributeType.Rarity => (long)card.Rarity,
            ConditionalAttributeType.Team => card.TeamId,
            ConditionalAttributeType.ZoneType => (long)am.GetZoneTypeOfCardId(card.InPlayId),
            ConditionalAttributeType.ZonePosition => (long)am.GetZonePositionOfCardId(card.InPlayId),
            SlotId => am.GetSlotIdWithCardId(card.InPlayId),
            CardId => card.InPlayId,
            ConditionalAttributeType.CardLocation => (long)am.GetCardLocation(card.InPlayId, card.PlayedBy),
            Attributes => card.Attributes.ConvertAll(held => (long)held),
            IsAlly => am.IsAlly(card),
            PlayedBy => card.PlayedBy,
            ZoneTypes => card.ZoneTypes.ConvertAll(zone => (long)zone),
            _ => throw new InvalidDataException($"Card data reads {attribute} of a card, which has none."),
        };

    /// <summary>
    /// PreviousTargets and Round describe the match and are the same for either player; Round is 0
    /// during the first round. Attributes joins those of the player's cards on the board and keeps
    /// repeats, while TotalPower leaves managers out.
    /// </summary>
    public static object GetConditionalValue(ActionManager am, string playerId, ConditionalAttributeType attribute) =>
        attribute switch
        {
            Attributes => am.GetCardsOnBoard(playerId).SelectMany(card => card.Attributes, (_, held) => (long)held).ToList(),
            TotalPower => am.GetCurrentTotalPower(playerId),
            PreviousTargets => am.GetPreviousTargets().ConvertAll(card => card.InPlayId),
            Round => am.Board.Round,
            PlayerId => playerId,
            _ => throw new InvalidDataException($"Card data reads {attribute} of a player, who has none."),
        };
}

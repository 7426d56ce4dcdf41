/*
 * Finds where cards stand on the board and which slots a selection may offer. Lookups by in-play
 * id go through GetSlotWithCardId, which also sees cards still entering a slot, and the zone,
 * position, front and nearby queries build on it. GetSlotsMatchingConditions answers a selection
 * request by passing it to the custom, playable or nearby query and then taking out the excepted
 * slots. Rink supplies the layout as seen from one player's side, so callers must pass the right
 * player's id. The lists handed back are new, but the slots in them are the board's own.
 */
namespace Tarvik.Core.Rules.Queries;

public static partial class AMUtil
{
    /// <summary>
    /// An id outside the board gives null, so results such as Rink.NoSlot need no check beforehand.
    /// </summary>
    public static BoardSlot? GetSlotWitId(this ActionManager am, int id) => am.Board.GetSlot(id);

    /// <summary>
    /// Indexes the list directly: null means an empty slot, while an id outside the board throws.
    /// </summary>
    public static IInPlayCard? GetCardInSlotWithId(this ActionManager am, int id) => am.Board.Slots[id].CurrentCard;

    public static BoardSlot GetGoalieSlot(this ActionManager am, string playerId) =>
        am.Board.Slots[Rink.GoalOf(am.IsPlayerOne(playerId))];

    /// <summary>The slot that the card with this in-play id stands in or is entering.</summary>
    public static BoardSlot? GetSlotWithCardId(this ActionManager am, string cardId)
    {
        // Slots are searched in id order, and within a slot the standing card comes before the
        // entering ones.
        foreach (var slot in am.Board.Slots)
        {
            if (slot.GetCard(cardId) is not null)
                return slot;
        }

        return null;
    }

    public static int GetSlotIdWithCardId(this ActionManager am, string cardId) =>
        am.GetSlotWithCardId(cardId)?.Id ?? Rink.NoSlot;

    /// <summary>As the card's owner sees it.</summary>
    public static ZoneType GetZoneTypeOfCardId(this ActionManager am, string cardId) =>
        am.GetSlotWithCardId(cardId) is { } slot ? slot.GetZoneType(am, slot.GetCard(cardId)!.PlayedBy) : ZoneType.None;

    /// <summary>As the card's owner sees it.</summary>
    public static ZonePosition GetZonePositionOfCardId(this ActionManager am, string cardId) =>
        am.GetSlotWithCardId(cardId) is { } slot ? slot.GetZonePosition(am, slot.GetCard(cardId)!.PlayedBy) : ZonePosition.Any;

    /// <summary>
    /// "In front" depends on the side of the card's owner, not on whose turn it is. A result
    /// outside the board becomes null.
    /// </summary>
    public static BoardSlot? GetSlotInFrontOf(this ActionManager am, IInPlayCard card) =>
        am.GetSlotWitId(Rink.InFrontOf(am.GetSlotIdWithCardId(card.InPlayId), am.IsPlayerOne(card.PlayedBy)));

    public static List<BoardSlot> GetSlotsInZone(this ActionManager am, ZoneType zone, string playerId)
    {
        var ids = Rink.SlotsIn(zone, am.IsPlayerOne(playerId));
        var slots = new List<BoardSlot>(ids.Length);
        foreach (var id in ids)
            slots.Add(am.Board.Slots[id]);
        return slots;
    }

    /// <summary>
    /// Looks at standing cards of both players; a caller that wants one side must filter the slots
    /// first.
    /// </summary>
    public static List<BoardSlot> GetEnforcedSlots(this ActionManager am, List<BoardSlot> slots) =>
        slots.FindAll(slot => slot.HasCard && slot.CurrentCard.HasAttribute(SpecialAttribute.Enforcer));

    /// <summary>Empty for a card outside the grid.</summary>
    public static List<int> GetNearbySlotIds(this ActionManager am, IInPlayCard card) =>
        Rink.Around(am.GetSlotIdWithCardId(card.InPlayId));

    /// <summary>The slots that a request offers. Occupied ones are among them: playing there tags in or clashes.</summary>
    public static List<BoardSlot> GetSlotsMatchingConditions(this ActionManager am, SelectSlotEvent ev)
    {
        // A custom request needs no card. The other kinds fall through to an empty list when the
        // card is missing.
        var slots = (ev.SelectionType, ev.Card) switch
        {
            (SelectSlotEvent.SlotSelection.Custom, _) => am.GetSlotsWithIds(ev.SelectableSlots),
            (SelectSlotEvent.SlotSelection.ZoneType, { } card) => am.GetPlayableSlots(card),
            (SelectSlotEvent.SlotSelection.Nearby, { } card) => am.GetSlotsWithIds(am.GetNearbySlotIds(card)),
            _ => [],
        };
        // Custom ids are taken as given, so exceptions do not apply to them. Removing in place is
        // harmless to the board because each branch above builds its own list.
        if (ev.SelectionType != SelectSlotEvent.SlotSelection.Custom && ev.ExceptSlots.Count > 0)
            slots.RemoveAll(slot => ev.ExceptSlots.Contains(slot.Id));
        return slots;
    }

    /// <summary>The slots of the card's zones. A zone that holds an opposing enforcer offers only the enforcers' slots.</summary>
    public static List<BoardSlot> GetPlayableSlots(this ActionManager am, IInPlayCard card)
    {
        List<BoardSlot> playable = [];
        foreach (var zone in card.ZoneTypes)
        {
            var ids = Rink.SlotsIn(zone, am.IsPlayerOne(card.PlayedBy));
            // Marks where this zone's slots begin in the shared list, so that an enforcer in one
            // zone does not narrow another. If the first zone added three slots, the mark is 3;
            // one enforcer in the second makes the count 4, and that zone offers just the
            // enforcer's slot.
            var zoneStart = playable.Count;
            foreach (var id in ids)
            {
                if (IsOpposingEnforcer(am.Board.Slots[id], card.PlayedBy))
                    playable.Add(am.Board.Slots[id]);
            }

            // An unchanged count means that no opposing enforcer stands in this zone, so all its
            // slots are offered.
            if (playable.Count == zoneStart)
            {
                foreach (var id in ids)
                    playable.Add(am.Board.Slots[id]);
            }
        }

        return playable;
    }

    /// <summary>The slot that this very card stands in or is entering; null when it is off the ice.</summary>
    internal static BoardSlot? GetSlotOf(this ActionManager am, IInPlayCard card) =>
        card.LastKnownLocation is { SelectLocation: CardLocation.Board, SelectLocationIndex: var id }
        && am.GetSlotWitId(id) is { } slot && (slot.CurrentCard == card || slot.PendingCards.Contains(card))
            ? slot
            : null;

    private static bool IsOpposingEnforcer(BoardSlot slot, string playerId) =>
        slot.CurrentCard is { } card && card.PlayedBy != playerId && card.HasAttribute(SpecialAttribute.Enforcer);

    /// <summary>
    /// The result follows the board's order, not that of the ids. Unknown ids drop out and repeated
    /// ids yield one slot.
    /// </summary>
    private static List<BoardSlot> GetSlotsWithIds(this ActionManager am, List<int> ids) =>
        am.Board.Slots.FindAll(slot => ids.Contains(slot.Id));
}

/*
 * Holds one standing card and the cards still entering, and keeps the cards' last known locations
 * and the board's reactor index in step with them. AddCard and RemoveCard change the standing card
 * and report it to the index; pending cards get a location but are not reported. AddCard does not
 * take a card off the pending list, so that needs its own RemovePendingCard call. Lookups go by
 * in-play id, not by object.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Tarvik.Core.Rules.State;

/// <summary>One of the board's twelve places for a card.</summary>
public sealed class BoardSlot(int id) : ISelectable<SelectSlotEvent>
{
    /// <summary>
    /// The id -1 matches no place on a board; reading from JSON then fills in the stored id.
    /// </summary>
    public BoardSlot() : this(-1)
    {
    }

    public event Action<bool, SelectSlotEvent>? OnSelectableChanged;

    /// <summary>
    /// Must equal the slot's index in Board.Slots, since lookups index that list by id.
    /// </summary>
    [JsonInclude, JsonPropertyName("id")] public int Id { get; private set; } = id;

    [JsonInclude, JsonPropertyName("currentCard")] public IInPlayCard? CurrentCard { get; private set; }

    /// <summary>The cards on their way into this slot while their plays resolve.</summary>
    [JsonInclude, JsonPropertyName("pendingCards")] public List<IInPlayCard> PendingCards { get; private set; } = [];

    /// <summary>
    /// The attribute lets the compiler treat CurrentCard as not null once this is true.
    /// </summary>
    [JsonIgnore, MemberNotNullWhen(true, nameof(CurrentCard))] public bool HasCard => CurrentCard is not null;

    [JsonIgnore] public bool HasPendingCard => PendingCards.Count > 0;

    [JsonIgnore] public bool IsSelectable { get; private set; }

    /// <summary>The board's index that this slot keeps up to date; none until the slot is on a board.</summary>
    [JsonIgnore] internal StandingReactors? Reactors { get; set; }

    /// <summary>Replaces whatever card stands here.</summary>
    public bool AddCard(IInPlayCard card)
    {
        CurrentCard = card;
        // Must follow the assignment: Update is handed the slot, not the card, so the slot has to
        // hold its new content already.
        Reactors?.Update(this);
        card.UpdateLastKnownLocation(CardLocation.Board, Id);
        return true;
    }

    public bool RemoveCard(IInPlayCard card)
    {
        // An empty slot or another card's id changes nothing and gives false.
        if (!HasCardWithId(card.InPlayId))
            return false;

        // The card's location still says Board afterwards. InGamePlayer.AddCard relies on that to
        // reset a card that goes from the board to the graveyard.
        CurrentCard = null;
        Reactors?.Update(this);
        return true;
    }

    public void AddPendingCard(IInPlayCard card)
    {
        // The location is set on entering, so GetSlotOf can find the card before it stands.
        card.UpdateLastKnownLocation(CardLocation.Board, Id);
        PendingCards.Add(card);
    }

    /// <summary>
    /// Removes the object held here, which may differ from the one passed in if both share an id.
    /// </summary>
    public bool RemovePendingCard(IInPlayCard card) => GetPendingCard(card.InPlayId) is { } held && PendingCards.Remove(held);

    public bool HasCardWithId(string inPlayId) => CurrentCard?.InPlayId == inPlayId;

    public bool HasPendingCardWithId(string inPlayId) => GetPendingCard(inPlayId) is not null;

    public IInPlayCard? GetPendingCard(string inPlayId)
    {
        foreach (var card in PendingCards)
        {
            if (card.InPlayId == inPlayId)
                return card;
        }

        return null;
    }

    /// <summary>The standing or the entering card with this in-play id.</summary>
    public IInPlayCard? GetCard(string inPlayId) => HasCardWithId(inPlayId) ? CurrentCard : GetPendingCard(inPlayId);

    public ZoneType GetZoneType(ActionManager am, string playerId) => Rink.ZoneOf(Id, am.IsPlayerOne(playerId));

    public ZonePosition GetZonePosition(ActionManager am, string playerId) => Rink.PositionOf(Id, am.IsPlayerOne(playerId));

    public void SetAsSelectable(bool selectable, SelectSlotEvent request)
    {
        // Listeners hear of changes only, so a repeated value raises nothing, even for a different
        // request.
        if (IsSelectable == selectable)
            return;

        IsSelectable = selectable;
        OnSelectableChanged?.Invoke(selectable, request);
    }

    /// <summary>
    /// The converter must return the same clone for the same card, as Board.Clone ensures, or a
    /// card held in two places would split in two. Listeners and the selectable state are not
    /// carried over, and Reactors stays unset until the slots are assigned to a board.
    /// </summary>
    internal BoardSlot Clone(Converter<IInPlayCard, IInPlayCard> cloneOf) => new(Id)
    {
        CurrentCard = HasCard ? cloneOf(CurrentCard) : null,
        PendingCards = PendingCards.ConvertAll(cloneOf),
    };
}

namespace Tarvik.Core.Rules.Queries;

public static partial class AMUtil
{
    public static List<IInPlayCard> GetCardsOnBoard(this ActionManager am, bool includePendingOnBoard = false) =>
        am.GetCardsOnBoard(null, includePendingOnBoard);

    /// <summary>In slot order, a slot's entering cards after its standing one.</summary>
    /// <param name="playedBy">The owner, or null for both players' cards.</param>
    public static List<IInPlayCard> GetCardsOnBoard(
        this ActionManager am, string? playedBy, bool includePendingOnBoard = false) =>
        GetCardsIn(am.Board.Slots, playedBy, includePendingOnBoard);

    /// <summary>Both players' cards in what is that zone for this player.</summary>
    public static List<IInPlayCard> GetCardsInZone(
        this ActionManager am, ZoneType zone, string playerId, bool includingPending) =>
        GetCardsIn(am.GetSlotsInZone(zone, playerId), null, includingPending);

    /// <summary>The standing cards, in slot order, that have an action for the event; null when there are none, as mostly.</summary>
    /// <param name="forOthers">Count only actions that also fire on other cards' events.</param>
    /// <param name="playedBy">The owner, or null for both players' cards.</param>
    internal static List<IInPlayCard>? GetCardsOnBoardActingOn(
        this ActionManager am, SpecialTriggerType trigger, bool forOthers = false, string? playedBy = null)
    {
        if (forOthers)
            return am.Board.Reactors.ActingOn(trigger, playedBy);

        List<IInPlayCard>? acting = null;
        foreach (var slot in am.Board.Slots)
        {
            if (slot.CurrentCard is { } card && (playedBy is null || card.PlayedBy == playedBy) && card.ActsOn(trigger, forOthers))
                (acting ??= []).Add(card);
        }

        return acting;
    }

    /// <summary>How many cards the player has standing on the ice.</summary>
    internal static int CountCardsOnBoard(this ActionManager am, string playerId)
    {
        var count = 0;
        foreach (var slot in am.Board.Slots)
        {
            if (slot.CurrentCard is { } card && IsPlayedBy(card, playerId))
                count++;
        }

        return count;
    }

    /// <summary>Every card of the match but those in limbo.</summary>
    public static List<IInPlayCard> GetAllCards(this ActionManager am) =>
        [.. GetCardsIn(am.Board.Slots, null, true), .. am.Board.Player1.GetAllCards(), .. am.Board.Player2.GetAllCards()];

    /// <summary>Only the board is searched.</summary>
    public static List<IInPlayCard> FindCardsWithTeamId(this ActionManager am, CardLocation location, string teamId) =>
        location == CardLocation.Board ? am.GetCardsOnBoard().FindAll(card => card.TeamId == teamId) : [];

    /// <summary>The first goalie in the player's deck.</summary>
    public static IInPlayCard? GetGoalieCardFromPlayer(this ActionManager am, string playerId) =>
        am.GetPlayer(playerId)?.Deck.Find(card => card.IsGoalie());

    /// <summary>Finds a card by its in-play id. On the board the owner is not compared.</summary>
    /// <param name="foundInLocation">The last place that was searched, also when the card was not in it.</param>
    public static IInPlayCard? FindCard(
        this ActionManager am, CardLocation location, string cardId, string? belongToPlayerId,
        out CardLocation foundInLocation, out int locationIndex)
    {
        (foundInLocation, locationIndex) = (location, -1);
        switch (location)
        {
            case CardLocation.Any:
                return am.FindCard(CardLocation.Board, cardId, belongToPlayerId, out foundInLocation, out locationIndex)
                    ?? am.FindOffTheIce(cardId, belongToPlayerId, out foundInLocation, out locationIndex);
            case CardLocation.Board:
                locationIndex = am.GetSlotIdWithCardId(cardId);
                return am.GetSlotWitId(locationIndex)?.GetCard(cardId);
            case CardLocation.Hand or CardLocation.Deck or CardLocation.Graveyard:
                return am.GetPlayer(belongToPlayerId)?.GetCardWithId(location, cardId, out locationIndex);
            default:
                foundInLocation = CardLocation.None;
                return null;
        }
    }

    /// <summary>Searches the ice once, and then each player's zones.</summary>
    public static IInPlayCard? FindCard(
        this ActionManager am, string cardId, out CardLocation foundInLocation, out int locationIndex) =>
        am.FindCard(CardLocation.Any, cardId, am.Board.Player1.Id, out foundInLocation, out locationIndex)
        ?? am.FindOffTheIce(cardId, am.Board.Player2.Id, out foundInLocation, out locationIndex);

    /// <summary>Hand, deck and graveyard, in that order; not limbo. A card found nowhere counts as in the graveyard.</summary>
    private static IInPlayCard? FindOffTheIce(
        this ActionManager am, string cardId, string? playerId, out CardLocation foundInLocation, out int locationIndex) =>
        am.FindCard(CardLocation.Hand, cardId, playerId, out foundInLocation, out locationIndex)
        ?? am.FindCard(CardLocation.Deck, cardId, playerId, out foundInLocation, out locationIndex)
        ?? am.FindCard(CardLocation.Graveyard, cardId, playerId, out foundInLocation, out locationIndex);

    public static IInPlayCard? FindCard(this ActionManager am, string cardId) => am.FindCard(cardId, out _, out _);

    public static IInPlayCard? FindCardOnBoard(this ActionManager am, string cardId) =>
        am.FindCard(CardLocation.Board, cardId, null, out _, out _);

    /// <summary>A card in limbo, or nowhere, counts as in the graveyard.</summary>
    public static CardLocation GetCardLocation(this ActionManager am, string cardId, string playerId)
    {
        am.FindCard(CardLocation.Any, cardId, playerId, out var location, out _);
        return location;
    }

    /// <summary>A new location record of the card; one that names no card when it is not found.</summary>
    public static SelectCardEvent GetLocationInfo(this ActionManager am, string cardId, out IInPlayCard? foundCard)
    {
        foundCard = am.FindCard(cardId, out var location, out var index);
        return new SelectCardEvent { MadeBy = foundCard?.PlayedBy, SelectLocation = location, SelectLocationIndex = index };
    }

    public static SelectCardEvent GetLocationInfo(this ActionManager am, string cardId) => am.GetLocationInfo(cardId, out _);

    public static CardAndLocationInfo GetCardAndLocationInfo(this ActionManager am, string cardId, bool copyCard)
    {
        var location = am.GetLocationInfo(cardId, out var card);
        return new CardAndLocationInfo(copyCard ? card?.Copy() : card, location);
    }

    private static List<IInPlayCard> GetCardsIn(List<BoardSlot> slots, string? playedBy, bool includePending)
    {
        var cards = new List<IInPlayCard>(slots.Count);
        foreach (var slot in slots)
        {
            if (slot.HasCard)
                Take(slot.CurrentCard);
            for (var index = 0; includePending && index < slot.PendingCards.Count; index++)
                Take(slot.PendingCards[index]);
        }

        return cards;

        void Take(IInPlayCard card)
        {
            if (playedBy is null || IsPlayedBy(card, playedBy))
                cards.Add(card);
        }
    }
}

public sealed record CardAndLocationInfo(IInPlayCard? CardAtLocation, SelectCardEvent SelectCardInfo);

using Tarvik.Foundation.Helpers;

namespace Tarvik.Core.Rules.Queries;

public static partial class AMUtil
{
    /// <summary>The card that a request or a location record names by zone and index; null when it names none.</summary>
    /// <param name="removeFromLocation">Also take the card out of its place.</param>
    public static IInPlayCard? GetCardFromSelection(this ActionManager am, SelectCardEvent ev, bool removeFromLocation = false)
    {
        if (ev.DidCancel)
            return null;
        if (ev.SelectLocation.IsInPlayerPossession())
            return am.GetPlayer(ev.MadeBy)?.GetCardAtPosition(ev.SelectLocation, ev.SelectLocationIndex, removeFromLocation);
        if (ev.SelectLocation != CardLocation.Board || am.GetSlotWitId(ev.SelectLocationIndex)?.CurrentCard is not { } card)
            return null;

        if (removeFromLocation)
            am.TakeFromItsPlace(card);
        return card;
    }

    /// <summary>The cards that a request can offer: those of its zone that meet its conditions.</summary>
    public static List<IInPlayCard> GetCardsFromSelection(this ActionManager am, SelectCardEvent ev)
    {
        var cards = am.GetCardsAt(ev.SelectLocation, ev.MadeBy);
        return ev.HasConditions
            ? cards.KeepWhere(
                (am, ev), static (asked, card) =>
                    ConditionalUtil.DoesConditionsHold(asked.am, asked.ev.SelectLocation, asked.ev.SelectConditions, card, card))
            : cards;
    }

    /// <summary>A new list of one player's zone, or of both players' standing cards for the board.</summary>
    internal static List<IInPlayCard> GetCardsAt(this ActionManager am, CardLocation location, string? playerId)
    {
        if (location == CardLocation.Board)
            return am.GetCardsOnBoard();
        return location.IsInPlayerPossession() && am.GetPlayer(playerId) is { } player ? [.. player.GetCards(location)] : [];
    }

    /// <summary>Takes a known card out of whatever slot or zone holds it, so that it is never in two places.</summary>
    internal static void TakeFromItsPlace(this ActionManager am, IInPlayCard card)
    {
        var location = card.LastKnownLocation.SelectLocation;
        if (am.GetSlotOf(card) is { } slot)
        {
            slot.RemoveCard(card);
            slot.RemovePendingCard(card);
        }
        else if (location.IsInPlayerPossession())
        {
            var owner = am.GetOwner(card);
            owner.GetCardAtPosition(location, owner.GetCards(location).IndexOf(card), removeCard: true);
        }
    }
}

/*
 * Checks boards against each other and against the deal they began with. Both kinds of check walk
 * PlacedCardsOf, which lists the cards in the slots and then those in the players' zones in a
 * fixed order, so boards that agree give equal lists. FindDifference chains its comparisons with
 * ??, so a later one runs only if the earlier ones found nothing. The card-by-card step at its end
 * relies on this, as it pairs cards by position.
 */
namespace Tarvik.Simulation;

/// <summary>What must hold of the boards between turns. Each check describes the first fault, or gives null.</summary>
public static class BoardCheck
{
    /// <summary>A card that one board hides is compared by its in-play id alone.</summary>
    public static string? FindDifference(Board a, Board b) =>
        Compare("round winners", a.RoundWinners, b.RoundWinners)
        ?? Compare("turn", [(a.CurrentPlayerTurnId, a.IsLastTurnThisRound)], [(b.CurrentPlayerTurnId, b.IsLastTurnThisRound)])
        ?? Compare("persistent actions", PersistentActionsOf(a), PersistentActionsOf(b))
        ?? Compare("cards", PlacedCardsOf(a).Select(Identity), PlacedCardsOf(b).Select(Identity))
        ?? PlacedCardsOf(a).Zip(PlacedCardsOf(b), (x, y) => FindDifference(x.Card, y.Card)).OfType<string>().FirstOrDefault();

    /// <summary>Every card is in one place and knows it, and no card of the deal is lost.</summary>
    public static string? FindMisplacedCard(Board board, Deal deal)
    {
        // PlacedCardsOf lists a slot's current card but not its pending ones, so a dealt card
        // still entering would otherwise be reported as nowhere.
        if (board.Slots.Find(slot => slot.HasPendingCard) is { } entered)
            return $"{entered.PendingCards[0]} is still entering slot {entered.Id}";

        var seen = new HashSet<string>();
        foreach (var (_, location, index, card) in PlacedCardsOf(board))
        {
            if (!seen.Add(card.InPlayId))
                return $"{card} is in two places";
            if (card.LastKnownLocation is var known && (known.SelectLocation, known.SelectLocationIndex) != (location, index))
                return $"{card} is at {location} {index} but names {known.SelectLocation} {known.SelectLocationIndex}";
        }

        // Only dealt cards are looked for. One created during the match must pass the two tests
        // above, but need not still exist.
        return deal.Player1.Deck.Concat(deal.Player2.Deck).FirstOrDefault(dealt => !seen.Contains(dealt.InPlayId)) is { } lost
            ? $"card {lost.InPlayId} ({lost.Id}) is nowhere"
            : null;
    }

    public static string? Compare<T>(string what, IEnumerable<T> a, IEnumerable<T> b)
    {
        if (a.SequenceEqual(b))
            return null;

        // Counts the equal items at the front. For 1, 2, 3 against 1, 2 the zip ends after two
        // equal pairs, so the index is 2 and the text says "3 against nothing".
        var index = a.Zip(b, EqualityComparer<T>.Default.Equals).TakeWhile(same => same).Count();
        string Item(IEnumerable<T> items) => items.Skip(index).Select(item => $"{item}").FirstOrDefault("nothing");
        return $"{what} at {index}: {Item(a)} against {Item(b)}";
    }

    private static string? FindDifference(IInPlayCard a, IInPlayCard b)
    {
        // The side that sees the card may not have changed it in secret.
        if (a is PlaceholderCard || b is PlaceholderCard)
            return IsUntouched(a) && IsUntouched(b) ? null : $"{a} against {b}: changed while hidden";

        var found = Compare("card and power", [(a.Id, a.PlayedBy, a.CurrentPower)], [(b.Id, b.PlayedBy, b.CurrentPower)])
            ?? Compare("attributes", a.Attributes, b.Attributes)
            ?? Compare("fired actions", a.ProcessedActions, b.ProcessedActions)
            ?? Compare("buffs", BuffsOf(a), BuffsOf(b));
        return found is null ? null : $"{a}: {found}";
    }

    private static bool IsUntouched(IInPlayCard card) => card is { ChangeInPower: 0, Buffs: [], ProcessedActions: [] };

    /// <summary>
    /// Only int and long values are compared. Any other value becomes null, so such a buff is
    /// judged by its id and two flags.
    /// </summary>
    private static IEnumerable<(string, bool, bool, long?)> BuffsOf(IInPlayCard card) => card.Buffs.Select(buff =>
        (buff.Id, buff.CanGrant, buff.CanRevoke, buff.CachedBuffValue is int or long ? buff.GetBuffValue<long>() : (long?)null));

    private static IEnumerable<(string, string)> PersistentActionsOf(Board board) =>
        board.Player1.PersistentCardActions.Concat(board.Player2.PersistentCardActions)
            .Select(waiting => (waiting.Key.InPlayId, waiting.Value.Id));

    /// <summary>
    /// Leaves out the card's own id, which a placeholder need not share with the card it hides.
    /// </summary>
    private static (string?, CardLocation, int, string) Identity(PlacedCard placed) =>
        (placed.PlayerId, placed.Location, placed.Index, placed.Card.InPlayId);

    /// <summary>
    /// The index is the slot's id for a card on the board, and the position in the zone for the
    /// others. A reordered hand or deck therefore counts as a difference.
    /// </summary>
    private static IEnumerable<PlacedCard> PlacedCardsOf(Board board)
    {
        foreach (var slot in board.Slots.Where(slot => slot.HasCard))
            yield return new PlacedCard(null, CardLocation.Board, slot.Id, slot.CurrentCard!);

        foreach (var player in new[] { board.Player1, board.Player2 })
        {
            foreach (var zone in InGamePlayer.Zones)
            {
                var cards = player.GetCards(zone);
                for (var index = 0; index < cards.Count; index++)
                    yield return new PlacedCard(player.Id, zone, index, cards[index]);
            }
        }
    }

    private readonly record struct PlacedCard(string? PlayerId, CardLocation Location, int Index, IInPlayCard Card);
}

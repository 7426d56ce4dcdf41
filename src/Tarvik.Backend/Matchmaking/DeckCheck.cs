/*
 * Checks a chosen deck against the client version, the deck limits, the player's cards and the
 * division locks, and hands back its card ids. Invitations and MatchQueue call Admit before they
 * store or start anything, and rely on it to throw a Refusal at the first rule broken.
 */
using Tarvik.Backend.Accounts;
using Tarvik.Backend.Configuration;
using Tarvik.Content;
using Tarvik.Core.Cards;
using Tarvik.Core.Cards.Decks;
using Tarvik.Protocol.Matches;

namespace Tarvik.Backend.Matchmaking;

/// <summary>Decides whether a player may start a match now, with this deck.</summary>
internal sealed class DeckCheck(DivisionLocks locks, MatchmakingSettings settings)
{
    private readonly Settings limits = new();

    public IReadOnlyList<string> Admit(Account account, ChosenDeck? deck)
    {
        if (deck is null) throw new Refusal("Choose a deck first.");
        if (deck.ClientVersion < settings.Version) throw new Refusal("Update your app to latest version!");
        if (settings.Offline) throw new Refusal(settings.OfflineReason);

        var ids = deck.ChosenCards;
        if (ids.Count < limits.MinTotalCount || ids.Count > limits.MaxTotalCount)
            throw new Refusal($"A deck has {limits.MinTotalCount} to {limits.MaxTotalCount} cards.");
        if (ids.Distinct().Count() < ids.Count) throw new Refusal("A deck holds each card once.");

        // ToList runs the ownership check on each card here, before any rule below looks at the
        // cards.
        var cards = ids.Select(id => Owned(account, id)).ToList();
        // Common cards fit any division. A deck of nothing else leaves this list empty, so no lock
        // is consulted.
        var divisions = cards.Select(card => card.Division).Where(division => division != Division.Common).Distinct().ToList();
        if (divisions.Count > 1) throw new Refusal("Your Deck can't contain cards from multiple Divisions!");
        divisions.ForEach(division => locks.RequireOpen(division, account.Level));

        // The deck builder lets a goalie in whatever its rarity, so it takes no place here either.
        var others = cards.FindAll(card => !card.IsGoalie());
        // The difference is the number of goalies, and it must equal the limit, so too few are
        // refused like too many.
        if (cards.Count - others.Count != limits.MaxGoalieCount) throw new Refusal("A deck has exactly one goalie.");
        if (limits.OverbookedRarity(others) is { } rarity) throw new Refusal($"Your deck has too many {rarity} cards.");
        return ids;
    }

    /// <summary>
    /// An id that the player does not own and one for which the catalogue gives null end in the
    /// same refusal.
    /// </summary>
    private static ICard Owned(Account account, string id) =>
        (account.Cards.Contains(id) ? CardSet.Catalogue.GetCard(id) : null)
        ?? throw new Refusal("Your deck holds a card that you don't own.");
}

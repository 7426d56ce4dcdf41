/*
 * Holds the searches for a match and pairs them. Handle stores a search and tries to pair it at
 * once; Tick tries again for those still waiting, since the accepted rating gap grows with time.
 * Once a search is overdue, any rival will do, and without one the computer plays. MatchHall runs
 * the match from there, while the found set remembers who was paired so that a late cancel can be
 * answered.
 */
using Tarvik.Backend.Accounts;
using Tarvik.Backend.Configuration;
using Tarvik.Backend.Matches;
using Tarvik.Backend.Storage;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Matchmaking;

/// <param name="Id">The searching player's.</param>
internal sealed record Search(string Id, string MatchCode, IReadOnlyList<string> Deck, DateTimeOffset Since) : IDocument;

/// <summary>Pairs those who wait by rating, less choosily the longer they have waited.</summary>
internal sealed class MatchQueue(
    Journal journal, AccountBook accounts, Presence presence, DeckCheck decks, MatchHall matches, MatchmakingSettings settings,
    TimeProvider clock)
{
    /// <summary>
    /// A search has its player's id as its own, so a player has one at most.
    /// </summary>
    private readonly Documents<Search> searches = new(journal, "search", StorageJson.Default.Search);

    /// <summary>Players whose latest search ended in a match that they may not have heard of yet.</summary>
    private readonly HashSet<string> found = [];

    public Reply Handle(Account account, FindMatchRequest request)
    {
        if (request.MatchCode is not (FindMatchRequest.DefaultCode or FindMatchRequest.TestingCode))
            throw new Refusal("The server does not know this kind of match.");

        switch (request.Action)
        {
            case null:
                // Admitted before Leave, so a refused deck does not cost the player a search
                // already under way.
                var deck = decks.Admit(account, request.ScriptData);
                var search = new Search(account.Id, request.MatchCode, deck, clock.GetUtcNow());
                Leave(account.Id);
                searches.Save(search);
                Pair(search);
                break;
            case FindMatchRequest.CancelAction:
                // The cancel crossed with the pairing, and accepting it would leave the player in
                // a running match. Once that match is over, cancelling succeeds again.
                if (found.Contains(account.Id) && matches.MatchIdOf(account.Id) is not null)
                    throw new Refusal("Your match has just started.");
                if (searches.Find(account.Id)?.MatchCode == request.MatchCode) Leave(account.Id);
                break;
            default:
                throw new Refusal("The server does not know this action.");
        }

        return new Reply();
    }

    public bool Holds(string accountId) => searches.Find(accountId) is not null;

    public void Leave(string accountId)
    {
        searches.Remove(accountId);
        found.Remove(accountId);
    }

    public void Tick()
    {
        if (settings.Offline) return;

        // Pairing one search may end others in this copied list, so each is tested again just
        // before its turn.
        foreach (var search in searches.Where(IsLive).ToList())
            if (IsLive(search)) Pair(search);
    }

    private bool IsLive(Search search) => presence.IsOnline(search.Id) && Holds(search.Id);

    private void Pair(Search search)
    {
        var rating = accounts.Find(search.Id)!.Rating;
        int Gap(Search other) => Math.Abs(accounts.Find(other.Id)!.Rating - rating);

        // Players who are offline keep their search but are passed over until they return.
        var others = searches.Where(other => other.Id != search.Id && other.MatchCode == search.MatchCode && IsLive(other));
        var isOverdue = Waited(search) >= settings.ComputerAfterSeconds;

        // A person of any rating is better company than the computer.
        var rival = others.Where(other => isOverdue || Gap(other) <= Math.Max(Reach(search), Reach(other))).MinBy(Gap);
        // Nobody is within reach and the computer is not yet due, so the search waits for a later
        // Tick.
        if (rival is null && !isOverdue) return;

        matches.Start(Secrets.NewId(), search.MatchCode, Entrant(search), rival is null ? null : Entrant(rival));
        // Marked only after Start, because Start raises OnSeated and a handler that calls Leave
        // would erase an earlier mark.
        found.Add(search.Id);
        if (rival is not null) found.Add(rival.Id);
    }

    private double Waited(Search search) => (clock.GetUtcNow() - search.Since).TotalSeconds;

    /// <summary>
    /// With a base gap of 100 and 5 more per second, 20 seconds of waiting would reach 200. Pair
    /// takes the larger reach of the two, so one patient player is enough.
    /// </summary>
    private double Reach(Search search) => settings.RatingGap + settings.RatingGapPerSecond * Waited(search);

    private Entrant Entrant(Search search) => new(accounts.Find(search.Id)!.Name, search.Deck);
}

using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Tarvik.Backend.Accounts;
using Tarvik.Backend.Configuration;
using Tarvik.Backend.Messages;
using Tarvik.Backend.Storage;
using Tarvik.Core.Rules.State;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;

namespace Tarvik.Backend.Matches;

/// <summary>The running matches, from the deal to the result. A player is in one at most.</summary>
internal sealed partial class MatchHall
{
    private readonly Documents<Deal> deals;
    private readonly Mailer mailer;
    private readonly Rewards rewards;
    private readonly MatchSettings settings;
    private readonly TimeProvider clock;
    private readonly Random chance;
    private readonly ILogger log;

    // Read by turns that are being checked outside the journal.
    private readonly ConcurrentDictionary<string, Match> byPlayer = [];

    public MatchHall(
        Journal journal, Mailer mailer, Rewards rewards, MatchSettings settings, TimeProvider clock, Random chance, ILogger log)
    {
        (this.mailer, this.rewards, this.settings) = (mailer, rewards, settings);
        (this.clock, this.chance, this.log) = (clock, chance, log);
        deals = new(journal, "match", StorageJson.Default.Deal);
        journal.Run(() => deals.ToList().ForEach(Restore)).Wait();
    }

    /// <summary>Carries the id of each person for whom a match is about to start.</summary>
    public event Action<string>? OnSeated;

    public long OldestSequenceInUse => deals.FirstOrDefault()?.AfterSequence ?? long.MaxValue;

    /// <summary>Null for a player who is in none.</summary>
    public string? MatchIdOf(string accountId) => byPlayer.GetValueOrDefault(accountId)?.Deal.Id;

    /// <param name="two">Null to play the computer, which draws lots for the seats.</param>
    public void Start(string id, string shortCode, Entrant one, Entrant? two)
    {
        var rival = two ?? ComputerPlayer.Facing(one, chance);
        var (first, second) = two is null && chance.Next(2) == 0 ? (rival, one) : (one, rival);
        var deal = Deal.Shuffle(id, first, second, mailer.LastSequence, chance);
        foreach (var person in deal.People)
        {
            if (byPlayer.TryGetValue(person, out var abandoned)) End(abandoned.Deal, person, GameOverReason.Disconnect);
            OnSeated?.Invoke(person);
        }

        deals.Save(deal);
        Open(new Match(deal, new Referee(deal.NewBoard())));

        var challenge = new Challenge(id, shortCode, ChallengeStates.Running, one.Player, [rival.Player], deal.TurnOrder[0]);
        foreach (var person in deal.People)
        {
            var started = new ChallengeStartedMessage(challenge, new MatchStart(deal.SeenBy(person)));
            mailer.Post(started with { Summary = "The match has started." }, id, person);
        }
    }

    public EventReply Concede(Account account, string? matchId)
    {
        End(MatchOf(account, matchId).Deal, account.Id, GameOverReason.Concede);
        return new EventReply();
    }

    /// <summary>The turn under way starts afresh, so that the backend's downtime counts against nobody.</summary>
    private void Restore(Deal deal)
    {
        var turns = mailer.StoredAfter(deal.People[0], deal.AfterSequence)
            .OfType<ChallengeTurnTakenMessage>()
            .Where(turn => turn.ChallengeId == deal.Id)
            .Select(turn => turn.ScriptData.UserTurnData.Text);
        try
        {
            Open(new Match(deal, new Referee(deal.NewBoard(), turns)));
        }
        catch (Exception error)
        {
            log.LogError(error, "Match {Id} no longer fits the cards or the rules, and ends in a draw", deal.Id);
            End(deal, loserId: null, GameOverReason.Disconnect);
        }
    }

    private void Open(Match match)
    {
        foreach (var person in match.Deal.People) byPlayer[person] = match;
        StartTurnClock(match);
    }

    private void End(Deal deal, string? loserId, GameOverReason reason)
    {
        deals.Remove(deal.Id);
        foreach (var (person, message) in rewards.Settle(deal, loserId, reason))
        {
            byPlayer.TryRemove(person, out _);
            mailer.Post(message, deal.Id, person);
        }
    }

    private Match MatchOf(Account account, string? matchId) =>
        byPlayer.TryGetValue(account.Id, out var match) && match.Deal.Id == matchId ? match : throw NotInMatch();

    private static Refusal NotInMatch() => new("You are not playing in this match, or it is over.");

    /// <summary>
    /// Its board is played on by one thread at a time, holding <see cref="Gate"/>; everything else about it is the journal's.
    /// The gate is a semaphore because a turn holds it while it waits for the journal.
    /// </summary>
    internal sealed class Match(Deal deal, Referee referee)
    {
        public Deal Deal { get; } = deal;
        public Referee Referee { get; } = referee;
        public SemaphoreSlim Gate { get; } = new(1, 1);

        /// <summary>When the computer moves, or when the person to move has been silent for too long.</summary>
        public DateTimeOffset DueAt { get; set; }
    }
}

using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Logging;
using Tarvik.Backend.Accounts;
using Tarvik.Core.Rules.Automation.Computer;
using Tarvik.Core.Rules.State;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Matches;

internal sealed partial class MatchHall
{
    /// <summary>
    /// Judges a person's turn on its match's board, under that match's own lock, so that it holds up no other match and not the
    /// journal's thread. Safe on any thread. The turn takes effect only through <see cref="TakeTurn"/>.
    /// </summary>
    /// <returns>Null when the account is not in this match, which <see cref="TakeTurn"/> then refuses.</returns>
    public async Task<CheckedTurn?> CheckAsync(Account account, MatchEventRequest request, CancellationToken ending)
    {
        if (request.EventKey != MatchEventRequest.TakeTurn) return null;
        if (!byPlayer.TryGetValue(account.Id, out var match) || match.Deal.Id != request.ChallengeInstanceId) return null;

        await match.Gate.WaitAsync(ending);
        var turn = new CheckedTurn(match, account.Id);
        try
        {
            if (match.Referee.PlayerToMove != account.Id) throw new Refusal("It is not your turn.");

            var record = request.Attributes.CurrentTurnData ?? throw new Refusal("The turn has no record.");
            turn.Judged(match.Referee.Judge(record, NextTimer(), out var before), before);
        }
        catch (Exception error)
        {
            turn.Failed(error);
        }

        return turn;
    }

    /// <summary>Relays a turn that <see cref="CheckAsync"/> has judged, or refuses it, in its place in the order.</summary>
    public Reply TakeTurn(Account account, MatchEventRequest request, CheckedTurn? turn)
    {
        if (request.EventKey != MatchEventRequest.TakeTurn) throw new Refusal("The server does not know this event.");

        // The match may have ended since the turn was judged.
        var match = MatchOf(account, request.ChallengeInstanceId);
        if (turn is null || turn.Match != match || turn.MoverId != account.Id) throw NotInMatch();

        Relay(match, turn.Take());
        return new Reply();
    }

    public void Tick()
    {
        var now = clock.GetUtcNow();
        foreach (var match in byPlayer.Values.Where(match => match.DueAt <= now).DistinctBy(match => match.Deal.Id).ToList())
        {
            // A turn of it is being judged, and will restart its clock; or else it is looked at again on the next tick.
            if (!match.Gate.Wait(0)) continue;
            try
            {
                if (match.Referee.PlayerToMove == ComputerPlayer.Id) PlayComputerTurn(match);
                else End(match.Deal, match.Referee.PlayerToMove, GameOverReason.Disconnect);
            }
            finally
            {
                match.Gate.Release();
            }
        }
    }

    private void PlayComputerTurn(Match match)
    {
        RawJson record;
        try
        {
            record = match.Referee.Play(new ComputerStrategy(), chance.Next(), NextTimer());
        }
        catch (Exception error)
        {
            log.LogError(error, "The computer could not finish its turn in match {Id}, and concedes", match.Deal.Id);
            End(match.Deal, ComputerPlayer.Id, GameOverReason.Concede);
            return;
        }

        Relay(match, record);
    }

    private void Relay(Match match, RawJson record)
    {
        mailer.Post(new ChallengeTurnTakenMessage(new TakenTurn(record)), match.Deal.Id, match.Deal.People);
        if (match.Referee.IsOver) End(match.Deal, match.Referee.Loser, GameOverReason.Finish);
        else StartTurnClock(match);
    }

    private TurnTimer NextTimer() => new(clock.GetUtcNow().UtcDateTime, settings.TurnSeconds);

    private void StartTurnClock(Match match) => match.DueAt = clock.GetUtcNow().AddSeconds(
        match.Referee.PlayerToMove == ComputerPlayer.Id
            ? settings.ComputerPauseSeconds * (1 + chance.NextDouble())
            : settings.SilenceSeconds);

    /// <summary>
    /// A person's turn, judged and waiting for its place in the journal's order. It holds its match's lock, which the journal's
    /// thread never waits for, until it is disposed of; that undoes the turn unless it was taken.
    /// </summary>
    public sealed class CheckedTurn : IDisposable
    {
        private RawJson? record;
        private Board? before;
        private ExceptionDispatchInfo? failure;

        /// <param name="match">Its lock is held already, and released on disposal.</param>
        internal CheckedTurn(Match match, string moverId) => (Match, MoverId) = (match, moverId);

        internal Match Match { get; }
        internal string MoverId { get; }

        public void Dispose()
        {
            if (before is not null) Match.Referee.TakeBack(before);
            Match.Gate.Release();
        }

        internal void Judged(RawJson relayed, Board spare) => (record, before) = (relayed, spare);

        internal void Failed(Exception error) => failure = ExceptionDispatchInfo.Capture(error);

        /// <returns>The record to relay.</returns>
        /// <exception cref="Refusal">The turn was refused.</exception>
        internal RawJson Take()
        {
            failure?.Throw();

            // A turn once taken is never undone, so its spare board can go before the turn is done with.
            before = null;
            return record!;
        }
    }
}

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
    public Reply TakeTurn(Account account, MatchEventRequest request)
    {
        if (request.EventKey != MatchEventRequest.TakeTurn) throw new Refusal("The server does not know this event.");

        var match = MatchOf(account, request.ChallengeInstanceId);
        if (match.Referee.PlayerToMove != account.Id) throw new Refusal("It is not your turn.");

        var record = request.Attributes.CurrentTurnData ?? throw new Refusal("The turn has no record.");
        Relay(match, match.Referee.Judge(record, NextTimer()));
        return new Reply();
    }

    public void Tick()
    {
        var now = clock.GetUtcNow();
        foreach (var match in byPlayer.Values.Where(match => match.DueAt <= now).DistinctBy(match => match.Deal.Id).ToList())
        {
            if (match.Referee.PlayerToMove == ComputerPlayer.Id) PlayComputerTurn(match);
            else End(match.Deal, match.Referee.PlayerToMove, GameOverReason.Disconnect);
        }
    }

    private void PlayComputerTurn(Match match)
    {
        string record;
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

    private void Relay(Match match, string record)
    {
        mailer.Post(new ChallengeTurnTakenMessage(new TakenTurn(new RawJson(record))), match.Deal.Id, match.Deal.People);
        if (match.Referee.IsOver) End(match.Deal, match.Referee.Loser, GameOverReason.Finish);
        else StartTurnClock(match);
    }

    private TurnTimer NextTimer() => new(clock.GetUtcNow().UtcDateTime, settings.TurnSeconds);

    private void StartTurnClock(Match match) => match.DueAt = clock.GetUtcNow().AddSeconds(
        match.Referee.PlayerToMove == ComputerPlayer.Id
            ? settings.ComputerPauseSeconds * (1 + chance.NextDouble())
            : settings.SilenceSeconds);
}

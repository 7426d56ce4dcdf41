using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Matches;

internal readonly record struct TurnTimer(DateTime StartTime, int LimitInSeconds);

/// <summary>
/// Follows one match on a board where no card is hidden. Every turn is played anew here, and what is relayed is the referee's own
/// record of it, so nothing that a client slips into its record reaches the opponent.
/// </summary>
internal sealed class Referee
{
    private Board board;

    /// <param name="turnsSoFar">The records that were relayed before a restart.</param>
    public Referee(Board start, params IEnumerable<string> turnsSoFar)
    {
        board = start;
        foreach (var turn in turnsSoFar) Judge(turn, default);
    }

    public string? PlayerToMove => board.CurrentPlayerTurnId;

    public bool IsOver => board.IsMatchOver;

    /// <summary>Null for a draw.</summary>
    public string? Loser => board.Loser;

    /// <summary>Takes a person's turn.</summary>
    /// <returns>The record to relay.</returns>
    /// <exception cref="Refusal">The rules could not have produced the record.</exception>
    public RawJson Judge(string recordJson, TurnTimer nextTurn) => Judge(recordJson, nextTurn, out _);

    /// <inheritdoc cref="Judge(string, TurnTimer)"/>
    /// <param name="before">The board as it was, for <see cref="TakeBack"/>.</param>
    public RawJson Judge(string recordJson, TurnTimer nextTurn, out Board before)
    {
        var claimed = Read(recordJson);

        // The copy is the spare, not the board played on, so that it dies young and costs the collector nothing.
        before = board.Clone();
        try
        {
            var played = new RecordedPlayer(NewEngine(claimed.Seed), claimed).PlayTurn();
            if (TurnComparison.FirstDifference(claimed, played) is { } difference) throw RecordedPlayer.Forged(difference);
            return Stamp(played.SetIsDone(claimed.IsDone), nextTurn);
        }
        catch
        {
            board = before;
            throw;
        }
    }

    /// <summary>Undoes the turn just judged, which is not to take effect after all.</summary>
    /// <param name="before">What <see cref="Judge(string, TurnTimer, out Board)"/> gave.</param>
    public void TakeBack(Board before) => board = before;

    /// <summary>Takes the computer's turn.</summary>
    /// <returns>The record to relay.</returns>
    public RawJson Play(IPlayStrategy strategy, int seed, TurnTimer nextTurn) =>
        Stamp(new AutoPlayer(NewEngine(seed), strategy).PlayTurn(), nextTurn);

    private UserTurnData Read(string recordJson)
    {
        try
        {
            return UserTurnData.FromJson(recordJson, board.Catalogue);
        }
        catch (InvalidDataException)
        {
            throw new Refusal("The server cannot read this turn.");
        }
    }

    private ActionManager NewEngine(int seed)
    {
        // Neither the log nor the clock of a game in the same process is the referee's to use.
        var engine = new ActionManager { IsSilent = true, Clock = TimeProvider.System, SeedSource = () => seed };
        engine.Init(board, PlayerToMove!);
        return engine;
    }

    /// <returns>The record in the rules' JSON form, written as the UTF-8 that is stored and sent.</returns>
    private static RawJson Stamp(UserTurnData record, TurnTimer nextTurn)
    {
        record.IsFromServer = true;
        record.Received = record.TimerStartTime = nextTurn.StartTime;
        record.TimerLimitInSeconds = nextTurn.LimitInSeconds;
        return new RawJson(record.ToUtf8Json());
    }
}

using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Wire;

namespace Tarvik.Protocol.Messages;

public sealed record ChallengeStartedMessage(Challenge Challenge, MatchStart ScriptData) : ChallengeMessage(Challenge);

public sealed record MatchStart(StartingBoard Board);

/// <summary>Both players in the rules' match-start form, the opponent's cards hidden, and the starter of each round.</summary>
public sealed record StartingBoard(RawJson Player1, RawJson Player2, IReadOnlyList<string> PlayerTurnOrder);

public sealed record ChallengeTurnTakenMessage(TakenTurn ScriptData) : Message;

/// <param name="UserTurnData">The turn record, marked as from the server and stamped with the next turn's timer.</param>
public sealed record TakenTurn(RawJson UserTurnData);

public abstract record MatchResultMessage(MatchResult ScriptData) : Message;

public sealed record ChallengeWonMessage(MatchResult ScriptData) : MatchResultMessage(ScriptData);

public sealed record ChallengeLostMessage(MatchResult ScriptData) : MatchResultMessage(ScriptData);

public sealed record ChallengeDrawnMessage(MatchResult ScriptData) : MatchResultMessage(ScriptData);

/// <summary>What a match did to an account. Every member is required: a frame that lacks one cannot be read.</summary>
/// <param name="OverBy">0 finished, 1 conceded, 2 disconnected.</param>
public sealed record MatchResult(
    int Mmr, int MmrGain, int WinGameBonus, int FinishGameBonus, int WinOfTheDay, int OverBy, int Level, int Exp, int ExpGain);

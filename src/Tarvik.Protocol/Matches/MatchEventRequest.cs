using Tarvik.Protocol.Wire;

namespace Tarvik.Protocol.Matches;

/// <summary>
/// Hands in a turn. After the reply both players get it as a turn-taken message, and after the last turn their results.
/// A record that the rules could not have produced is refused.
/// </summary>
public sealed record MatchEventRequest(string ChallengeInstanceId, string EventKey, TurnAttributes Attributes) : Request<Reply>
{
    public const string TakeTurn = "takeTurn";
}

public sealed record TurnAttributes
{
    /// <summary>JSON text of the sender's board. The backend follows the match itself and never reads it.</summary>
    public string? CurrentBoard { get; set; }

    /// <summary>JSON text of the turn record.</summary>
    public string? CurrentTurnData { get; set; }

    /// <summary>With <see cref="TurnDataJson"/>, the hand-made turn of the debug scene; no match accepts it.</summary>
    public string? TurnData { get; set; }

    public string? TurnDataJson { get; set; }
}

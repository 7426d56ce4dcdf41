using Tarvik.Protocol.Accounts;

namespace Tarvik.Protocol.Matches;

/// <summary>An invitation, or the match that it or matchmaking started, as it stood when it was reported.</summary>
/// <param name="ShortCode"><see cref="FriendCode"/>, or the match code of the queue that paired the players.</param>
/// <param name="NextPlayer">Who moves first, once the match runs.</param>
public sealed record Challenge(
    string ChallengeId,
    string ShortCode,
    string State,
    PlayerName Challenger,
    IReadOnlyList<PlayerName> Challenged,
    string? NextPlayer = null)
{
    public const string FriendCode = "friendChallenge";

    /// <summary>A challenge to nobody, for checking a connection; it is answered and forgotten.</summary>
    public const string TestCode = "testChallenge";
}

/// <summary>An open invitation is issued to the challenger's eye and received to the friend's.</summary>
public static class ChallengeStates
{
    public const string Issued = "ISSUED";
    public const string Received = "RECEIVED";
    public const string Accepted = "ACCEPTED";
    public const string Declined = "DECLINED";
    public const string Withdrawn = "WITHDRAWN";
    public const string Running = "RUNNING";
}

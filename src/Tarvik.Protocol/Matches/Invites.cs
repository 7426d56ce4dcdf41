using Tarvik.Protocol.Wire;

namespace Tarvik.Protocol.Matches;

/// <summary>Challenges one friend, who gets an issued message. Two players have one open invitation at most.</summary>
public sealed record InviteRequest(
    string ShortCode, IReadOnlyList<string>? UsersToChallenge = null, DateTimeOffset? EndTime = null,
    ChosenDeck? ScriptData = null) : Request<InviteReply>;

public sealed record InviteReply : Reply
{
    public string? ChallengeInstanceId { get; init; }
}

/// <summary>The challenger, who must be online, gets an accepted message; then both get the started message.</summary>
public sealed record AcceptInviteRequest(string ChallengeInstanceId, ChosenDeck ScriptData) : Request<Reply>;

/// <summary>The challenger gets a declined message. Like a withdrawal, it succeeds also for one already called off.</summary>
public sealed record DeclineInviteRequest(string ChallengeInstanceId) : Request<Reply>;

/// <summary>The friend gets a withdrawn message, as also when the challenger starts another match.</summary>
public sealed record WithdrawInviteRequest(string ChallengeInstanceId) : Request<Reply>;

/// <param name="States"><see cref="ChallengeStates.Received"/>, <see cref="ChallengeStates.Issued"/> or both.</param>
public sealed record OpenInvitesRequest(string ShortCode, IReadOnlyList<string> States) : Request<OpenInvitesReply>;

public sealed record OpenInvitesReply : Reply
{
    public IReadOnlyList<Challenge> Challenges { get; init; } = [];
}

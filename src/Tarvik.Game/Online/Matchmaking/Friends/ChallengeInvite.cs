namespace Tarvik.Game.Online.Matchmaking.Friends;

public enum ChallengeInviteState
{
    None = 0,

    /// <summary>The player has challenged this friend.</summary>
    Issued = 1,

    /// <summary>This friend has challenged the player.</summary>
    Received = 2,

    Accepted = 3,
}

/// <summary>A friend, and the open challenge between them and the player if there is one.</summary>
public sealed record ChallengeInvite
{
    public string? ClientUserId { get; init; }

    public string? ChallengeId { get; init; }

    /// <summary>The friend's name, whoever issued the challenge.</summary>
    public required string ChallengerDisplayName { get; init; }

    /// <summary>The friend's id, whoever issued the challenge.</summary>
    public required string ChallengerUserId { get; init; }

    public ChallengeInviteState InviteState { get; init; }
}

using Tarvik.Protocol.Wire;

namespace Tarvik.Protocol.Accounts;

public sealed record PlayerName(string Id, string DisplayName);

/// <summary>Lists the other players who granted the friends permission, those online first; none for one who has not.</summary>
public sealed record FriendsRequest : Request<FriendsReply>;

public sealed record FriendsReply : Reply
{
    public IReadOnlyList<PlayerName> Friends { get; init; } = [];
}

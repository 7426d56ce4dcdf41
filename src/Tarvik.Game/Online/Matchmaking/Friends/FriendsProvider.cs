/*
 * Asks the backend afresh on each call and hands the callback a new list, along with whether the
 * reply was free of errors.
 */
using Tarvik.Platform.Services;
using Tarvik.Protocol.Accounts;

namespace Tarvik.Game.Online.Matchmaking.Friends;

/// <summary>Fetches the players who can be challenged.</summary>
public sealed class FriendsProvider
{
    public static FriendsProvider Current { get; } = new();

    public void GetFriends(Action<bool, List<PlayerName>>? callback) =>
        GameServices.Backend.Send(new FriendsRequest(), reply => callback?.Invoke(!reply.HasErrors, [.. reply.Friends]));
}

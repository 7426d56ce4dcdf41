/*
 * Builds the friends list and the leaderboard from all accounts anew on each call, and cuts both
 * at the same length. Friendship is not stored but follows from the sharing flags of both
 * accounts, while Presence puts online friends first.
 */
using Tarvik.Protocol.Accounts;

namespace Tarvik.Backend.Accounts;

/// <summary>What players see of each other.</summary>
internal sealed class Community(AccountBook accounts, Presence presence)
{
    private const int LongestList = 100;

    /// <summary>
    /// The first test keeps players out of their own list.
    /// </summary>
    public static bool AreFriends(Account one, Account other) => one != other && one.SharesWithFriends && other.SharesWithFriends;

    public FriendsReply FriendsOf(Account account) => new()
    {
        Friends =
        [
            .. accounts.All
                .Where(other => AreFriends(account, other))
                .OrderByDescending(friend => presence.IsOnline(friend.Id))
                .ThenBy(friend => friend.DisplayName, StringComparer.OrdinalIgnoreCase)
                .Take(LongestList)
                .Select(friend => friend.Name),
        ],
    };

    public EventReply Leaderboard(int? amount)
    {
        // The pattern refuses null as well as 0 and below; an amount of 250 passes and is cut to
        // 100.
        if (amount is not > 0) throw new Refusal("Say how many players to list.");

        var best = accounts.All.OrderByDescending(account => account.Rating).Take(Math.Min(amount.Value, LongestList));
        var rows = best.Select(account => new LeaderboardRow(account.DisplayName, account.Rating, account.Id));
        return new() { ScriptData = new(Leaderboard: [.. rows]) };
    }
}

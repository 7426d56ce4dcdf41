using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Matchmaking;

namespace Tarvik.Game.Menus.Main;

internal static class PlayCheck
{
    /// <summary>Why no match can be played right now, in words for the player; null if one can.</summary>
    public static string? Obstacle => (MatchmakingSettings.Current, UserDeck.Current) switch
    {
        ({ MatchmakingError: MatchmakingError.Offline } settings, _) => settings.OfflineReason ?? "",
        ({ MatchmakingError: MatchmakingError.VersionMismatch }, _) => "Update your app to latest version!",
        (_, { GoalieCount: < 1 }) => "Need 1 Goalie!",
        (_, { TotalCount: < 15 }) => "Need at least 15 cards!",
        (_, { TotalCount: > 20 }) => "Need less than 20 cards!",
        _ => null,
    };
}

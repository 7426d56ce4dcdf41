using Tarvik.Platform.Services.Analytics;
using Tarvik.Testing;

namespace Tarvik.Online.Tests;

internal static class Setups
{
    /// <summary>The scenes after the login are empty, so that a test has the online services to itself.</summary>
    public static TestGameSetup Bare => new() { HasBareScenes = true };

    public static TestGameSetup BareWith(int coins = 100, int packs = 0, bool ownsAllCards = false) => Bare with
    {
        Backend = new() { NewAccounts = new() { Coins = coins, CardPacks = packs, OwnsAllCards = ownsAllCards } },
    };

    public static string AnalyticsText(this TestGame game) =>
        File.ReadAllText(Path.Combine(game.DataFolder, FileAnalytics.FileName));
}

using Tarvik.Platform.Services.Analytics;
using Tarvik.Protocol.Wire;
using Tarvik.Testing;
using Tarvik.Testing.Network;

namespace Tarvik.Online.Tests;

internal static class Setups
{
    /// <summary>The scenes after the login are empty, so that a test has the online services to itself.</summary>
    public static TestGameSetup Bare => new() { HasBareScenes = true };

    public static TestGameSetup BareWith(int coins = 100, int packs = 0, bool ownsAllCards = false) => Bare with
    {
        Backend = new() { NewAccounts = new() { Coins = coins, CardPacks = packs, OwnsAllCards = ownsAllCards } },
    };

    /// <summary>Deals one frame of a kind the given fate, and lets everything else pass.</summary>
    public static Func<ServerFrame, Request?, Fate> OnceToReplyOf<TRequest>(Fate fate) where TRequest : Request
    {
        var seen = 0;
        return (_, request) => request is TRequest && seen++ == 0 ? fate : Fate.Pass;
    }

    public static Func<Request, Fate> OnceTo<TRequest>(Fate fate) where TRequest : Request
    {
        var rule = OnceToReplyOf<TRequest>(fate);
        return request => rule(new ServerFrame(), request);
    }

    public static void ForgeReply<TReply>(this TestNetwork network, Func<TReply, Reply> change) where TReply : Reply =>
        network.Forge = frame => frame.Reply is TReply reply ? frame with { Reply = change(reply) } : frame;

    public static string AnalyticsText(this TestGame game) =>
        File.ReadAllText(Path.Combine(game.DataFolder, FileAnalytics.FileName));
}

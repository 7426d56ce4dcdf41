using Tarvik.Game;
using Tarvik.Game.Dev;
using Tarvik.Game.Dev.Probes;
using Tarvik.Testing;
using TestGame = Tarvik.Testing.TestGame;

namespace Tarvik.Dev.Tests;

/// <summary>Opens a development scene as the command line does.</summary>
internal static class DevGame
{
    public static TestGame Open(string scene, TestAccount? account = null, int seed = 1) =>
        Arrive(TestGame.Launch(SetupFor(scene, account) with { Seed = seed }), scene);

    /// <summary>Opens another scene in a new run of the game, on the same backend.</summary>
    public static TestGame Reopen(this TestGame game, string scene, TestAccount account) =>
        Arrive(game.Restart(SetupFor(scene, account)), scene);

    public static void AwaitLine(this TestGame game, string start) =>
        game.RunUntil(() => game.LogLines.Exists(line => line.StartsWith(start, StringComparison.Ordinal)), 10, start);

    private static TestGameSetup SetupFor(string scene, TestAccount? account) =>
        new() { Game = DevScenes.Named(scene).Open(new GameOptions(), account ?? new TestAccount()) };

    private static TestGame Arrive(TestGame game, string scene)
    {
        game.FrameSeconds = 1 / 30f;
        game.SignIn().RunUntilScene(scene);
        return game;
    }
}

/*
 * Lists the development scenes and turns a chosen one into game options. Named finds the entry,
 * and its Open registers the scene under its name and makes it the first scene or the one after
 * login. The entry's Build runs only when the registered function is called.
 */
using Tarvik.Game.Dev.Probes;
using Tarvik.Game.Dev.Scenes;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Matchmaking;

namespace Tarvik.Game.Dev;

/// <summary>A scene that only the command line leads to.</summary>
/// <param name="NeedsSession">Opens after the login, which brings the player's id and the cards.</param>
public sealed record DevScene(string Name, string Purpose, bool NeedsSession, Func<TestAccount, ISceneNode> Build)
{
    /// <summary>The options with which the game opens this scene.</summary>
    public GameOptions Open(GameOptions options, TestAccount account)
    {
        // The dictionary holds this scene alone and replaces any extra scenes already in the
        // options.
        options = options with { ExtraScenes = new Dictionary<string, Func<ISceneNode>> { [Name] = () => Build(account) } };
        return NeedsSession
            ? options with { SceneAfterLogin = Name, DisableFirstTutorial = true, TestLocally = true }
            : options with { FirstScene = Name };
    }
}

public static class DevScenes
{
    /// <summary>
    /// The entries hold functions, so reading the table builds no scene and needs no session.
    /// </summary>
    public static IReadOnlyList<DevScene> All { get; } =
    [
        new("keyboard", "a local match whose second seat is played by keys", true, _ => LocalMatch(ToolScenes.KeyboardMatch)),
        new("first-view", "a local match in the first match view", true, _ => LocalMatch(FirstViewScenes.FirstView)),
        new("prototype", "the controller before that view; it shows no cards", true, _ => LocalMatch(FirstViewScenes.Prototype)),
        new("draw-calls", "counts the draw calls of images and sprites", false, _ => ToolScenes.DrawCalls()),
        new("probe-challenge", "creates a test challenge", true, _ => ToolScenes.ChallengeProbe()),
        new("probe-register", "registers the test account", false, ToolScenes.RegistrationProbe),
        new("probe-login", "logs the test account in and prints its messages", false, ToolScenes.LoginProbe),
        new("stats", "the stats panel with sample rows", false, _ => StatsScene.Build()),
    ];

    /// <summary>
    /// The match is exact, case included, and an unknown name throws InvalidOperationException.
    /// </summary>
    public static DevScene Named(string name) => All.First(scene => scene.Name == name);

    /// <summary>Both seats get the player's current deck.</summary>
    private static ISceneNode LocalMatch(Func<ISceneNode> build)
    {
        // This runs when the scene is built, not when the table is, so the login has had its
        // chance to bring the deck. Entries that use LocalMatch therefore set NeedsSession.
        MatchmakingSession.Current.SetData(UserDeck.Current.AsCards());
        return build();
    }
}

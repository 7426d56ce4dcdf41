using Tarvik.Core.Cards;
using Tarvik.Core.Rules.State;
using Tarvik.Foundation.Storage;
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Catalogue;
using Tarvik.Game.Online.Commerce;
using Tarvik.Game.Online.Commerce.Products;
using Tarvik.Game.Online.Matchmaking;
using Tarvik.Game.Online.Matchmaking.Friends;
using Tarvik.Game.Online.Services;
using Tarvik.Game.Online.Transport;
using Tarvik.Game.Scenes;
using Tarvik.Game.Scenes.Match;
using Tarvik.Game.Scenes.Menu;
using Tarvik.Game.Scenes.Online;
using Tarvik.Game.Scenes.SelectTeam;
using Tarvik.Game.Scenes.Tutorial;
using Tarvik.Game.Tutorial;
using Tarvik.Platform.Services;

namespace Tarvik.Game;

/// <summary>Puts the game together on the current stage. One exists at a time, since the game has static instances.</summary>
public sealed class TarvikGame : IDisposable
{
    private readonly Stage stage = Stage.Current;
    private readonly ServiceSet services;
    private Residents? residents;

    /// <param name="services">Disposed with the game.</param>
    public TarvikGame(GameOptions options, ServiceSet services)
    {
        this.services = services;
        ResetStaticInstances();
        GameServices.Install(services);
        LocalStorage.Store = services.Storage;
        UserSession.IsPreviewBuild = options.PreviewBuild;
        VolumeControl.ApplyStored();
        services.Backend.OnSessionEnded += ReturnToLogin;

        Register(SceneNames.Login, () => LoginScene.Build(options, Residents));
        RegisterOnline(SceneNames.Menu, MenuScene.Build);
        RegisterOnline(SceneNames.SelectTeam, SelectTeamScene.Build);
        RegisterOnline(SceneNames.InGame, MatchScene.InGame);
        Register(SceneNames.InGameTutorial, MatchScene.InGameTutorial);
        foreach (var (name, build) in options.ExtraScenes)
            Register(name, build);

        Scene.Load(options.FirstScene);
    }

    private Residents Residents => residents ??= Residents.Spawn(Curriculum.All);

    /// <summary>Ends the stage too, and first, since components still use the services as they are destroyed.</summary>
    public void Dispose()
    {
        stage.Dispose();
        services.Dispose();
        ResetStaticInstances();
    }

    /// <summary>Whatever outlives a scene without hanging off the stage has a line here.</summary>
    private static void ResetStaticInstances()
    {
        GameServices.Install(null);
        LocalStorage.Store = new MemoryKeyValueStore();
        CardResources.Reset();
        CardResourcesAtlas.Reset();
        UserSession.SetCurrentSession(null);
        UserSession.IsPreviewBuild = false;
        UserDeck.Reset();
        DivisionLimitSettings.SetLevelLimits(null);
        Inventory.SetCurrentInventory(null);
        KVRStoreAssets.CARD_PACK.Price = "";
        MatchmakingSession.Reset();
        MatchmakingSettings.SetCurrentMatchmakingSettings(new MatchmakingSettings());
        ChallengeInviteProvider.Reset();
        FirebaseNotificationsManager.Reset();
        GameOverData.ResetLastGameOverData();
        TutorialManager.CurrentTutorial = TutorialType.None;
        LoginScreen.TestLocally = LoginScreen.UseTestMatchmaking = false;
    }

    private void Register(string name, Func<ISceneNode> build) => Scene.Register(name, () =>
    {
        // Whichever scene comes first finds them in place.
        _ = Residents;
        return build();
    });

    /// <summary>Registers a scene that cannot go on without the backend, and is covered while that is out of reach.</summary>
    private void RegisterOnline(string name, Func<ISceneNode> build) =>
        Register(name, () => new SceneObject(name, ConnectionOverlay.Build(), build()));

    private void ReturnToLogin()
    {
        // Signing in again unasked would throw out whoever has just signed in elsewhere, and they would do the same.
        services.SignIn.ClearToken();

        // The next login counts the coins of a result that the menu has not credited yet.
        GameOverData.ResetLastGameOverData();
        Scene.OnLoaded += Explain;
        Scene.Load(SceneNames.Login);

        static void Explain(string _)
        {
            Scene.OnLoaded -= Explain;
            Scene.Find<LoginStatusDialog>(includeInactive: true)?.Show(LoginScreen.LoggedOutText);
        }
    }
}

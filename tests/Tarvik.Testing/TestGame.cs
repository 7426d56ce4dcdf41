using System.Collections.Concurrent;
using Tarvik.Foundation.Logging;
using Tarvik.Foundation.Storage;
using Tarvik.Game;
using Tarvik.Game.Online.Services;
using Tarvik.Game.Scenes;
using Tarvik.Game.Scenes.Online;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Services;
using Tarvik.Platform.Services.Backend;
using Tarvik.Platform.Services.Notifications;
using Tarvik.Protocol.Wire;
using Tarvik.Testing.Network;
using Tarvik.Testing.Support;

namespace Tarvik.Testing;

/// <summary>
/// The real game without a window, talking over a real socket to a real backend, all on one clock that moves only with the
/// game's frames. One exists at a time.
/// </summary>
public sealed partial class TestGame : HeadlessHost
{
    private readonly TestGameSetup setup;
    private readonly ServiceSet services;
    private readonly TarvikGame game;
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> log = [];
    private bool hasPushToReport;
    private bool isStopped;

    private TestGame(TestGameSetup setup, TestWorld world) : base(setup.Seed, world.Time)
    {
        (this.setup, World, Network) = (setup, world, world.NewNetwork());
        Log.OnLine += Record;
        var address = setup.Server is null ? BackendAddress.Embedded(world.Backend.Address) : BackendAddress.Parse(setup.Server);
        services = new ServiceSet(address, DataFolder, world.Time, new PromptSheets(), Reminders.Add, Network.Connect);
        services.Backend.OnPushNotice += _ => hasPushToReport = true;
        game = new TarvikGame(setup.Game, services);
        LocalStorage.Store = new PreparedStore(services.Storage, PrepareNewPlayer);
        foreach (var scene in setup.HasBareScenes ? new[] { SceneNames.Menu, SceneNames.InGame, SceneNames.InGameTutorial } : [])
            Scene.Register(scene, ConnectionOverlay.Build);
        world.Game = this;
        OnBeforeFrame += LetTrafficSettle;
    }

    public TestWorld World { get; }

    /// <summary>The game's own connection to the backend.</summary>
    public TestNetwork Network { get; }

    public string DataFolder => Path.Combine(World.Folder, "game");

    /// <summary>The reminders that have fallen due.</summary>
    public List<Reminder> Reminders { get; } = [];

    public List<string> LogLines => [.. log.Select(line => line.Text)];

    /// <summary>What the game and the backend have logged as errors.</summary>
    public List<string> Errors => [.. log.Where(line => line.Level == LogLevel.Error).Select(line => line.Text)];

    /// <summary>Launches the game on a new data folder and backend, and signs in, up to the scene after the login.</summary>
    public static TestGame Start(TestGameSetup? setup = null) => Launch(setup).SignIn();

    /// <summary>The same, but no frame has run yet.</summary>
    public static TestGame Launch(TestGameSetup? setup = null)
    {
        setup ??= new TestGameSetup();
        return new TestGame(setup, new TestWorld(setup.Backend, setup.Seed));
    }

    /// <summary>Goes through the login scene as a player would: a new one gives a name, a returning one only waits.</summary>
    public TestGame SignIn()
    {
        this.SignInAs(setup.PlayerName);
        PortraitCache.TakeFromGame();
        return this;
    }

    /// <summary>Ends this game as a kill would, and launches another on the same data folder and backend.</summary>
    /// <returns>The new game, before its first frame. It has taken the world over, and needs disposing in its turn.</returns>
    public TestGame Restart(TestGameSetup? changed = null)
    {
        Stop();
        return new TestGame(changed ?? setup, World);
    }

    /// <inheritdoc cref="TestWorld.AddPlayer"/>
    public TestPlayer AddPlayer(string name = "Rival", bool sharesWithFriends = true) => World.AddPlayer(name, sharesWithFriends);

    /// <summary>Sends a request as the game, and runs until it is answered.</summary>
    public TReply Ask<TReply>(Request<TReply> request) where TReply : Reply, new() =>
        Await<TReply>(answer => services.Backend.Send(request, answer));

    /// <inheritdoc cref="TestWorld.Await"/>
    public T Await<T>(Action<Action<T>> start, float withinSeconds = 30) => World.Await(start, withinSeconds);

    public override void Dispose()
    {
        if (isStopped)
            return;

        using (World)
            Stop();
    }

    private void Stop()
    {
        RealTime.AwaitBackgroundWork();
        (isStopped, World.Game) = (true, null);
        Log.OnLine -= Record;
        using (game)
            base.Dispose();
    }

    private void Record(LogLevel level, string text) => log.Enqueue((level, text));

    private void PrepareNewPlayer()
    {
        if (!setup.DownloadsPortraits)
            PortraitCache.GiveToGame();
        if (setup.SkipsTutorials)
            Walking.SkipTutorials();
    }

    private void LetTrafficSettle(TimeSpan frame)
    {
        RealTime.AwaitBackgroundWork();
        if (hasPushToReport || FirebaseNotificationsManager.PushToken is null)
            RealTime.Await(services.Push.FlushAsync);
        hasPushToReport = false;
        World.Advance(frame);
    }
}

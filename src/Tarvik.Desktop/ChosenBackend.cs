using Tarvik.Backend;
using Tarvik.Backend.Configuration;
using Tarvik.Backend.Hosting;
using Tarvik.Platform.Services.Backend;

namespace Tarvik.Desktop;

/// <summary>The backend that the game talks to: the one that the player named, or else one inside this process.</summary>
public sealed class ChosenBackend : IDisposable
{
    private readonly string? server;
    private readonly Task<BackendHost>? embedded;

    /// <summary>Returns at once, so that an embedded backend starts while the window opens.</summary>
    public ChosenBackend(string? server, string dataFolder, Circumstances circumstances)
    {
        this.server = server;
        if (server is not null)
            return;

        embedded = Task.Run(() => BackendHost.StartAsync(new BackendOptions
        {
            DataDirectory = Path.Combine(dataFolder, "backend"),
            Settings = BackendSettings.Embedded,
            Clock = circumstances.Time,
            Seed = circumstances.Seed,
            Logger = new GameLogProvider(),
        }));
    }

    /// <exception cref="BackendStartException">The embedded one cannot start, as when another game has its folder.</exception>
    public BackendAddress WaitForAddress() => server is null
        ? BackendAddress.Embedded(embedded!.GetAwaiter().GetResult().Address)
        : BackendAddress.Parse(server);

    public void Dispose() => embedded?.ContinueWith(
        start => start.IsCompletedSuccessfully ? start.Result.DisposeAsync().AsTask() : Task.CompletedTask,
        TaskScheduler.Default).Unwrap().Wait();
}

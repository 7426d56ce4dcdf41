using Tarvik.Backend;
using Tarvik.Backend.Configuration;
using Tarvik.Backend.Hosting;
using Tarvik.Testing.Support;

namespace Tarvik.Testing;

/// <summary>A real backend with a real database, on loopback and on the test's clock. It keeps its port when restarted.</summary>
public sealed class TestBackend : IDisposable
{
    // Below the range from which the system picks ports for outgoing connections, so none of those takes it during a restart.
    private const int FirstPort = 15_000;
    private const int LastPort = 30_000;

    private BackendOptions options;
    private BackendHost? host;

    internal TestBackend(string folder, TimeProvider clock, BackendSettings settings, int seed)
    {
        options = new BackendOptions
        {
            DataDirectory = folder,
            Clock = clock,
            Settings = settings,
            Seed = seed,
            Logger = new GameLogProvider(),
        };
        for (var attempt = 1; host is null; attempt++)
        {
            try
            {
                options = options with { Urls = $"http://127.0.0.1:{Random.Shared.Next(FirstPort, LastPort)}" };
                Start();
            }
            catch (BackendStartException failure) when (failure.InnerException is IOException && attempt < 20)
            {
                // The port is in use.
            }
        }
    }

    public Uri Address => new(options.Urls);

    /// <param name="settings">Replaces the settings from here on.</param>
    public void Start(BackendSettings? settings = null)
    {
        options = options with { Settings = settings ?? options.Settings };
        host ??= RealTime.Await(() => BackendHost.StartAsync(options));
    }

    public void Stop()
    {
        if (host is { } running)
            RealTime.Await(() => running.DisposeAsync().AsTask());
        host = null;
    }

    /// <inheritdoc cref="Start"/>
    public void Restart(BackendSettings? settings = null)
    {
        Stop();
        Start(settings);
    }

    public void Dispose() => Stop();
}

using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Hosting;
using Tarvik.Backend.Commerce;
using Tarvik.Backend.Hosting;

namespace Tarvik.Backend;

/// <summary>A running backend. Several can share a process with each other and with the game.</summary>
public sealed class BackendHost : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly World world;
    private Task painting = Task.CompletedTask;
    private int isDisposed;

    private BackendHost(WebApplication app, World world) => (this.app, this.world) = (app, world);

    /// <summary>The first address listened on, with its real port.</summary>
    public Uri Address { get; private set; } = null!;

    /// <exception cref="BackendStartException">The settings, the data folder or the address cannot be used.</exception>
    public static async Task<BackendHost> StartAsync(BackendOptions options)
    {
        Warmup.Begin();
        WebApplication? app = null;
        World? world = null;
        try
        {
            app = WebServer.Build(options);
            world = new World(options, options.Settings.OverriddenBy(app.Configuration), app.Logger);
            Endpoints.Map(app, world);
            var isFirstRun = !options.IsStandalone && !world.HasAccounts;
            await app.StartAsync().ConfigureAwait(false);
            return new BackendHost(app, world)
            {
                Address = new Uri(app.Urls.First()),

                // A newcomer will want every portrait as soon as they have typed their name.
                painting = isFirstRun ? Portraits.PaintAhead(app.Lifetime.ApplicationStopping) : Task.CompletedTask,
            };
        }
        catch (Exception error)
        {
            world?.Dispose();
            if (app is not null) await app.DisposeAsync().ConfigureAwait(false);
            throw new BackendStartException(error);
        }
    }

    /// <summary>Ends when a standalone backend is told to stop.</summary>
    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref isDisposed, 1) == 1) return;

        await app.StopAsync().ConfigureAwait(false);
        await painting.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        world.Dispose();
        await app.DisposeAsync().ConfigureAwait(false);
    }
}

/// <summary>Its message is fit to be shown to whoever started the backend.</summary>
public sealed class BackendStartException(Exception cause) : Exception($"The backend cannot start: {cause.Message}", cause);

using Tarvik.Desktop.Windowing;
using Tarvik.Game;
using Tarvik.Game.Scenes.Online;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Services;
using Tarvik.Platform.Services.Notifications;

namespace Tarvik.Desktop;

/// <summary>The whole game as a player runs it: a window, a backend, and the game on a stage between them.</summary>
public sealed class DesktopGame : IDisposable
{
    private readonly Stack<IDisposable> parts = [];

    /// <param name="server">The backend to join; without one, the game runs its own.</param>
    public DesktopGame(string dataFolder, string? server, GameOptions options, Circumstances? circumstances = null)
    {
        circumstances ??= new Circumstances();
        try
        {
            var backend = Own(new ChosenBackend(server, dataFolder, circumstances));
            Art.PreloadAll();
            Window = Own(new WindowHost(circumstances.IsUncapped));
            Stage = Own(new Stage(circumstances.Time, circumstances.Seed is { } seed ? new Random(seed) : null));
            var address = backend.WaitForAddress();
            var services = new ServiceSet(
                address, dataFolder, Stage.Time, new PromptSheets(), DesktopNotifier.Show, circumstances.Connect);
            Own(new TarvikGame(options, services));

            // The first frame takes long, and the connection can be made meanwhile.
            services.Backend.Reconnect();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public WindowHost Window { get; }

    public Stage Stage { get; }

    public void Dispose()
    {
        while (parts.TryPop(out var part))
            part.Dispose();
    }

    private T Own<T>(T part) where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}

using Tarvik.Backend;
using Tarvik.Foundation.Storage;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Puppet;
using Tarvik.Testing;
using Tarvik.Testing.Support;

namespace Tarvik.Benchmarks.Startup;

/// <summary>
/// How long the built game, with its embedded backend, takes from the start of its process: for a newcomer up to the first
/// match, the typing of the name aside; for a returning player up to a usable menu. The count is the number of returning
/// starts, of which the median counts.
/// </summary>
internal sealed class StartupBenchmark : IBenchmark
{
    private const string PlayerName = "Robin";

    /// <summary>Past the tutorials and the choice of a team, as a returning player is.</summary>
    private const string ReturningSettings = """{"NewAccounts": {"StarterTeam": "Storm"}}""";

    public string Name => "startup";

    public void Run(int? count)
    {
        var folder = Directory.CreateTempSubdirectory("tarvik-startup-");
        try
        {
            var returning = PrepareReturningPlayer(Path.Combine(folder.FullName, "returning"));
            using var screen = new VirtualScreen();
            var peak = 0.0;

            var firstRun = FirstRun(screen, Path.Combine(folder.FullName, "new"), ref peak);
            var (menus, menuPeak) = (new List<double>(), 0.0);
            for (var start = 0; start < (count ?? 3); start++)
            {
                using var game = new GameProcess(screen, returning);
                game.AwaitShown(SceneNames.Menu);
                menus.Add(game.Elapsed.TotalMilliseconds);
                game.Dispose();
                menuPeak = Math.Max(menuPeak, game.PeakMegabytes);
            }

            Figures.Print("menu_peak_mb", menuPeak);
            Figures.Print("menu_ms", Figures.Percentile(menus, 50));
            Figures.Print("first_run_ms", firstRun);
            Figures.Print("peak_mb", Math.Max(peak, menuPeak));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double FirstRun(VirtualScreen screen, string data, ref double peak)
    {
        using var game = new GameProcess(screen, data);
        game.AwaitShown(SceneNames.Login);
        game.Await(() => IsSignInOffered(screen.Capture()), "the sign-in button");
        screen.Do("mousemove 270 808 click 1");
        game.Await(() => IsNameAsked(screen.Capture()), "the name form");
        var asked = game.Elapsed;
        screen.Do($"type --delay 0 {PlayerName}");
        screen.Do("key Return");
        var typed = game.Elapsed;
        game.AwaitShown(SceneNames.InGameTutorial);
        var total = asked + (game.Elapsed - typed);
        game.Dispose();
        peak = Math.Max(peak, game.PeakMegabytes);
        Figures.Print("first_run_peak_mb", game.PeakMegabytes);
        return total.TotalMilliseconds;
    }

    /// <summary>The gold of the button, at its left end.</summary>
    private static bool IsSignInOffered(Func<int, int, Color> pixel) =>
        pixel(150, 790) is { R: > 0.9f, G: > 0.6f and < 0.9f, B: < 0.55f };

    /// <summary>The white of the empty name field, at both its ends.</summary>
    private static bool IsNameAsked(Func<int, int, Color> pixel) =>
        pixel(90, 480) is { R: > 0.9f, G: > 0.9f, B: > 0.9f } && pixel(450, 480) is { R: > 0.9f, G: > 0.9f, B: > 0.9f };

    /// <summary>Signs a new player in, in the puppet's window, and leaves once the menu is up.</summary>
    private static string PrepareReturningPlayer(string data)
    {
        var backend = Directory.CreateDirectory(Path.Combine(data, "backend")).FullName;
        File.WriteAllText(Path.Combine(backend, BackendOptions.SettingsFileName), ReturningSettings);
        using var game = WindowedGame.Open(dataFolder: data, screenshotFolder: data, server: null);
        LocalStorage.Store = new PreparedStore(LocalStorage.Store, Walking.SkipTutorials);
        game.SignInAs(PlayerName);
        game.RunUntil(() => Scene.Name == SceneNames.Menu, withinSeconds: 60);
        game.RunFor(2);
        return data;
    }
}

using System.CommandLine;
using Tarvik.Desktop.Windowing;
using Tarvik.Foundation.Logging;
using Tarvik.Foundation.Storage;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Loop;

namespace Tarvik.Desktop;

/// <summary>The command line: by itself it opens the game.</summary>
internal sealed class PlayCommand : RootCommand
{
    private readonly Option<DirectoryInfo> data = new("--data")
    {
        Description = "The folder for saved data and the log",
        HelpName = "DIR",
        Recursive = true,
        DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Tarvik")),
    };

    public PlayCommand() : base("Tarvik, the ice-hockey card game.")
    {
        Options.Add(data);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        try
        {
            Play(arguments.GetRequiredValue(data).FullName);
            return 0;
        }
        catch (Exception error) when (error is NoWindowException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error is NoWindowException ? error.Message : $"Tarvik cannot use its files: {error.Message}");
            return 1;
        }
    }

    private static void Play(string dataFolder)
    {
        Art.PreloadAll();
        using var log = new LogFile(dataFolder, Console.Error);
        LocalStorage.Store = new FileKeyValueStore(Path.Combine(dataFolder, "storage"));
        using var window = new WindowHost();
        using var stage = new Stage();
        window.Run();
    }
}

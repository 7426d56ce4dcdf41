/*
 * Defines the root command, which starts the game, and hangs the `serve` subcommand under it.
 * Parsing fills the options; `Run` then opens the log, builds the game and stays in its window
 * loop until the game quits. Failures that a player can meet become one line on standard error and
 * exit code 1, while other exceptions pass through.
 */
using System.CommandLine;
using Tarvik.Backend;
using Tarvik.Desktop.Windowing;
using Tarvik.Foundation.Logging;

namespace Tarvik.Desktop;

/// <summary>The command line: by itself it opens the game.</summary>
internal sealed class PlayCommand : RootCommand
{
    /// <summary>
    /// Being recursive, it is also accepted after `serve`, which reads its value through this same
    /// object. Without `DoNotVerify`, a local data folder that does not exist yet would come back
    /// as an empty path.
    /// </summary>
    private readonly Option<DirectoryInfo> data = new("--data")
    {
        Description = "The folder for saved data and the log",
        HelpName = "DIR",
        Recursive = true,
        DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Tarvik")),
    };

    private readonly Option<string> server = new("--server")
    {
        Description = "The backend to join, in place of the game's own",
        HelpName = "URL",
    };

    private readonly DevelopmentOptions development;

    public PlayCommand() : base("Tarvik, the ice-hockey card game.")
    {
        Options.Add(data);
        Options.Add(server);
        // Adds its own options to this command. Like `--server` they are not recursive, so `serve`
        // does not take them.
        development = new DevelopmentOptions(this);
        Subcommands.Add(new ServeCommand(data));
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        try
        {
            var dataFolder = arguments.GetRequiredValue(data).FullName;
            // Opened before the game and so disposed after it, which lets the game still log while
            // it shuts down.
            using var log = new LogFile(dataFolder, Console.Error);
            // Without `--server` the value is null, and the game starts an embedded backend.
            using var game = new DesktopGame(dataFolder, arguments.GetValue(server), development.Read(arguments));
            game.Window.Run();
            return 0;
        }
        catch (Exception error) when (error is NoWindowException or BackendStartException or ArgumentException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Tarvik cannot use its files: {error.Message}");
            return 1;
        }
    }
}

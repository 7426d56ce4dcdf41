/*
 * Defines the `serve` subcommand: its action gathers the options into one `BackendOptions`, starts
 * a host, prints its address and waits until it is shut down. The result of `ServeAsync` is the
 * exit code: 0 after a normal shutdown, 1 when the backend cannot start.
 */
using System.CommandLine;
using Tarvik.Backend;

namespace Tarvik.Desktop;

/// <summary>Runs the backend alone, for others to join. It needs no display.</summary>
internal sealed class ServeCommand : Command
{
    private readonly Option<string> urls = new("--urls")
    {
        Description = "Where to listen; http://0.0.0.0:5080 lets other machines in",
        HelpName = "URL",
        DefaultValueFactory = _ => "http://127.0.0.1:5080",
    };

    /// <summary>
    /// Nullable, so that leaving it out gives null and stays distinct from a seed of 0.
    /// </summary>
    private readonly Option<int?> seed = new("--seed")
    {
        Description = "Make every shuffle and pack predictable, for tests",
        HelpName = "NUMBER",
    };

    public ServeCommand(Option<DirectoryInfo> data) : base("serve", "Run a backend that games can join with --server.")
    {
        Options.Add(urls);
        Options.Add(seed);
        // The action is synchronous, as the program invokes its commands without await, so it
        // blocks here for as long as the backend runs.
        SetAction(arguments => ServeAsync(new BackendOptions
        {
            DataDirectory = arguments.GetRequiredValue(data).FullName,
            Urls = arguments.GetRequiredValue(urls),
            Seed = arguments.GetValue(seed),
            IsStandalone = true,
        }).GetAwaiter().GetResult());
    }

    private static async Task<int> ServeAsync(BackendOptions options)
    {
        try
        {
            // The host is disposed on every way out of the block, before the exit code is
            // returned.
            await using var host = await BackendHost.StartAsync(options);
            Console.WriteLine($"Tarvik is serving on {host.Address}");
            await host.WaitForShutdownAsync();
            return 0;
        }
        catch (BackendStartException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}

/*
 * Starts the server as a child process and learns its address from what it prints. One reader
 * after the other uses its output: ReadAddress up to the line with the address, then FollowLog
 * until the output ends, which also keeps the pipe from filling up and blocking the server.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tarvik.Bots;

/// <summary>The game's <c>serve</c> command in a process of its own. The caller's project has to reference the game.</summary>
public sealed partial class ServerProcess : IDisposable
{
    private readonly Process process;

    private ServerProcess(Process process) => this.process = process;

    public Uri Address { get; private set; } = null!;

    /// <summary>What it has logged as errors so far.</summary>
    public ConcurrentQueue<string> Errors { get; } = [];

    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    /// <summary>
    /// Process caches its figures, so they are refreshed before the peak is read.
    /// </summary>
    public double PeakMegabytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64 / (1024.0 * 1024);
        }
    }

    public static async Task<ServerProcess> StartAsync(string dataDirectory, params string[] options)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Tarvik.Desktop.dll");
        // Port 0 lets the system pick a free one, so several servers can run side by side.
        string[] arguments = [game, "serve", "--urls", "http://127.0.0.1:0", "--data", dataDirectory, .. options];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment["DOTNET_gcServer"] = "1"; // as ./play.sh serve has it
        var server = new ServerProcess(Process.Start(start)!);
        try
        {
            server.Address = await ReadAddress(server.process.StandardOutput).WaitAsync(WireClient.Patience);
            // Not awaited, as it runs for as long as the server does.
            _ = server.FollowLog(server.process.StandardOutput);
            return server;
        }
        catch
        {
            // Without this, a server that gives no address in time would go on running with nobody
            // to stop it.
            server.Dispose();
            throw;
        }
    }

    /// <summary>Kills the process outright, as a power cut would.</summary>
    public void Dispose()
    {
        process.Kill();
        // Kill returns before the process is gone; after the wait, its files can be opened or
        // deleted.
        process.WaitForExit();
        process.Dispose();
    }

    private static async Task<Uri> ReadAddress(StreamReader output)
    {
        // Lines read here, up to and including the one with the address, reach neither Errors nor
        // the console.
        while (await output.ReadLineAsync() is { } line)
            if (LoopbackAddress().Match(line) is { Success: true } address) return new Uri(address.Value);
        throw new IOException("The server ended before it said where it listens.");
    }

    private async Task FollowLog(StreamReader output)
    {
        while (await output.ReadLineAsync() is { } line)
        {
            if (line.StartsWith("fail:") || line.StartsWith("crit:")) Errors.Enqueue(line);
            await Console.Error.WriteLineAsync(line);
        }
    }

    /// <summary>
    /// The port must not start with 0, so an echo of the requested address is not taken for the
    /// real one.
    /// </summary>
    [GeneratedRegex(@"http://127\.0\.0\.1:[1-9]\d*")]
    private static partial Regex LoopbackAddress();
}

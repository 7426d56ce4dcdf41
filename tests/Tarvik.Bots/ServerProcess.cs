using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tarvik.Bots;

/// <summary>The game's <c>serve</c> command in a process of its own. The caller's project has to reference the game.</summary>
public sealed partial class ServerProcess : IDisposable
{
    private readonly Process process;

    private ServerProcess(Process process) => this.process = process;

    public Uri Address { get; private set; } = null!;

    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    public double PeakMegabytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64 / (1024.0 * 1024);
        }
    }

    public static async Task<ServerProcess> StartAsync(string dataDirectory)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Tarvik.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [game, "serve", "--urls", "http://127.0.0.1:0", "--data", dataDirectory])
        {
            RedirectStandardOutput = true,
        };
        var server = new ServerProcess(Process.Start(start)!);
        try
        {
            server.Address = await ReadAddress(server.process.StandardOutput).WaitAsync(WireClient.Patience);
            _ = server.process.StandardOutput.BaseStream.CopyToAsync(Console.OpenStandardError());
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>Kills the process outright, as a power cut would.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static async Task<Uri> ReadAddress(StreamReader output)
    {
        while (await output.ReadLineAsync() is { } line)
            if (LoopbackAddress().Match(line) is { Success: true } address) return new Uri(address.Value);
        throw new IOException("The server ended before it said where it listens.");
    }

    [GeneratedRegex(@"http://127\.0\.0\.1:[1-9]\d*")]
    private static partial Regex LoopbackAddress();
}

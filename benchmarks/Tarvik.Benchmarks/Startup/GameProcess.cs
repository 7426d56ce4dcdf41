using System.Diagnostics;
using Tarvik.Testing;

namespace Tarvik.Benchmarks.Startup;

/// <summary>The built game in a process of its own, started as play.sh starts it, on a virtual screen.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static readonly string Program =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../Tarvik.Desktop/release/Tarvik.Desktop.dll"));

    private readonly Process process;
    private readonly string log;
    private readonly Stopwatch watch;
    private long peakKilobytes;
    private bool isEnded;

    public GameProcess(VirtualScreen screen, string dataFolder)
    {
        // The game would keep an earlier run's log as the previous one, but only once it has started.
        log = Path.Combine(dataFolder, "tarvik.log");
        if (File.Exists(log))
            File.Delete(log);
        var start = new ProcessStartInfo("dotnet", [Program, "--data", dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen.Display, ["SDL_VIDEODRIVER"] = "x11", ["ALSOFT_DRIVERS"] = "null" },
        };
        watch = Stopwatch.StartNew();
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, line) => Errors.Add(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Since the process was started.</summary>
    public TimeSpan Elapsed => watch.Elapsed;

    public List<string?> Errors { get; } = [];

    /// <summary>The most of its memory that has been resident at once, so far.</summary>
    public double PeakMegabytes => (isEnded ? peakKilobytes : Math.Max(peakKilobytes, ReadPeak())) / 1024.0;

    /// <summary>Waits until the game has put that scene on the screen.</summary>
    public void AwaitShown(string scene) => Await(() => HasLogged($"Shown: {scene}"), $"the scene {scene}");

    public void Await(Func<bool> condition, string what)
    {
        while (!condition())
        {
            if (process.HasExited)
                throw new InvalidOperationException($"The game ended with code {process.ExitCode} before {what}: {string.Join('\n', Errors)}");
            if (watch.Elapsed > Patience)
                throw new TimeoutException($"The game did not show {what} within {Patience.TotalSeconds} s.");
            peakKilobytes = Math.Max(peakKilobytes, ReadPeak());
            Thread.Sleep(5);
        }
    }

    public void Dispose()
    {
        if (isEnded)
            return;
        isEnded = true;
        peakKilobytes = Math.Max(peakKilobytes, ReadPeak());
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private bool HasLogged(string line)
    {
        try
        {
            using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(file).ReadToEnd().Contains(line, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>In kilobytes, from the kernel's record of the process; what its children hold does not count.</summary>
    private long ReadPeak()
    {
        try
        {
            var status = File.ReadAllLines($"/proc/{process.Id}/status").FirstOrDefault(line => line.StartsWith("VmHWM:"));
            return status is null ? 0 : long.Parse(status.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            return 0;
        }
    }
}

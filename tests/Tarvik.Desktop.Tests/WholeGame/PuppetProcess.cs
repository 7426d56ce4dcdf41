using System.Diagnostics;
using System.Text.Json;

namespace Tarvik.Desktop.Tests.WholeGame;

/// <summary>The desktop game in a process of its own, playing one of the puppet's scripts.</summary>
internal sealed class PuppetProcess : IDisposable
{
    /// <summary>No test depends on it; it turns a hang into a failure.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(8);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarvik-puppet-");
    private readonly Process process;
    private readonly Task<string> complaints;

    /// <param name="album">The folder under artifacts/screenshots for its pictures.</param>
    public PuppetProcess(string album, params string[] script)
    {
        Screenshots = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "../../../screenshots", album));
        Screenshots.Delete(recursive: true);
        Screenshots.Create();

        var program = Path.Combine(AppContext.BaseDirectory, "Tarvik.Puppet.dll");
        var data = Path.Combine(folder.FullName, "data");
        process = Process.Start(new ProcessStartInfo("dotnet", [program, data, Screenshots.FullName, .. script])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // Whatever it leaves behind when killed then goes with the folder.
            Environment = { ["TMPDIR"] = folder.FullName },
        })!;
        complaints = process.StandardError.ReadToEndAsync();
    }

    public DirectoryInfo Screenshots { get; }

    /// <summary>The next thing that the script says.</summary>
    public async Task<T> Hear<T>()
    {
        if (await process.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line)
            return JsonSerializer.Deserialize<T>(line)!;

        await AssertEndsWell();
        throw new InvalidOperationException("The script has ended without a word.");
    }

    /// <summary>The last thing that the script says, once the game has closed without an error in its log.</summary>
    public async Task<T> HearOut<T>()
    {
        var last = await Hear<T>();
        await AssertEndsWell();
        return last;
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }

    private async Task AssertEndsWell()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        if (process.ExitCode != 0)
            Assert.Fail($"The game ended with code {process.ExitCode}; see {Screenshots.FullName}.\n{await complaints}");
    }
}

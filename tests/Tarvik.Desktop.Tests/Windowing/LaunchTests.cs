/*
 * Launches the built program as a child process and expects it to refuse with a single line on
 * standard error and exit code 1. Each test picks a display and a data folder, and AssertRefuses
 * does the launching, waiting and checking.
 */
using System.Diagnostics;
using Tarvik.Testing;

namespace Tarvik.Desktop.Tests.Windowing;

/// <summary>Starts the real program where it cannot run.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tarvik-launch-");

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData(null)]
    [InlineData(":9876")]
    public Task Without_a_display_it_says_so_in_one_sentence(string? display) =>
        AssertRefuses("Tarvik needs a display", display, data.FullName);

    [Fact]
    public async Task Without_OpenGL_it_says_so_in_one_sentence()
    {
        using var screen = new VirtualScreen(hasOpenGl: false);
        await AssertRefuses("Tarvik needs OpenGL", screen.Display, data.FullName);
    }

    /// <summary>
    /// The path lies beneath the running executable, which is a file, so no folder can be made
    /// there. There is no display either, so the complaint about files has to come first.
    /// </summary>
    [Fact]
    public Task A_data_folder_that_cannot_be_made_is_told_in_one_sentence() =>
        AssertRefuses("Tarvik cannot use its files", null, Path.Combine(Environment.ProcessPath!, "data"));

    private static async Task AssertRefuses(string expected, string? display, string dataFolder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Tarvik.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data", dataFolder])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEODRIVER"] = null },
        };
        using var game = Process.Start(start)!;
        try
        {
            // Standard error is read to its end before the wait for the exit, so a full pipe
            // cannot block the program.
            var complaint = await game.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(2));
            await game.WaitForExitAsync();
            Assert.StartsWith(expected, Assert.Single(complaint.Trim().Split('\n')));
            Assert.Equal(1, game.ExitCode);
        }
        finally
        {
            // Stops a program that outlived the timeout, and does nothing to one that has exited.
            game.Kill();
        }
    }
}

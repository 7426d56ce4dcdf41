using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Tarvik.Desktop;
using Tarvik.Desktop.Windowing;
using Tarvik.Game;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Testing;
using Tarvik.Testing.Network;
using Tarvik.Testing.Support;

namespace Tarvik.Puppet;

/// <summary>
/// The desktop game in its real window, on a virtual screen. Frames have one length and wait for downloads and for the
/// backend's answers, so a script plays the same on a quick machine and on a slow one.
/// </summary>
internal sealed class WindowedGame : StageDriver, IDisposable
{
    private const float FrameSeconds = 1 / 30f;


    /// <summary>In a standalone backend's past, so that the turns that it stamps never run out.</summary>
    private static readonly DateTimeOffset StartTime = new(2020, 1, 15, 10, 0, 0, TimeSpan.Zero);

    private readonly DesktopGame game;
    private readonly VirtualScreen screen;
    private int frames;
    private int screenshots;

    private WindowedGame(DesktopGame game, VirtualScreen screen) : base(game.Stage) => (this.game, this.screen) = (game, screen);

    public required TestNetwork Network { get; init; }

    /// <summary>
    /// Software OpenGL is nearly all of a frame's cost, so only one in so many goes through the window. A measurement sets
    /// it to 1.
    /// </summary>
    public int FramesPerPicture { get; set; } = 15;

    /// <summary>Told what each frame that went through the window cost, and what it allocated on this thread.</summary>
    public Action<FrameCost, long>? OnPicture { get; set; }

    private string ScreenshotFolder { get; init; } = "";

    /// <summary>None where the calendar stands still.</summary>
    private FakeTimeProvider? RunningCalendar { get; init; }

    /// <param name="server">
    /// A standalone backend. With one the calendar stands still, since the number of frames spent waiting is then left to chance.
    /// </param>
    public static WindowedGame Open(string dataFolder, string screenshotFolder, string? server)
    {
        var screen = new VirtualScreen();
        try
        {
            screen.Adopt();
            var calendar = new FakeTimeProvider(StartTime);
            var network = new TestNetwork(calendar);
            var circumstances = new Circumstances { Time = calendar, Seed = 1, Connect = network.Connect, IsUncapped = true };
            return new WindowedGame(new DesktopGame(dataFolder, server, new GameOptions(), circumstances), screen)
            {
                Network = network,
                ScreenshotFolder = screenshotFolder,
                RunningCalendar = server is null ? calendar : null,
            };
        }
        catch
        {
            screen.Dispose();
            throw;
        }
    }

    /// <summary>Runs until something that is up to another process, which takes the wall clock's time, not the stage's.</summary>
    public void AwaitOthers(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        RealTime.WaitUntil(() =>
        {
            RunFrames();
            return condition();
        }, what);

    /// <summary>Keeps what is really on the screen. The files are numbered in the order taken.</summary>
    public void SaveScreenshot(string name)
    {
        game.Window.Redraw();
        screen.SavePng(Path.Combine(ScreenshotFolder, $"{++screenshots:00}-{name}.png"));
    }

    public void Dispose()
    {
        using (screen)
        using (game)
            RealTime.AwaitBackgroundWork();
    }

    protected override void RunHostFrame()
    {
        var isShown = frames++ % FramesPerPicture == 0;
        RealTime.AwaitBackgroundWork();
        RunningCalendar?.Advance(TimeSpan.FromSeconds(FrameSeconds));
        for (var isDue = isShown; isDue || Network.HasNews; isDue = false)
            Network.Settle();

        if (isShown)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Pictures one after another are made as the game makes them when it runs behind: each while the graphics
            // card draws the last.
            var cost = game.Window.RunFrame(FrameSeconds, showsLater: FramesPerPicture == 1);
            OnPicture?.Invoke(cost, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        else
            Stage.RunFrame(FrameSeconds);
    }
}

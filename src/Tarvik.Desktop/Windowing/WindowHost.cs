using System.Diagnostics;
using Tarvik.Foundation.Logging;
using Tarvik.Platform.Engine.Audio;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Timing;

namespace Tarvik.Desktop.Windowing;

/// <summary>What a frame cost.</summary>
/// <param name="Update">Input and the stage's own frame.</param>
/// <param name="Whole">
/// That, and drawing it up to the moment it is on screen; or, for a frame that is shown later, until it is with the graphics
/// card and the last is on screen.
/// </param>
public readonly record struct FrameCost(TimeSpan Update, TimeSpan Whole, int DrawCalls);

/// <summary>Runs the current stage in the game's window. All of a process's windows must be used from the same thread.</summary>
public sealed class WindowHost : IDisposable
{
    private const int PausedFrameRate = 10;
    private const int IconSide = 128;

    private readonly NativeWindow window;
    private readonly GpuRenderer renderer;
    private readonly SoundDevice sound;
    private readonly DrawList drawList = new(refinesInBackground: true);
    private Task<Texture>? icon = Task.Run(() => Texture.Of(Art.Named("app-icon"), IconSide, IconSide));
    private string shownScene = "";

    /// <summary>The last frame is with the graphics card, to be drawn while the next is drawn here and shown before it.</summary>
    private bool isShowDue;

    /// <param name="isUncapped">Does not wait for the display's refresh, as a measurement needs.</param>
    /// <exception cref="NoWindowException">There is no display, or no OpenGL.</exception>
    public WindowHost(bool isUncapped = false)
    {
        window = new NativeWindow("Tarvik", waitsForDisplay: !isUncapped);
        renderer = new GpuRenderer(window.Device);
        sound = new SoundDevice();
    }

    /// <summary>Runs in real time, at the frame rate that the game asks for, until the game or the player quits.</summary>
    public void Run()
    {
        var watch = Stopwatch.StartNew();
        var (last, due) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!Stage.Current.IsQuitRequested)
        {
            var now = watch.Elapsed;
            RunFrame((float)(now - last).TotalSeconds, showsLater: true);
            last = now;

            // Frames keep to a timetable, so that oversleeping does not add up; a late frame starts a new one. One with
            // time to spare is shown before the wait; a late one once the next is drawn, which would otherwise wait for
            // the graphics card.
            due += TimeSpan.FromSeconds(1.0 / (Stage.Current.IsPaused ? PausedFrameRate : Clock.TargetFrameRate));
            if (due > watch.Elapsed)
                ShowDueFrame();
            var spare = due - watch.Elapsed;
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
            else
                due -= spare;
        }
    }

    /// <summary>Runs and shows one frame, in which <paramref name="seconds"/> pass on the stage.</summary>
    /// <param name="showsLater">
    /// Leaves it with the graphics card, which draws it while the next frame is drawn here, and shows it then, or at
    /// <see cref="ShowDueFrame"/>: for frames that follow each other without a pause, each of which then costs the longer
    /// of the card's share and the drawing's rather than both.
    /// </param>
    public FrameCost RunFrame(float seconds, bool showsLater = false)
    {
        var (stage, start) = (Stage.Current, Stopwatch.GetTimestamp());
        EventPump.Drain(stage, window.FollowSize());
        stage.RunFrame(seconds);
        var update = Stopwatch.GetElapsedTime(start);

        sound.Play(Mixer.Voices, isMuted: stage.IsPaused);
        if (!stage.IsPaused)
            Show(stage, showsLater);
        else
            ShowDueFrame();
        return new FrameCost(update, Stopwatch.GetElapsedTime(start), drawList.Batches.Length);
    }

    /// <summary>Shows the stage as it stands, without running a frame.</summary>
    public void Redraw() => Show(Stage.Current, showsLater: false);

    /// <summary>Shows the frame that the graphics card was left drawing, if there is one.</summary>
    public void ShowDueFrame()
    {
        if (isShowDue)
            window.Present();
        isShowDue = false;
    }

    /// <summary>
    /// The graphics card first finishes what it was given: a frame still on its way when the driver shuts down can leave the
    /// software renderer's threads waiting for each other for ever, and the process with them.
    /// </summary>
    public void Dispose()
    {
        window.Finish();
        sound.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    private void Show(Stage stage, bool showsLater)
    {
        if (icon is { IsCompletedSuccessfully: true })
        {
            window.SetIcon(icon.Result);
            icon = null;
        }

        // Started only now, so that it overlaps the drawing of this frame and nothing else, and the stage runs its frame
        // with every core to spare.
        if (isShowDue)
            window.Flush();
        var box = window.FollowSize();
        drawList.Begin(box.Width, box.Height);
        stage.Draw(drawList);
        ShowDueFrame();
        renderer.Render(drawList, box);
        if (!showsLater)
            window.Present();
        isShowDue = showsLater;

        // What a process outside learns, from the log, of when a scene is on the screen and takes input.
        if (Scene.Name != shownScene)
            Log.Info($"Shown: {shownScene = Scene.Name}");
    }
}

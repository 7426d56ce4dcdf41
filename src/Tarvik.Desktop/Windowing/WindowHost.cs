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
/// <param name="Whole">That, and drawing it up to the moment it is on screen.</param>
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
            RunFrame((float)(now - last).TotalSeconds);
            last = now;

            // Frames keep to a timetable, so that oversleeping does not add up; a late frame starts a new one.
            due += TimeSpan.FromSeconds(1.0 / (Stage.Current.IsPaused ? PausedFrameRate : Clock.TargetFrameRate));
            var spare = due - watch.Elapsed;
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
            else
                due -= spare;
        }
    }

    /// <summary>Runs and shows one frame, in which <paramref name="seconds"/> pass on the stage.</summary>
    public FrameCost RunFrame(float seconds)
    {
        var (stage, start) = (Stage.Current, Stopwatch.GetTimestamp());
        EventPump.Drain(stage, window.FollowSize());
        stage.RunFrame(seconds);
        var update = Stopwatch.GetElapsedTime(start);

        sound.Play(Mixer.Voices, isMuted: stage.IsPaused);
        if (!stage.IsPaused)
            Show(stage);
        return new FrameCost(update, Stopwatch.GetElapsedTime(start), drawList.Batches.Length);
    }

    /// <summary>Shows the stage as it stands, without running a frame.</summary>
    public void Redraw() => Show(Stage.Current);

    public void Dispose()
    {
        sound.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    private void Show(Stage stage)
    {
        if (icon is { IsCompletedSuccessfully: true })
        {
            window.SetIcon(icon.Result);
            icon = null;
        }

        var box = window.FollowSize();
        drawList.Begin(box.Width, box.Height);
        stage.Draw(drawList);
        renderer.Render(drawList, box);
        window.Present();

        // What a process outside learns, from the log, of when a scene is on the screen and takes input.
        if (Scene.Name != shownScene)
            Log.Info($"Shown: {shownScene = Scene.Name}");
    }
}

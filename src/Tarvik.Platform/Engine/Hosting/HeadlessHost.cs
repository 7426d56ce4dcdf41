using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Timing;

namespace Tarvik.Platform.Engine.Hosting;

/// <summary>Runs a fresh stage without a window, on a clock that moves only with the frames it is told to run.</summary>
/// <param name="seed">Seeds <see cref="Dice"/>.</param>
/// <param name="calendar">A clock shared with others; by default one that starts on a fixed day and follows the frames.</param>
public class HeadlessHost(int seed = 1, TimeProvider? calendar = null)
    : StageDriver(new Stage(calendar ?? new FrameCalendar(), new Random(seed))), IDisposable
{
    private DrawList? drawList;

    /// <summary>Raised with the coming frame's length: the moment to move a shared clock on, or to wait for a peer.</summary>
    public event Action<TimeSpan>? OnBeforeFrame;

    /// <summary>The length of a frame; with null, what the game's target frame rate asks for.</summary>
    public float? FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Puts a built tree on the stage and runs a frame, so that it has started and is laid out.</summary>
    public T Show<T>(T node) where T : ISceneNode
    {
        node.Spawn();
        RunFrames();
        return node;
    }

    /// <summary>Loads a registered scene and runs the frame in which it starts.</summary>
    public void Load(string scene)
    {
        Scene.Load(scene);
        RunFrames();
    }

    /// <summary>The stage as it stands, for a screen of this many pixels across.</summary>
    public DrawList Draw(int width = 540)
    {
        drawList ??= new DrawList();
        drawList.Begin(width, width * 16 / 9);
        Stage.Draw(drawList);
        ThrowFirstFault();
        return drawList;
    }

    public void SaveScreenshot(string path, int width = 540) => Snapshot.Save(Draw(width), path);

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Stage.Dispose();
        ThrowFirstFault();
    }

    protected override void RunHostFrame()
    {
        var seconds = FrameSeconds ?? 1f / Clock.TargetFrameRate;
        var length = TimeSpan.FromSeconds(seconds);
        (Stage.Time as FrameCalendar)?.Advance(length);
        OnBeforeFrame?.Invoke(length);
        Stage.RunFrame(seconds);
    }

    private sealed class FrameCalendar : TimeProvider
    {
        private long ticks = new DateTime(2026, 1, 1, 12, 0, 0).Ticks;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public void Advance(TimeSpan length) => Interlocked.Add(ref ticks, length.Ticks);

        public override long GetTimestamp() => Interlocked.Read(ref ticks);

        public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);
    }
}

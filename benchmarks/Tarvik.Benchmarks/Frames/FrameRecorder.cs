using Tarvik.Desktop.Windowing;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Loop;

namespace Tarvik.Benchmarks.Frames;

/// <summary>Plays a script in the real window as fast as it will go, and notes what the frames cost.</summary>
internal sealed class FrameRecorder(WindowHost window, Stage stage) : StageDriver(stage)
{
    private readonly List<FrameCost> costs = [];
    private bool isRecording;
    private long bytes;
    private double idleBytesPerFrame;

    /// <summary>The frames of this script count towards the times and the draw calls.</summary>
    public void Record(Action script)
    {
        isRecording = true;
        script();
        isRecording = false;
    }

    /// <summary>Runs frames without input, and notes what they allocate.</summary>
    public void RecordIdle(int frames)
    {
        bytes = 0;
        RunFrames(frames);
        idleBytesPerFrame = Math.Max(idleBytesPerFrame, (double)bytes / frames);
    }

    public void PrintFigures()
    {
        Figures.Print("update_ms_p99", Figures.Percentile(costs.Select(cost => cost.Update.TotalMilliseconds), 99));
        Figures.Print("frame_ms_p50", Figures.Percentile(costs.Select(cost => cost.Whole.TotalMilliseconds), 50));
        Figures.Print("frame_ms_p99", Figures.Percentile(costs.Select(cost => cost.Whole.TotalMilliseconds), 99));
        Figures.Print("draw_calls", costs.Max(cost => cost.DrawCalls));
        Figures.Print("idle_bytes_per_frame", idleBytesPerFrame);
    }

    protected override void RunHostFrame()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var cost = window.RunFrame(1 / 60f);
        bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        if (isRecording)
            costs.Add(cost);
    }
}

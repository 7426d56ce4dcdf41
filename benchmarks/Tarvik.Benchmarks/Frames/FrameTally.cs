using Tarvik.Desktop.Windowing;

namespace Tarvik.Benchmarks.Frames;

/// <summary>What the frames of one case cost: those of its script, and those in which nothing happened.</summary>
internal sealed class FrameTally(string name)
{
    private readonly List<FrameCost> costs = [];
    private long idleBytes;
    private int idleFrames;
    private Phase phase;

    private enum Phase
    {
        None,
        Recording,
        Idling,
    }

    public string Name => name;

    public double UpdateMsP99 => Figures.Percentile(costs.Select(cost => cost.Update.TotalMilliseconds), 99);

    public double FrameMsP50 => Figures.Percentile(costs.Select(cost => cost.Whole.TotalMilliseconds), 50);

    public double FrameMsP99 => Figures.Percentile(costs.Select(cost => cost.Whole.TotalMilliseconds), 99);

    public int DrawCalls => costs.Max(cost => cost.DrawCalls);

    public double IdleBytesPerFrame => idleFrames == 0 ? 0 : (double)idleBytes / idleFrames;

    public int Frames => costs.Count;

    /// <summary>The frames of this script count towards the times and the draw calls.</summary>
    public void Record(Action script) => During(Phase.Recording, script);

    /// <summary>The frames of this script, which gives no input, count towards what an idle frame allocates.</summary>
    public void Idle(Action script) => During(Phase.Idling, script);

    /// <summary>Takes a frame that went through the window.</summary>
    public void Add(FrameCost cost, long allocatedBytes)
    {
        if (phase == Phase.Recording)
            costs.Add(cost);
        else if (phase == Phase.Idling)
            (idleBytes, idleFrames) = (idleBytes + allocatedBytes, idleFrames + 1);
    }

    public void PrintFigures()
    {
        Figures.Print($"{name}_frames", Frames);
        Figures.Print($"{name}_update_ms_p99", UpdateMsP99);
        Figures.Print($"{name}_frame_ms_p50", FrameMsP50);
        Figures.Print($"{name}_frame_ms_p99", FrameMsP99);
        Figures.Print($"{name}_draw_calls", DrawCalls);
        Figures.Print($"{name}_idle_bytes_per_frame", IdleBytesPerFrame);
    }

    private void During(Phase during, Action script)
    {
        phase = during;
        try
        {
            script();
        }
        finally
        {
            phase = Phase.None;
        }
    }
}

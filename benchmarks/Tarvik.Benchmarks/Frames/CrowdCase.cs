/*
 * Spawns the crowd in an uncapped window and sends three stretches of frames through it: warm-up,
 * recorded and idle. RunFrames hands every frame to the tally, whose current phase decides what it
 * counts towards.
 */
using Tarvik.Desktop.Windowing;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Testing;

namespace Tarvik.Benchmarks.Frames;

/// <summary>The synthetic case: <see cref="CardCrowd"/> alone in the window, as fast as it will go.</summary>
internal static class CrowdCase
{
    private const int WarmUpFrames = 200;
    private const int IdleFrames = 100;

    public static FrameTally Run(int frames)
    {
        using var screen = new VirtualScreen();
        screen.Adopt();
        using var window = new WindowHost(isUncapped: true);
        using var stage = new Stage(random: new Random(1));
        var tally = new FrameTally("crowd");

        CardCrowd.Build().Spawn();
        // Outside Record and Idle the tally drops what it is given, so these frames leave no trace
        // in the figures.
        RunFrames(WarmUpFrames);
        tally.Record(() => RunFrames(frames));
        tally.Idle(() => RunFrames(IdleFrames));
        return tally;

        void RunFrames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                // The step is fixed, however long the frame really took.
                var cost = window.RunFrame(1 / 60f);
                tally.Add(cost, GC.GetAllocatedBytesForCurrentThread() - before);
            }
        }
    }
}

using Tarvik.Desktop.Windowing;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Testing;

namespace Tarvik.Benchmarks.Frames;

/// <summary>What a frame costs in the real window, software-rendered at 540x960. The count is in frames.</summary>
internal sealed class FramesBenchmark : IBenchmark
{
    private const int WarmUpFrames = 300;
    private const int IdleFrames = 200;

    public string Name => "frames";

    public void Run(int? count)
    {
        using var screen = new VirtualScreen();
        screen.Adopt();
        using var window = new WindowHost(isUncapped: true);
        using var stage = new Stage(random: new Random(1));
        var recorder = new FrameRecorder(window, stage);

        CardCrowd.Build().Spawn();
        recorder.RunFrames(WarmUpFrames);
        recorder.Record(() => recorder.RunFrames(count ?? 1000));
        recorder.RecordIdle(IdleFrames);
        recorder.PrintFigures();
    }
}

namespace Tarvik.Benchmarks.Frames;

/// <summary>
/// What a frame costs in the real window, software-rendered at 540x960 and uncapped: in the real game's busiest scenes,
/// and in a synthetic crowd of cards. Prints each case's figures, then the worst of each over the cases. The count scales
/// how long each case runs; 1 is the default.
/// </summary>
internal sealed class FramesBenchmark : IBenchmark
{
    public string Name => "frames";

    public void Run(int? count)
    {
        var scale = count ?? 1;
        List<FrameTally> cases = [CrowdCase.Run(frames: 300 * scale)];
        using (var game = new GameCases())
        {
            cases.AddRange(
                [game.Collection(drags: 8 * scale), game.PackOpening(packs: 1 + scale), game.Clash(clashes: 3 * scale)]);
        }

        cases.ForEach(tally => tally.PrintFigures());
        Figures.Print("update_ms_p99", cases.Max(tally => tally.UpdateMsP99));
        Figures.Print("frame_ms_p99", cases.Max(tally => tally.FrameMsP99));
        Figures.Print("draw_calls", cases.Max(tally => tally.DrawCalls));
        Figures.Print("idle_bytes_per_frame", cases.Max(tally => tally.IdleBytesPerFrame));
    }
}

using System.Diagnostics;
using Tarvik.Content;
using Tarvik.Content.Portraits;

namespace Tarvik.Benchmarks;

/// <summary>Paints the set from cold on all cores, as a player's first start does.</summary>
internal sealed class PortraitsBenchmark : IBenchmark
{
    public string Name => "portraits";

    public void Run(int? count)
    {
        var cards = CardSet.All.Take(count ?? int.MaxValue).ToList();
        var watch = Stopwatch.StartNew();
        var bytes = cards.AsParallel().Sum(card => PortraitPainter.Png(card).Length);

        Figures.Print("portraits_total_ms", watch.Elapsed.TotalMilliseconds);
        Figures.Print("portraits_painted", cards.Count);
        Figures.Print("portraits_megabytes", bytes / 1e6);
    }
}

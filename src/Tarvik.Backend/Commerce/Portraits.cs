using Tarvik.Content;
using Tarvik.Content.Portraits;
using Tarvik.Protocol.Commerce;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Commerce;

/// <summary>Each card's portrait, painted once for the process. Safe on any thread.</summary>
internal static class Portraits
{
    private static readonly Dictionary<string, Lazy<byte[]>> Files = CardSet.All
        .DistinctBy(card => card.ImageId)
        .ToDictionary(card => FileName(card.ImageId), card => new Lazy<byte[]>(() => PortraitPainter.Png(card)));

    /// <summary>Names no scheme or host: behind a proxy or a tunnel, only the client knows those.</summary>
    public static DownloadReply Locate(string imageId) => Files.ContainsKey(FileName(imageId))
        ? new DownloadReply { Url = $"{WireFormat.PortraitsPath}/{Uri.EscapeDataString(FileName(imageId))}" }
        : throw new Refusal("There is no such portrait.");

    public static byte[]? Png(string fileName) => Files.GetValueOrDefault(fileName)?.Value;

    /// <summary>Paints them all before they are asked for, on half of the cores, then gives back what painting took.</summary>
    public static Task PaintAhead(CancellationToken stopping) => Task.Factory.StartNew(
        () =>
        {
            Parallel.ForEach(
                Files.Keys,
                new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
                file => _ = stopping.IsCancellationRequested ? null : Png(file));

            // The collections that ran while many painters were at work promoted much of their garbage, which would stay
            // until the heap grew enough for a full one. It runs once, while a newcomer signs in, before the first match.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        },
        TaskCreationOptions.LongRunning);

    private static string FileName(string? imageId) => $"{imageId}.png";
}

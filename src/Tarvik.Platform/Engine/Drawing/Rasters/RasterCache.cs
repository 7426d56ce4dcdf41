using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tarvik.Platform.Engine.Drawing.Rasters;

/// <summary>
/// Knows which pictures are rasterised at which sizes. Asking only reserves a place; nothing is painted until
/// <see cref="Deliver"/>, so a draw list that nobody looks at is cheap.
/// </summary>
internal sealed class RasterCache
{
    /// <summary>Leaves cores for the frame itself; whatever finds no free painter asks again next frame.</summary>
    private static readonly int Painters = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);

    private const int JobsPerPainter = 16;
    private const int NoticeableDistance = 8;
    private const float QuickDiagonal = 160;

    private readonly Dictionary<Picture, List<Raster>> rasters = [];
    private readonly PageAllocator pages;
    private readonly List<Raster> due = [];
    private readonly ConcurrentQueue<Raster> refined = new();
    private readonly TaskFactory background =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Painters).ConcurrentScheduler);
    private readonly bool refinesInBackground;
    private int refining;
    private long frame;

    public RasterCache(bool refinesInBackground)
    {
        this.refinesInBackground = refinesInBackground;
        pages = new PageAllocator(Forget);
    }

    /// <summary>The raster to draw in this frame: the wanted one, or the nearest while that is being painted.</summary>
    public Raster Get(Picture picture, SizeClass wanted)
    {
        var (exact, nearest) = Find(picture, wanted);
        if (exact is { IsUsable: true })
            return Drawn(exact);

        // Marked as drawn before anything is added, so that no room is made for the new raster at its expense.
        if (refinesInBackground && nearest is not null && CanStandIn(nearest, wanted))
        {
            Drawn(nearest);
            if (exact is null && refining < Painters * JobsPerPainter)
                Refine(Add(picture, wanted));
            return nearest;
        }

        exact ??= Add(picture, wanted);
        exact.IsUsable = true;
        due.Add(exact);
        return Drawn(exact);
    }

    /// <summary>
    /// The raster to draw in this frame if one that will do is ready, as <see cref="Get"/> gives it; otherwise none, while
    /// the wanted one is painted on another thread. Only a cache that refines in the background has any.
    /// </summary>
    public Raster? GetReady(Picture picture, SizeClass wanted)
    {
        if (!refinesInBackground)
            return null;

        var (exact, nearest) = Find(picture, wanted);
        if (exact is not null)
            Drawn(exact);
        if (exact is { IsUsable: true })
            return exact;

        // Marked as drawn before anything is added, as in Get.
        var standIn = nearest is not null && CanStandIn(nearest, wanted) ? Drawn(nearest) : null;
        if (exact is null && refining < Painters * JobsPerPainter)
            Refine(Add(picture, wanted));
        return standIn;
    }

    /// <summary>
    /// Starts painting a raster that may soon be drawn, unless it is there or on its way, so that no frame waits for it then.
    /// Until then it counts as seen, and keeps its room.
    /// </summary>
    public void PaintAhead(Picture picture, SizeClass wanted)
    {
        if (!refinesInBackground)
            return;
        if (rasters.TryGetValue(picture, out var known))
        {
            foreach (var raster in known)
            {
                if (raster.SizeClass == wanted && !raster.Page.IsRetired)
                {
                    Drawn(raster);
                    return;
                }
            }
        }

        if (refining < Painters * JobsPerPainter)
            Refine(Add(picture, wanted));
    }

    /// <summary>Paints what this frame cannot do without, and hands the store that and all that was finished meanwhile.</summary>
    public void Deliver(IPageStore store)
    {
        if (due.Count > 1)
            Parallel.ForEach(Partitioner.Create(due, loadBalance: true), static raster => raster.Prepare());
        foreach (var raster in due)
            raster.Deliver(store);
        due.Clear();

        for (; refined.TryDequeue(out var raster); refining--)
        {
            raster.Deliver(store);
            raster.LastDrawnFrame = frame;
        }

        while (pages.DropOne(frame) is { } page)
        {
            Forget(page);
            store.Drop(page);
        }

        frame++;
    }

    /// <summary>The raster at the wanted size, usable or on its way, and the usable one nearest to it.</summary>
    private (Raster? Exact, Raster? Nearest) Find(Picture picture, SizeClass wanted)
    {
        var known = CollectionsMarshal.GetValueRefOrAddDefault(rasters, picture, out _) ??= [];
        Raster? exact = null, nearest = null;
        foreach (var raster in known)
        {
            if (raster.SizeClass == wanted && !raster.Page.IsRetired)
                exact = raster;
            if (raster.IsUsable
                && (nearest is null || raster.SizeClass.DistanceTo(wanted) <= nearest.SizeClass.DistanceTo(wanted)))
                nearest = raster;
        }

        return (exact, nearest);
    }

    /// <summary>Small things such as letters are quick to paint, so they are not shown badly blurred even for a frame.</summary>
    private static bool CanStandIn(Raster raster, SizeClass wanted) =>
        raster.SizeClass.DistanceTo(wanted) <= NoticeableDistance || wanted.TexelsOf(raster.Picture).Length() > QuickDiagonal;

    private Raster Drawn(Raster raster)
    {
        raster.LastDrawnFrame = raster.Page.LastDrawnFrame = frame;
        return raster;
    }

    /// <summary>Making its room may forget others of the same picture, so the list is looked up afterwards.</summary>
    private Raster Add(Picture picture, SizeClass sizeClass)
    {
        var raster = pages.Allocate(picture, sizeClass, frame);
        (CollectionsMarshal.GetValueRefOrAddDefault(rasters, picture, out _) ??= []).Add(raster);
        return raster;
    }

    private void Refine(Raster raster)
    {
        refining++;
        background.StartNew(() =>
        {
            raster.Prepare();
            refined.Enqueue(raster);
        });
    }

    private void Forget(Page page)
    {
        foreach (var raster in page.Rasters)
            Forget(raster);
    }

    private void Forget(Raster raster)
    {
        var known = rasters[raster.Picture];
        known.Remove(raster);
        if (known.Count == 0)
            rasters.Remove(raster.Picture);
    }
}

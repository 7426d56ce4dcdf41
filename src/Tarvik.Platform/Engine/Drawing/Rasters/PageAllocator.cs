using System.Numerics;

namespace Tarvik.Platform.Engine.Drawing.Rasters;

/// <summary>
/// Puts all small rasters on one sheet, so that they are drawn in one call, and gives each large one a page. When the sheet
/// is full, the rasters on it that have gone unseen longest make room; only if that is not enough does it retire.
/// </summary>
/// <param name="forget">Told of each raster that has given up its place on the sheet.</param>
internal sealed class PageAllocator(Action<Raster> forget)
{
    private const int SheetSide = 4096;
    private const int ColumnWidth = 1024;
    private const int LargestSharedArea = 640 * 640;
    private const int LargestSharedHeight = 900;

    /// <summary>The texels that pages which are not on screen may hold before the longest unseen is dropped.</summary>
    private const long IdleBudget = 12_000_000;

    /// <summary>Making room goes on a little beyond what one raster needs, so that the next few find it at once.</summary>
    private const long RoomMadeAtOnce = SheetSide * SheetSide / 16;

    private const int GraceFrames = 2;

    private readonly List<Page> pages = [];
    private readonly List<Raster> unseen = [];
    private (Page Page, ShelfSpace Space)? sheet;

    public Raster Allocate(Picture picture, SizeClass sizeClass, long frame)
    {
        var size = sizeClass.TexelsOf(picture);
        var width = (int)MathF.Ceiling(size.X) + 2 * Raster.Gutter;
        var height = (int)MathF.Ceiling(size.Y) + 2 * Raster.Gutter;
        var (page, spot) = width * height > LargestSharedArea || height > LargestSharedHeight || width > ColumnWidth
            ? (Open(width, height), null)
            : PlaceOnSheet(width, height, frame);

        var corner = spot is null ? Vector2.Zero : new Vector2(spot.X, spot.Y);
        var raster = new Raster(picture, sizeClass, page, new Rect(corner, new(width, height)))
        {
            Spot = spot,
            LastDrawnFrame = frame,
        };
        page.Rasters.Add(raster);
        page.LastDrawnFrame = frame;
        return raster;
    }

    /// <summary>Gives up the page that has gone unseen for longest, if idle pages are over their budget.</summary>
    public Page? DropOne(long frame)
    {
        Page? oldest = null;
        long idleTexels = 0;
        foreach (var page in pages)
        {
            if (page == sheet?.Page || frame - page.LastDrawnFrame < GraceFrames)
                continue;
            idleTexels += page.Width * page.Height;
            if (oldest is null || page.LastDrawnFrame < oldest.LastDrawnFrame)
                oldest = page;
        }

        if (oldest is null || idleTexels <= IdleBudget)
            return null;
        pages.Remove(oldest);
        oldest.IsDropped = true;
        return oldest;
    }

    private (Page, ShelfSpace.Spot) PlaceOnSheet(int width, int height, long frame)
    {
        if (sheet is var (page, space))
        {
            if ((space.TryPlace(width, height) ?? MakeRoom(page, space, width, height, frame)) is { } spot)
                return (page, spot);
            page.IsRetired = true;
        }

        sheet = (Open(SheetSide, SheetSide), new ShelfSpace(SheetSide, SheetSide, ColumnWidth));
        return PlaceOnSheet(width, height, frame);
    }

    /// <summary>
    /// Takes the rasters that have gone unseen off the sheet, the longest unseen first, until the new one has its place.
    /// Those in this frame or the last, and those still being painted, stay.
    /// </summary>
    private ShelfSpace.Spot? MakeRoom(Page page, ShelfSpace space, int width, int height, long frame)
    {
        foreach (var raster in page.Rasters)
        {
            if (raster.IsUsable && frame - raster.LastDrawnFrame >= GraceFrames)
                unseen.Add(raster);
        }

        unseen.Sort(static (a, b) => a.LastDrawnFrame.CompareTo(b.LastDrawnFrame));
        ShelfSpace.Spot? spot = null;
        long freed = 0;
        foreach (var raster in unseen)
        {
            if (spot is not null && freed >= RoomMadeAtOnce)
                break;

            page.Rasters.Remove(raster);
            raster.IsEvicted = true;
            forget(raster);
            freed += (long)raster.Width * raster.Height;
            if (space.Free(raster.Spot!, width, height) && spot is null)
                spot = space.TryPlace(width, height);
        }

        unseen.Clear();
        return spot;
    }

    private Page Open(int width, int height)
    {
        pages.Add(new Page(width, height));
        return pages[^1];
    }
}

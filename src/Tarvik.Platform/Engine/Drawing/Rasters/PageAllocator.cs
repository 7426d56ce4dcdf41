using System.Numerics;

namespace Tarvik.Platform.Engine.Drawing.Rasters;

/// <summary>Puts all small rasters on one sheet, so that they are drawn in one call, and gives each large one a page.</summary>
internal sealed class PageAllocator
{
    private const int SheetSide = 4096;
    private const int LargestSharedArea = 640 * 640;
    private const int LargestSharedHeight = 900;

    /// <summary>The texels that pages which are not on screen may hold before the longest unseen is dropped.</summary>
    private const long IdleBudget = 12_000_000;

    private const int GraceFrames = 2;

    private readonly List<Page> pages = [];
    private (Page Page, RectanglePacker Packer)? sheet;

    public Raster Allocate(Picture picture, SizeClass sizeClass, long frame)
    {
        var size = sizeClass.TexelsOf(picture);
        var width = (int)MathF.Ceiling(size.X) + 2 * Raster.Gutter;
        var height = (int)MathF.Ceiling(size.Y) + 2 * Raster.Gutter;
        var (page, corner) = width * height > LargestSharedArea || height > LargestSharedHeight || width > SheetSide
            ? (Open(width, height), Vector2.Zero)
            : PlaceOnSheet(width, height);

        var raster = new Raster(picture, sizeClass, page, new Rect(corner, new(width, height)));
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

    private (Page, Vector2) PlaceOnSheet(int width, int height)
    {
        if (sheet is var (page, packer))
        {
            if (packer.TryPlace(width, height, out var x, out var y))
                return (page, new(x, y));
            page.IsRetired = true;
        }

        sheet = (Open(SheetSide, SheetSide), new RectanglePacker(SheetSide, SheetSide));
        return PlaceOnSheet(width, height);
    }

    private Page Open(int width, int height)
    {
        pages.Add(new Page(width, height));
        return pages[^1];
    }
}

namespace Tarvik.Platform.Engine.Drawing.Rasters;

/// <summary>One texture of whoever shows a draw list. Its pixels arrive as patches and are kept only there.</summary>
public sealed class Page
{
    internal Page(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }

    public int Height { get; }

    internal HashSet<Raster> Rasters { get; } = [];

    internal long LastDrawnFrame { get; set; }

    /// <summary>A sheet that has filled up. What is still shown from it moves to its successor.</summary>
    internal bool IsRetired { get; set; }

    internal bool IsDropped { get; set; }
}

/// <summary>Keeps the pixels of pages: the graphics card, or memory for a snapshot.</summary>
public interface IPageStore
{
    /// <param name="pixels">Premultiplied RGBA, top row first. It may run on beyond the patch, and is lent only for the call.</param>
    void Patch(Page page, int x, int y, int width, int height, byte[] pixels);

    void Drop(Page page);
}

using System.Buffers;
using System.Numerics;
using Tarvik.Foundation.Logging;

namespace Tarvik.Platform.Engine.Drawing.Rasters;

/// <summary>One picture at one resolution, and its place on a page.</summary>
internal sealed class Raster
{
    /// <summary>Transparent texels all round. Quads reach one texel into them, which is what smooths their edges.</summary>
    public const int Gutter = 2;

    private readonly Rect place;
    private Lazy<Texture>? pixels;
    private bool isPaintedOpaque;
    private Rect paintedVisible;

    public Raster(Picture picture, SizeClass sizeClass, Page page, Rect place)
    {
        (Picture, SizeClass, Page, this.place) = (picture, sizeClass, page, place);
        var content = Content.Offset(place.Min);
        var pageSize = new Vector2(page.Width, page.Height);
        Uv = new Rect(new Vector2(content.X, content.YMax) / pageSize, new Vector2(content.Width, -content.Height) / pageSize);
        Texel = Vector2.One / content.Size;
        Visible = paintedVisible = Rect.FromMinMax(-Texel, Vector2.One + Texel);
        pixels = new(Paint);
    }

    public Picture Picture { get; }

    public SizeClass SizeClass { get; }

    public Page Page { get; }

    /// <summary>Maps the picture's unit square, y up, to the page.</summary>
    public Rect Uv { get; }

    /// <summary>One texel, as a share of the picture.</summary>
    public Vector2 Texel { get; }

    /// <summary>On its page, or certain to be there before this frame is shown.</summary>
    public bool IsUsable { get; set; }

    /// <summary>Its place on the shared sheet; null on a page of its own.</summary>
    public ShelfSpace.Spot? Spot { get; init; }

    public long LastDrawnFrame { get; set; }

    /// <summary>Every texel inside the gutter is opaque, as far as the store has been told.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>
    /// The part of the picture's unit square, y up, that holds every texel with any colour, and one texel more all round,
    /// where filtering reaches; all of it, with the gutter's inner texel, until the store has been told otherwise. Empty
    /// when nothing shows.
    /// </summary>
    public Rect Visible { get; private set; }

    /// <summary>It has given up its place on the sheet to another, and is drawn no more.</summary>
    public bool IsEvicted { get; set; }

    /// <summary>In texels, with the gutter.</summary>
    public int Width => (int)place.Width;

    public int Height => (int)place.Height;

    private Rect Content => new(new Vector2(Gutter), SizeClass.TexelsOf(Picture));

    /// <summary>Paints it, or waits for the thread that is doing so.</summary>
    public void Prepare() => _ = pixels?.Value;

    /// <summary>Hands its pixels to the store, which keeps the only copy of them from now on.</summary>
    public void Deliver(IPageStore store)
    {
        if (pixels is not null && !Page.IsDropped && !IsEvicted)
            store.Patch(Page, (int)place.X, (int)place.Y, Width, Height, pixels.Value.Pixels);
        if (pixels is { IsValueCreated: true })
        {
            (IsOpaque, Visible) = (isPaintedOpaque, paintedVisible);
            ArrayPool<byte>.Shared.Return(pixels.Value.Pixels);
        }

        pixels = null;
        IsUsable = true;
    }

    /// <summary>Into a pooled buffer: rasters come and go by the hundred, and each would be garbage once delivered.</summary>
    private Texture Paint()
    {
        var texture = new Texture(Width, Height, ArrayPool<byte>.Shared.Rent(Width * Height * 4));
        try
        {
            texture.Paint(Picture, Content);
            isPaintedOpaque = IsOpaqueInside(texture);
            paintedVisible = VisibleIn(texture);
        }
        catch (Exception error)
        {
            Log.Error($"The picture '{Picture.Name}' cannot be drawn: {error}");
        }

        return texture;
    }

    private Rect VisibleIn(Texture texture)
    {
        var (left, top, right, bottom) = (texture.Width, texture.Height, 0, 0);
        for (var row = 0; row < texture.Height; row++)
        {
            var alphas = texture.Pixels.AsSpan(row * texture.Width * 4, texture.Width * 4);
            var first = FirstShown(alphas, 0, texture.Width, step: 1);
            if (first < 0)
                continue;
            (left, top, bottom) = (Math.Min(left, first), Math.Min(top, row), row + 1);
            right = Math.Max(right, FirstShown(alphas, texture.Width - 1, Math.Max(first, right) - 1, step: -1) + 1);
        }

        if (right <= left)
            return default;

        // From texels of the texture, rows running down, to the picture's unit square, y up.
        var (low, high) = (new Vector2(left - 1, texture.Height - bottom - 1), new Vector2(right + 1, texture.Height - top + 1));
        var shown = Rect.FromMinMax((low - new Vector2(Gutter)) * Texel, (high - new Vector2(Gutter)) * Texel);
        return shown.Intersect(Rect.FromMinMax(-Texel, Vector2.One + Texel));

        static int FirstShown(ReadOnlySpan<byte> texels, int from, int end, int step)
        {
            for (var column = from; column != end; column += step)
            {
                if (texels[column * 4 + 3] != 0)
                    return column;
            }

            return -1;
        }
    }

    private static bool IsOpaqueInside(Texture texture)
    {
        var rowBytes = texture.Width * 4;
        for (var row = Gutter; row < texture.Height - Gutter; row++)
        {
            var texels = texture.Pixels.AsSpan(row * rowBytes + Gutter * 4, rowBytes - 2 * Gutter * 4);
            for (var alpha = 3; alpha < texels.Length; alpha += 4)
            {
                if (texels[alpha] != 255)
                    return false;
            }
        }

        return true;
    }
}

/*
 * Renders a draw list on the processor. Take first has the list deliver its page patches into a
 * MemoryPages, then draws the batches' triangles in order, each blended over what is already
 * there. DrawTriangle tests pixel centres against three edges, and the edge values that decide
 * coverage also serve as weights for texture position and tint. Save encodes the result as PNG.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tarvik.Platform.Engine.Drawing.Rasters;

namespace Tarvik.Platform.Engine.Drawing;

/// <summary>Draws a list without a window, by the same rules as the graphics card.</summary>
public static class Snapshot
{
    /// <summary>
    /// Pages stay with their list between calls, so texels patched in by an earlier Take are still
    /// there for the next; the weak key lets them go with the list.
    /// </summary>
    private static readonly ConditionalWeakTable<DrawList, MemoryPages> PagesOfList = [];

    public static void Save(DrawList list, string path)
    {
        // The full path gives even a bare file name a directory to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Take(list).EncodePng());
    }

    /// <summary>The frame on a black screen.</summary>
    public static Texture Take(DrawList list)
    {
        var pages = PagesOfList.GetOrCreateValue(list);
        // Must precede drawing, which looks up each batch's page and throws if it was never
        // patched.
        list.DeliverPages(pages);

        var screen = new Texture(list.Width, list.Height);
        Texels(screen).Fill(Vertex.Pack(Color.Black.ToVector()));
        var vertices = list.Vertices;
        foreach (var batch in list.Batches)
        {
            for (var rest = list.Indices.Slice(batch.FirstIndex, batch.IndexCount); !rest.IsEmpty; rest = rest[3..])
                DrawTriangle(screen, pages[batch.Page], vertices[rest[0]], vertices[rest[1]], vertices[rest[2]]);
        }

        return screen;
    }

    private static void DrawTriangle(Texture screen, Texture page, Vertex a, Vertex b, Vertex c)
    {
        var (pa, pb, pc) = (OnScreen(a), OnScreen(b), OnScreen(c));
        // Swapping two corners makes the inside positive for all three edges, so triangles of
        // either winding are drawn.
        if (Side(pa, pb, pc) < 0)
            (b, c, pb, pc) = (c, b, pc, pb);

        var last = new Vector2(screen.Width - 1, screen.Height - 1);
        var min = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), last);
        var (tintA, tintB, tintC) = (Vertex.Unpack(a.Tint), Vertex.Unpack(b.Tint), Vertex.Unpack(c.Tint));
        var target = Texels(screen);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                if (!Covers(pb, pc, point, out var wa) || !Covers(pc, pa, point, out var wb)
                    || !Covers(pa, pb, point, out var wc))
                    continue;

                // Dividing by W corrects for perspective: equal edge values with W of 1, 1 and 2
                // become weights 0.4, 0.4 and 0.2.
                var weights = new Vector3(wa / a.Position.W, wb / b.Position.W, wc / c.Position.W);
                weights /= weights.X + weights.Y + weights.Z;
                var color = Sample(page, a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z)
                    * (tintA * weights.X + tintB * weights.Y + tintC * weights.Z);
                ref var pixel = ref target[y * screen.Width + x];
                // Colours are premultiplied by alpha, so only the pixel beneath is scaled.
                pixel = Vertex.Pack(color + Vertex.Unpack(pixel) * (1 - color.W));
            }
        }

        // Snapped to sixteenths of a pixel, which keeps the edge tests exact.
        Vector2 OnScreen(Vertex vertex) => Vector2.Round(8 * new Vector2(screen.Width, screen.Height)
            * (Vector2.One + new Vector2(vertex.Position.X, -vertex.Position.Y) / vertex.Position.W)) / 16;
    }

    /// <summary>A pixel exactly on an edge that two triangles share belongs to just one of them.</summary>
    private static bool Covers(Vector2 from, Vector2 to, Vector2 point, out float weight)
    {
        weight = (float)Side(from, to, point);
        // Neighbours of equal winding run along a shared edge in opposite directions, so this tie
        // rule accepts just one; it takes top and left edges.
        return weight > 0 || (weight == 0 && (from.Y == to.Y ? from.X < to.X : from.Y > to.Y));
    }

    private static double Side(Vector2 from, Vector2 to, Vector2 point) =>
        ((double)to.X - from.X) * ((double)point.Y - from.Y) - ((double)to.Y - from.Y) * ((double)point.X - from.X);

    private static Vector4 Sample(Texture page, Vector2 uv)
    {
        var size = new Vector2(page.Width, page.Height);
        // Texel centres lie at halves. The upper bound keeps the right and lower neighbours
        // inside: at width 256, x stops at 254.
        var at = Vector2.Clamp(uv * size - new Vector2(0.5f), Vector2.Zero, size - new Vector2(1.001f));
        var (x, y) = ((int)at.X, (int)at.Y);
        var texels = Texels(page)[(y * page.Width + x)..];
        return Vector4.Lerp(
            Vector4.Lerp(Vertex.Unpack(texels[0]), Vertex.Unpack(texels[1]), at.X - x),
            Vector4.Lerp(Vertex.Unpack(texels[page.Width]), Vertex.Unpack(texels[page.Width + 1]), at.X - x), at.Y - y);
    }

    private static Span<uint> Texels(Texture texture) => MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());

    private sealed class MemoryPages : Dictionary<Page, Texture>, IPageStore
    {
        public void Patch(Page page, int x, int y, int width, int height, byte[] pixels)
        {
            // A page gets its texture with its first patch; later patches overwrite only their own
            // rectangle.
            if (!TryGetValue(page, out var texture))
                this[page] = texture = new Texture(page.Width, page.Height);
            for (var row = 0; row < height; row++)
                pixels.AsSpan(row * width * 4, width * 4).CopyTo(texture.Pixels.AsSpan(((y + row) * page.Width + x) * 4));
        }

        public void Drop(Page page) => Remove(page);
    }
}

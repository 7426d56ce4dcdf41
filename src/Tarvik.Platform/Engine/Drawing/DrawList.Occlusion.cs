using System.Numerics;
using System.Runtime.InteropServices;
using Tarvik.Platform.Engine.Drawing.Rasters;

namespace Tarvik.Platform.Engine.Drawing;

// Scenes stack backdrops under what covers them whole, and every covered pixel is paid for again by the graphics card.
// A quad goes when every pixel that it could touch is certain to be painted over by an opaque one drawn later.
public sealed partial class DrawList
{
    /// <summary>The largest opaque quads seen, of those drawn later; small ones seldom hide anything.</summary>
    private const int MostOccluders = 8;

    /// <summary>Room for the graphics card's rounding of corners to a fraction of a pixel.</summary>
    private const float Slack = 0.01f;

    /// <summary>The share of the screen that a quad must cover to be drawn without blending.</summary>
    private const float LeastOpaqueShare = 0.5f;

    private readonly List<DrawnQuad> drawn = [];
    private readonly List<PixelSpan> occluders = [];
    private bool anyOccluder;

    /// <summary>The pixels, from the lower left, whose centres lie in an upright rectangle of these projected corners.</summary>
    private PixelSpan Within(Vector4 corner, Vector4 opposite)
    {
        var (a, b) = (OnScreen(corner), OnScreen(opposite));
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        return new PixelSpan(
            (int)MathF.Ceiling(min.X - 0.5f), (int)MathF.Ceiling(min.Y - 0.5f),
            (int)MathF.Floor(max.X - 0.5f) + 1, (int)MathF.Floor(max.Y - 0.5f) + 1);
    }

    /// <summary>All pixels whose centres the polygon might cover, and perhaps a few more.</summary>
    private PixelSpan Touched(ReadOnlySpan<Vertex> polygon)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in polygon)
        {
            var at = OnScreen(vertex.Position);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }

        (min, max) = (min - new Vector2(Slack), max + new Vector2(Slack));
        return new PixelSpan(
            (int)MathF.Ceiling(min.X - 0.5f), (int)MathF.Ceiling(min.Y - 0.5f),
            (int)MathF.Floor(max.X - 0.5f) + 1, (int)MathF.Floor(max.Y - 0.5f) + 1);
    }

    private Vector2 OnScreen(Vector4 position) => ToPixels(position) + new Vector2(Width, Height) / 2;

    /// <summary>
    /// Whether the corners make an upright rectangle on screen, all at one depth: so facing the camera, as a canvas before a
    /// perspective camera does, and not foreshortened into a trapezoid.
    /// </summary>
    private bool IsUpright(in Corners corners)
    {
        var depth = corners[0].W;
        var tolerance = depth * 1e-5f;
        if (!(depth >= NearestW) || MathF.Abs(corners[1].W - depth) > tolerance || MathF.Abs(corners[2].W - depth) > tolerance
            || MathF.Abs(corners[3].W - depth) > tolerance)
            return false;
        var (bottom, side) = (ToPixels(corners[1]) - ToPixels(corners[0]), ToPixels(corners[3]) - ToPixels(corners[0]));
        return MathF.Abs(bottom.Y) < 0.01f && MathF.Abs(side.X) < 0.01f;
    }

    /// <summary>Takes out the quads that are hidden, and joins the batches that then meet.</summary>
    private void DropHidden()
    {
        if (!anyOccluder)
            return;

        var quads = CollectionsMarshal.AsSpan(drawn);
        var screen = new PixelSpan(0, 0, Width, Height);
        occluders.Clear();
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            ref var quad = ref quads[i];
            quad.IsHidden = IsHidden(quad.Touches.Within(screen));
            if (!quad.IsHidden && !quad.Hides.Within(screen).IsEmpty)
                AddOccluder(quad.Hides.Within(screen));
        }

        var allIndices = CollectionsMarshal.AsSpan(indices);
        var (kept, wasHidden) = (0, false);
        batches.Clear();
        foreach (ref readonly var quad in quads)
        {
            if (quad.IsHidden)
            {
                wasHidden = true;
                continue;
            }

            if (wasHidden)
                allIndices.Slice(quad.FirstIndex, quad.IndexCount).CopyTo(allIndices[kept..]);
            if (batches.Count == 0 || batches[^1].Page != quad.Page || batches[^1].IsOpaque != quad.IsOpaque)
                batches.Add(new Batch(quad.Page, kept, 0, quad.IsOpaque));
            kept += quad.IndexCount;
            batches[^1] = batches[^1] with { IndexCount = kept - batches[^1].FirstIndex };
        }

        indices.RemoveRange(kept, indices.Count - kept);
        drawn.Clear();
        anyOccluder = false;
    }

    /// <summary>
    /// Whether a large quad covers all that it touches on screen with opaque colour, as a backdrop whose soft rim lies beyond
    /// the screen's edges does: then blending it with what lies beneath changes nothing, and only costs. Small ones would
    /// split batches for little gain.
    /// </summary>
    private bool IsOpaque(PixelSpan touched, PixelSpan hides)
    {
        var screen = new PixelSpan(0, 0, Width, Height);
        var visible = touched.Within(screen);
        return visible.Area > screen.Area * LeastOpaqueShare && hides.Within(screen).Holds(visible);
    }

    private bool IsHidden(PixelSpan touched)
    {
        if (touched.IsEmpty)
            return true;
        foreach (var occluder in occluders)
        {
            if (occluder.Holds(touched))
                return true;
        }

        return false;
    }

    private void AddOccluder(PixelSpan occluder)
    {
        if (occluders.Count < MostOccluders)
        {
            occluders.Add(occluder);
            return;
        }

        var smallest = 0;
        for (var i = 1; i < occluders.Count; i++)
        {
            if (occluders[i].Area < occluders[smallest].Area)
                smallest = i;
        }

        if (occluders[smallest].Area < occluder.Area)
            occluders[smallest] = occluder;
    }

    /// <param name="Touches">The pixels that it may change.</param>
    /// <param name="Hides">The pixels that it certainly covers with opaque colour; empty for most.</param>
    /// <param name="IsOpaque">It covers all that it touches with opaque colour.</param>
    private record struct DrawnQuad(
        int FirstIndex, int IndexCount, Page Page, PixelSpan Touches, PixelSpan Hides, bool IsOpaque)
    {
        public bool IsHidden { get; set; }
    }

    /// <summary>Columns and rows of pixels, from the lower left; the right and top ends are not included.</summary>
    private readonly record struct PixelSpan(int Left, int Bottom, int Right, int Top)
    {
        public static PixelSpan None => default;

        public bool IsEmpty => Right <= Left || Top <= Bottom;

        public long Area => IsEmpty ? 0 : (long)(Right - Left) * (Top - Bottom);

        public bool Holds(PixelSpan other) =>
            other.Left >= Left && other.Right <= Right && other.Bottom >= Bottom && other.Top <= Top;

        public PixelSpan Within(PixelSpan bounds) => new(
            Math.Max(Left, bounds.Left), Math.Max(Bottom, bounds.Bottom), Math.Min(Right, bounds.Right), Math.Min(Top, bounds.Top));
    }
}

using System.Numerics;
using System.Runtime.CompilerServices;
using Tarvik.Platform.Engine.Drawing.Rasters;

namespace Tarvik.Platform.Engine.Drawing;

// Quads are cut to the clip here rather than by the graphics card, so a clip costs no draw call and may be turned or tilted.
public sealed partial class DrawList
{
    private const float NearestW = 0.001f;

    /// <summary>How far beyond the screen, and beyond each clip, things count as about to come into view: in their sizes.</summary>
    private const float Nearby = 1;

    /// <summary>Four to a clip. A position is inside an edge when their dot product is not negative.</summary>
    private readonly List<Vector4> clipEdges = [];

    /// <summary>Four to a clip, grown by <see cref="Nearby"/> of its size on every side.</summary>
    private readonly List<Vector4> nearEdges = [];

    /// <summary>Until the matching <see cref="PopClip"/>, only what is inside this area and the outer clips is drawn.</summary>
    public void PushClip(Rect area)
    {
        if (SpoilsRecording())
            return;
        AddEdges(clipEdges, area);
        AddEdges(nearEdges, Rect.Centered(area.Center, area.Size * (1 + 2 * Nearby)));
    }

    public void PopClip()
    {
        if (recording is not null)
            return;
        clipEdges.RemoveRange(clipEdges.Count - 4, 4);
        nearEdges.RemoveRange(nearEdges.Count - 4, 4);
    }

    /// <summary>False when nothing in this area could be seen, being off the screen or outside a clip.</summary>
    public bool CanShow(Rect area) => recording is not null || CanShow(Project(area));

    /// <summary>
    /// False when nothing in this area could be seen now or after a little scrolling: it lies far off the screen, or far
    /// outside a clip. What is near is painted ahead, so that it is ready when it comes into view.
    /// </summary>
    public bool MayShowSoon(Rect area) => recording is not null || MayShowSoon(Project(area));

    private bool CanShow(in Corners corners) => Reaches(corners, clipEdges, 1);

    private bool MayShowSoon(in Corners corners) => Reaches(corners, nearEdges, 1 + 2 * Nearby);

    /// <param name="screens">The size of the area around the screen's centre that counts, in screens.</param>
    private static bool Reaches(in Corners corners, List<Vector4> edges, float screens)
    {
        var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[3]);
        var reach = Vector4.Max(Vector4.Max(Inside(a), Inside(b)), Vector4.Max(Inside(c), Inside(d)));
        if (reach is not { X: > 0, Y: > 0, Z: > 0, W: > 0 })
            return false;

        foreach (var edge in edges)
        {
            if (Vector4.Dot(edge, a) <= 0 && Vector4.Dot(edge, b) <= 0 && Vector4.Dot(edge, c) <= 0 && Vector4.Dot(edge, d) <= 0)
                return false;
        }

        return true;

        Vector4 Inside(Vector4 at) => new Vector4(at.X, -at.X, at.Y, -at.Y) + new Vector4(at.W * screens);
    }

    private void AddEdges(List<Vector4> edges, Rect area)
    {
        var corners = Project(area);
        var center = Project(area.Center);
        for (var i = 0; i < 4; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 4]);
            var line = Vector3.Cross(new(from.X, from.Y, from.W), new(to.X, to.Y, to.W));
            var edge = new Vector4(line.X, line.Y, 0, line.Z);
            var side = Vector4.Dot(edge, center);
            edges.Add(area.IsEmpty || !(MathF.Abs(side) > 0) ? -Vector4.UnitW : edge / side);
        }
    }

    private Corners Project(Rect area)
    {
        var corners = default(Corners);
        corners[0] = Project(area.Min);
        corners[1] = Project(new Vector2(area.XMax, area.Y));
        corners[2] = Project(area.Max);
        corners[3] = Project(new Vector2(area.X, area.YMax));
        return corners;
    }

    /// <param name="hides">The pixels that it covers with opaque colour, unless a clip cuts it.</param>
    private void AddQuad(Page page, PixelSpan hides, params ReadOnlySpan<Vertex> quad)
    {
        if (IsWhollyInside(quad))
        {
            AddFan(page, quad, hides);
            return;
        }

        // Each cut adds at most one corner to a convex quad, and at most two to a twisted one.
        var room = 6 + 2 * clipEdges.Count;
        Span<Vertex> polygon = stackalloc Vertex[room], spare = stackalloc Vertex[room];
        var count = Cut(quad, Vector4.UnitW, NearestW, polygon);
        foreach (var edge in clipEdges)
        {
            count = Cut(polygon[..count], edge, 0, spare);
            spare[..count].CopyTo(polygon);
        }

        AddFan(page, polygon[..count], PixelSpan.None);
    }

    private bool IsWhollyInside(ReadOnlySpan<Vertex> quad)
    {
        foreach (ref readonly var vertex in quad)
        {
            if (vertex.Position.W < NearestW)
                return false;
            foreach (var edge in clipEdges)
            {
                if (Vector4.Dot(edge, vertex.Position) < 0)
                    return false;
            }
        }

        return true;
    }

    private static int Cut(ReadOnlySpan<Vertex> polygon, Vector4 edge, float least, Span<Vertex> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = (Vector4.Dot(edge, from.Position) - least, Vector4.Dot(edge, to.Position) - least);
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth >= 0 != toDepth >= 0)
                kept[count++] = Vertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return count;
    }

    /// <summary>In clip space, anticlockwise from the lower left.</summary>
    [InlineArray(4)]
    private struct Corners
    {
        private Vector4 first;
    }
}

using System.Numerics;
using System.Runtime.InteropServices;
using Tarvik.Platform.Engine.Drawing.Rasters;

namespace Tarvik.Platform.Engine.Drawing;

/// <summary>
/// One frame as textured triangles, back to front. Rectangles lie in the local XY plane with Y up, and show from both sides.
/// Keep one list and reuse it: it owns the rasterised pictures, and allocates nothing once it has grown.
/// </summary>
/// <param name="refinesInBackground">
/// Whether a picture that changes size may show at its old resolution for a few frames, and whether what lies just off the
/// screen or outside a clip is painted ahead on other threads.
/// </param>
public sealed partial class DrawList(bool refinesInBackground = false)
{
    private readonly RasterCache cache = new(refinesInBackground);
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Batch> batches = [];
    private Matrix4x4 transform = Matrix4x4.Identity;

    public int Width { get; private set; }

    public int Height { get; private set; }

    private Vector2 View => new(Width, Height);

    /// <summary>From local space to clip space, where the screen runs from -1 to 1 with Y up.</summary>
    public Matrix4x4 Transform
    {
        get => transform;
        set
        {
            // A graphic that draws in a space of its own choosing cannot be recorded in the group's plane.
            SpoilsRecording();
            transform = value with { M13 = 0, M23 = 0, M33 = 0, M43 = 0 };
        }
    }

    public Blend Blend { get; set; }

    /// <summary>While set, pictures are not drawn but only painted ahead, on other threads, where the list does that.</summary>
    public bool PaintsAhead { get; set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Starts a frame for a screen of this many pixels, in a space of pixels from its lower left.</summary>
    public void Begin(int width, int height)
    {
        (Width, Height, Blend, PaintsAhead) = (width, height, Blend.Normal, false);
        Transform = Matrix4x4.CreateOrthographicOffCenter(0, width, 0, height, -1, 1);
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        clipEdges.Clear();
        nearEdges.Clear();
        drawn.Clear();
        anyOccluder = false;
    }

    /// <summary>Ends the frame, and brings the pages up to date with it. A list serves one store for all its life.</summary>
    public void DeliverPages(IPageStore store)
    {
        DropHidden();
        cache.Deliver(store);
    }

    private Vector4 Project(Vector2 point) => Vector4.Transform(point, transform);

    private Vector2 ToPixels(Vector4 position) => new Vector2(position.X * Width, position.Y * Height) * (0.5f / position.W);

    private uint Tint(Color color)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        return Vertex.Pack(new Vector4(color.R, color.G, color.B, Blend == Blend.Additive ? 0 : 1) * alpha);
    }

    private void AddFan(Page page, ReadOnlySpan<Vertex> polygon, PixelSpan hides)
    {
        if (polygon.Length < 3)
            return;
        var touched = Touched(polygon);
        var isOpaque = IsOpaque(touched, hides);
        drawn.Add(new DrawnQuad(indices.Count, 3 * (polygon.Length - 2), page, touched, hides, isOpaque));
        anyOccluder |= !hides.IsEmpty;
        if (batches.Count == 0 || batches[^1].Page != page || batches[^1].IsOpaque != isOpaque)
            batches.Add(new Batch(page, indices.Count, 0, isOpaque));

        var first = vertices.Count;
        vertices.AddRange(polygon);
        for (var i = 2; i < polygon.Length; i++)
            indices.AddRange(first, first + i - 1, first + i);
        batches[^1] = batches[^1] with { IndexCount = indices.Count - batches[^1].FirstIndex };
    }
}

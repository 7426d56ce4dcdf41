using System.Numerics;
using Tarvik.Platform.Engine.Drawing.Rasters;

namespace Tarvik.Platform.Engine.Drawing;

public sealed partial class DrawList
{
    private const float LeastVisibleAlpha = 0.5f / 255;

    /// <summary>Draws the picture stretched over the area, its colours multiplied by the tint.</summary>
    public void Draw(Picture picture, Rect area, Color tint)
    {
        if (TakesLayer(picture, area, tint))
            return;
        if (picture == Picture.Solid)
        {
            Fill(area, tint);
            return;
        }

        var corners = Project(area);
        if (tint.A < LeastVisibleAlpha)
            return;
        var isShown = !PaintsAhead && CanShow(corners);
        if ((!isShown && !MayShowSoon(corners)) || ShownSize(corners) is not { X: > 0.01f, Y: > 0.01f } shown)
            return;

        if (!isShown)
        {
            var (whole, wanted) = picture is SlicedPicture near
                ? SlicedRaster(near, area, shown, out _)
                : (picture, SizeClass.For(picture, shown, View));
            cache.PaintAhead(whole, wanted);
            return;
        }

        if (picture is SlicedPicture sliced)
        {
            DrawSliced(sliced, area, shown, Tint(tint));
            return;
        }

        AddVisible(cache.Get(picture, SizeClass.For(picture, shown, View)), area, tint);
    }

    /// <summary>Draws a free-form quad, such as a piece of a trail. The corners go round it, either way.</summary>
    public void Quad(Picture picture, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        if (!SpoilsRecording())
            Quad(picture, PixelSpan.None, a, b, c, d);
    }

    private void Quad(Picture picture, PixelSpan hides, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        var corners = default(Corners);
        corners[0] = Vector4.Transform(a.Position, transform);
        corners[1] = Vector4.Transform(b.Position, transform);
        corners[2] = Vector4.Transform(c.Position, transform);
        corners[3] = Vector4.Transform(d.Position, transform);
        if (PaintsAhead || !CanShow(corners))
            return;

        // The quads of a ribbon all differ in size, yet should share one raster: the picture's own size.
        var raster = cache.Get(picture, default);
        var uv = picture == Picture.Solid ? new Rect(raster.Uv.Center, Vector2.Zero) : raster.Uv;
        AddQuad(raster.Page, hides,
            new(corners[0], Tint(a.Color), uv.PointAt(a.Uv)), new(corners[1], Tint(b.Color), uv.PointAt(b.Uv)),
            new(corners[2], Tint(c.Color), uv.PointAt(c.Uv)), new(corners[3], Tint(d.Color), uv.PointAt(d.Uv)));
    }

    private void DrawSliced(SlicedPicture sliced, Rect area, Vector2 shown, uint tint)
    {
        if (area.IsEmpty)
            return;

        var (whole, wanted) = SlicedRaster(sliced, area, shown, out var scale);
        var raster = cache.Get(whole, wanted);
        var size = whole.Size;

        var fringe = raster.Texel * size * scale;
        ReadOnlySpan<Vector2> stops =
            [area.Min - fringe, area.Min + sliced.LowBorder * scale, area.Max - sliced.HighBorder * scale, area.Max + fringe];
        ReadOnlySpan<Vector2> parts =
            [-raster.Texel, sliced.LowBorder / size, Vector2.One - sliced.HighBorder / size, Vector2.One + raster.Texel];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (Cell(stops, column, row) is { IsEmpty: false } cell)
                    AddPart(raster, cell, Cell(parts, column, row), tint);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> stops, int column, int row) =>
            Rect.FromMinMax(new(stops[column].X, stops[row].Y), new(stops[column + 1].X, stops[row + 1].Y));
    }

    /// <param name="scale">What the borders are scaled by.</param>
    private (Picture Whole, SizeClass Wanted) SlicedRaster(SlicedPicture sliced, Rect area, Vector2 shown, out float scale)
    {
        scale = sliced.BorderScaleIn(area);
        return (sliced.Whole, SizeClass.For(sliced.Whole, shown / area.Size * sliced.Whole.Size * scale, View));
    }

    /// <summary>Only the part that shows is drawn: transparent margins cost the graphics card as much as anything else.</summary>
    private void AddVisible(Raster raster, Rect area, Color tint)
    {
        var part = raster.Visible;
        if (!part.IsEmpty)
            AddPart(raster, new Rect(area.PointAt(part.Min), area.Size * part.Size), part, Tint(tint));
    }

    private void AddPart(Raster raster, Rect area, Rect part, uint tint)
    {
        var corners = Project(area);
        var (low, high) = (raster.Uv.PointAt(part.Min), raster.Uv.PointAt(part.Max));
        AddQuad(raster.Page, Hides(raster, area, part, tint, corners),
            new(corners[0], tint, low), new(corners[1], tint, new(high.X, low.Y)),
            new(corners[2], tint, high), new(corners[3], tint, new(low.X, high.Y)));
    }

    /// <summary>
    /// What an opaque raster, drawn upright and opaque, covers for certain: all but the outer half of its outermost texels,
    /// where filtering blends in the transparent gutter.
    /// </summary>
    private PixelSpan Hides(Raster raster, Rect area, Rect part, uint tint, in Corners corners)
    {
        if (!raster.IsOpaque || tint >> 24 != 255 || !IsUpright(corners))
            return PixelSpan.None;
        var solid = Rect.FromMinMax(Vector2.Max(part.Min, raster.Texel / 2), Vector2.Min(part.Max, Vector2.One - raster.Texel / 2));
        if (solid.IsEmpty)
            return PixelSpan.None;
        var (from, to) = ((solid.Min - part.Min) / part.Size, (solid.Max - part.Min) / part.Size);
        return Within(Project(area.PointAt(from)), Project(area.PointAt(to)));
    }

    /// <summary>The pixels along the longer of each pair of opposite sides.</summary>
    private Vector2 ShownSize(in Corners corners)
    {
        if (corners[0].W < NearestW || corners[1].W < NearestW || corners[2].W < NearestW || corners[3].W < NearestW)
            return new(Width, Height);

        var (a, b, c, d) = (ToPixels(corners[0]), ToPixels(corners[1]), ToPixels(corners[2]), ToPixels(corners[3]));
        return Vector2.SquareRoot(Vector2.Max(
            new((b - a).LengthSquared(), (d - a).LengthSquared()), new((c - d).LengthSquared(), (c - b).LengthSquared())));
    }
}

using System.Numerics;
using SkiaSharp;
using Tarvik.Foundation.Logging;

namespace Tarvik.Platform.Engine.Drawing;

/// <summary>One picture drawn into a group's space: stretched over an area of its own space, placed and tinted.</summary>
/// <param name="Place">From the area's space to the group's, which is the same plane.</param>
internal readonly record struct Layer(Picture Picture, Rect Area, Matrix3x2 Place, Color Tint)
{
    public Vector2 Origin => Vector2.Transform(Area.Min, Place);

    public Vector2 Across => Vector2.Transform(new Vector2(Area.XMax, Area.Y), Place);

    public Vector2 Up => Vector2.Transform(new Vector2(Area.X, Area.YMax), Place);

    /// <summary>What it covers in the group's space.</summary>
    public Rect Bounds
    {
        get
        {
            var (origin, across, up) = (Origin, Across, Up);
            var far = across + up - origin;
            return Rect.FromMinMax(Vector2.Min(Vector2.Min(origin, across), Vector2.Min(up, far)),
                Vector2.Max(Vector2.Max(origin, across), Vector2.Max(up, far)));
        }
    }

    /// <summary>Whether drawing the other instead would look the same, to within <paramref name="tolerance"/> of the group's units.</summary>
    public bool LooksLike(in Layer other, float tolerance)
    {
        const float closeColor = 1 / 1024f;
        return ReferenceEquals(Picture, other.Picture)
            && Vector4.Distance(Tint.ToVector(), other.Tint.ToVector()) < closeColor
            && Vector2.Distance(Origin, other.Origin) <= tolerance && Vector2.Distance(Across, other.Across) <= tolerance
            && Vector2.Distance(Up, other.Up) <= tolerance;
    }
}

/// <summary>
/// Layers painted into one picture, back to front: a still group drawn as one quad rather than as every layer of it, which
/// spares the graphics card all the pixels that the layers cover twice.
/// </summary>
internal sealed class FlatPicture : Picture
{
    private readonly Layer[] layers;

    /// <param name="bounds">In the group's space, Y up; what lies outside is cut off.</param>
    public FlatPicture(Layer[] layers, Rect bounds) : base("flattened", bounds.Size) => (this.layers, Bounds) = (layers, bounds);

    public Rect Bounds { get; }

    public ReadOnlySpan<Layer> Layers => layers;

    internal override void Paint(SKCanvas canvas)
    {
        // From the group's space, Y up, to this picture's, Y down from the top left.
        var toPicture = new Matrix3x2(1, 0, 0, -1, -Bounds.X, Bounds.YMax);
        foreach (var layer in layers)
        {
            // A layer that cannot be drawn is left out, as it would be were the group drawn layer by layer.
            var saved = canvas.Save();
            try
            {
                var place = layer.Place * toPicture;
                if (layer.Picture is SlicedPicture sliced)
                    PaintSliced(canvas, sliced, layer, place);
                else
                    PaintStretched(canvas, layer.Picture, new Rect(Vector2.Zero, layer.Picture.Size), layer.Area, place, layer.Tint);
            }
            catch (Exception error)
            {
                Log.Error($"The picture '{layer.Picture.Name}' cannot be drawn: {error}");
            }
            finally
            {
                canvas.RestoreToCount(saved);
            }
        }
    }

    /// <summary>The nine cells of the picture, cut and stretched as the draw list cuts them.</summary>
    private static void PaintSliced(SKCanvas canvas, SlicedPicture sliced, in Layer layer, Matrix3x2 place)
    {
        var (area, whole, size) = (layer.Area, sliced.Whole, sliced.Whole.Size);
        var scale = sliced.BorderScaleIn(area);
        ReadOnlySpan<Vector2> stops = [area.Min, area.Min + sliced.LowBorder * scale, area.Max - sliced.HighBorder * scale, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, sliced.LowBorder / size, Vector2.One - sliced.HighBorder / size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Rect.FromMinMax(new(stops[column].X, stops[row].Y), new(stops[column + 1].X, stops[row + 1].Y));
                var part = Rect.FromMinMax(new(parts[column].X, parts[row].Y), new(parts[column + 1].X, parts[row + 1].Y));
                if (cell.IsEmpty || part.IsEmpty)
                    continue;

                // The part in the whole's own space, Y down from the top left, as the whole paints itself.
                var source = new Rect(part.X * size.X, (1 - part.YMax) * size.Y, part.Width * size.X, part.Height * size.Y);
                PaintStretched(canvas, whole, source, cell, place, layer.Tint, isCell: true);
            }
        }
    }

    /// <param name="source">The part of the picture to show, in its own space.</param>
    /// <param name="area">Where it goes, in the layer's space, Y up.</param>
    /// <param name="isCell">
    /// One of the cells that meet edge to edge: cut with hard edges, as the graphics card would, so that no seam shows.
    /// </param>
    private static void PaintStretched(
        SKCanvas canvas, Picture picture, Rect source, Rect area, Matrix3x2 place, Color tint, bool isCell = false)
    {
        var scale = area.Size / source.Size;
        var toArea = new Matrix3x2(scale.X, 0, 0, -scale.Y, area.X - source.X * scale.X, area.YMax + source.Y * scale.Y);
        var matrix = ToSkia(toArea * place);
        var box = new SKRect(source.X, source.Y, source.X + source.Width, source.Y + source.Height);

        canvas.Save();
        canvas.Concat(in matrix);
        canvas.ClipRect(box, antialias: !isCell);
        var isTinted = tint != Color.White;
        if (isTinted)
        {
            using var filter = SKColorFilter.CreateBlendMode(ToSkia(tint), SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(box, paint);
        }

        picture.Paint(canvas);
        if (isTinted)
            canvas.Restore();
        canvas.Restore();
    }

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static SKColor ToSkia(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
}

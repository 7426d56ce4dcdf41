using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;
using Tarvik.Platform.Engine.Drawing;

namespace Tarvik.Platform.Engine.Text;

/// <summary>The shape of one character.</summary>
internal sealed class Glyph(SKPath? outline, float advance)
{
    private const int SpreadStepsPerEm = 200;

    private readonly ConcurrentDictionary<int, GlyphPicture> spread = new();

    /// <summary>An empty box, for characters that the typeface lacks.</summary>
    public static Glyph Missing { get; } = new(SKPath.ParseSvgPathData("M14 0V-179H114V0ZM30-16H98V-163H30Z"), 0.5f);

    public float Advance => advance;

    /// <summary>None for a space.</summary>
    public GlyphPicture? Face { get; } = outline is { IsEmpty: false } ? new GlyphPicture(outline, 0) : null;

    /// <summary>The shape grown all round by this many ems, to lie under the face as its outline.</summary>
    public GlyphPicture? Spread(float ems) => Face is null || ems <= 0
        ? Face
        : spread.GetOrAdd((int)MathF.Ceiling(ems * SpreadStepsPerEm),
            static (steps, path) => new GlyphPicture(path, steps * Font.UnitsPerEm / SpreadStepsPerEm), outline!);
}

internal sealed class GlyphPicture : Picture
{
    private readonly SKPath outline;
    private readonly SKRect bounds;
    private readonly float spread;

    public GlyphPicture(SKPath outline, float spread) : this(outline, spread, SKRect.Inflate(outline.Bounds, spread, spread))
    {
    }

    private GlyphPicture(SKPath outline, float spread, SKRect bounds) : base("glyph", new(bounds.Width, bounds.Height))
    {
        (this.outline, this.spread, this.bounds) = (outline, spread, bounds);
        Area = new Rect(new Vector2(bounds.Left, -bounds.Bottom) / Font.UnitsPerEm, Size / Font.UnitsPerEm);
    }

    /// <summary>In ems from the pen, Y up.</summary>
    public Rect Area { get; }

    internal override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(outline, paint);
        if (spread <= 0)
            return;
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * spread, SKStrokeJoin.Round);
        canvas.DrawPath(outline, paint);
    }
}

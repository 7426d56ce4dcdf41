/*
 * Builds plain coloured shapes, a rectangle and the surround of a rounded hole, from strips that
 * Band hands to Quad as the solid picture. A fade is just a strip whose two edges differ in
 * colour. On a recording list neither shape is drawn: the rectangle may become a layer, while the
 * surround spoils the recording.
 */
using System.Numerics;

namespace Tarvik.Platform.Engine.Drawing;

public sealed partial class DrawList
{
    private const int StepsPerCorner = 12;

    public void Fill(Rect area, Color color)
    {
        // Comes before the visibility test, since a recorder takes the area even where it would be
        // off the screen.
        if (TakesLayer(Picture.Solid, area, color))
            return;
        var corners = Project(area);
        if (color.A < LeastVisibleAlpha || area.IsEmpty || PaintsAhead || !CanShow(corners))
            return;

        // Upright fills keep hard edges, so that neighbours meet without a seam. Others fade out over one pixel.
        var (bottom, side) = (ToPixels(corners[1]) - ToPixels(corners[0]), ToPixels(corners[3]) - ToPixels(corners[0]));
        var isUpright = MathF.Abs(bottom.Y) < 0.01f && MathF.Abs(side.X) < 0.01f;
        // Half a pixel in the area's units: 200 units shown over 400 pixels give 0.25. Counting at
        // least one pixel stops inner from turning inside out.
        var fringe = isUpright ? Vector2.Zero : area.Size / Vector2.Max(ShownSize(corners), Vector2.One) / 2;
        var inner = Rect.FromMinMax(area.Min + fringe, area.Max - fringe);
        var outer = Rect.FromMinMax(area.Min - fringe, area.Max + fringe);

        ReadOnlySpan<Vector2> round = [new(0, 0), new(1, 0), new(1, 1), new(0, 1), new(0, 0)];
        // Only an opaque, normally blended, upright fill may claim to hide what lies beneath it.
        var hides = color.A >= 1 && Blend == Blend.Normal && IsUpright(corners) ? Within(corners[0], corners[2]) : PixelSpan.None;
        Band(inner.PointAt(round[0]), inner.PointAt(round[1]), color, inner.PointAt(round[3]), inner.PointAt(round[2]), color, hides);
        for (var i = 0; i < 4 && !isUpright; i++)
        {
            Band(inner.PointAt(round[i]), inner.PointAt(round[i + 1]), color,
                outer.PointAt(round[i]), outer.PointAt(round[i + 1]), Color.Clear);
        }
    }

    /// <summary>Covers everything within <paramref name="reach"/> of a rounded hole, fading in over its rim.</summary>
    /// <param name="softness">The width of the rim, which lies outside the hole.</param>
    public void FillAround(Rect hole, float cornerRadius, float softness, float reach, Color color)
    {
        if (SpoilsRecording())
            return;

        // Beyond half the shorter side, the corner centres would pass each other.
        var radius = Math.Clamp(cornerRadius, 0, MathF.Max(0, MathF.Min(hole.Width, hole.Height) / 2));
        var centers = hole.Inflate(-radius);
        var (rim, far) = (radius + softness, radius + softness + reach);
        const int steps = 4 * (StepsPerCorner + 1);
        for (var step = 0; step < steps; step++)
        {
            var (from, fromOut) = Spoke(step);
            var (to, toOut) = Spoke((step + 1) % steps);
            Band(from + fromOut * radius, to + toOut * radius, Color.Clear, from + fromOut * rim, to + toOut * rim, color);
            Band(from + fromOut * rim, to + toOut * rim, color, from + fromOut * far, to + toOut * far, color);
        }

        (Vector2 Center, Vector2 Outward) Spoke(int step)
        {
            var (corner, turn) = Math.DivRem(step, StepsPerCorner + 1);
            // Anticlockwise from the top right corner: steps 12 and 13 both point up at 90
            // degrees, but from different centres, so the band between them is the straight top
            // side.
            var (sin, cos) = float.SinCosPi((corner + (float)turn / StepsPerCorner) / 2);
            return (centers.PointAt(new(corner is 0 or 3 ? 1 : 0, corner < 2 ? 1 : 0)), new(cos, sin));
        }
    }

    /// <summary>
    /// The far pair is passed in reverse, so that the corners run round the outline rather than
    /// crossing.
    /// </summary>
    private void Band(
        Vector2 nearFrom, Vector2 nearTo, Color near, Vector2 farFrom, Vector2 farTo, Color far, PixelSpan hides = default) =>
        Quad(Picture.Solid, hides,
            new(new(nearFrom, 0), near), new(new(nearTo, 0), near), new(new(farTo, 0), far), new(new(farFrom, 0), far));
}

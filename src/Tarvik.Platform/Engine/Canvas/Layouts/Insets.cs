using System.Numerics;
using Tarvik.Platform.Engine.Drawing;

namespace Tarvik.Platform.Engine.Canvas.Layouts;

/// <summary>Distances inwards from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>One margin all round, but for the sides that are given their own.</summary>
    public static Insets Of(float margin, float? left = null, float? top = null, float? right = null, float? bottom = null) =>
        new(left ?? margin, top ?? margin, right ?? margin, bottom ?? margin);

    public Rect Shrink(Rect outer) => new(outer.Min + new Vector2(Left, Bottom), outer.Size - Total);
}

using System.Numerics;
using SkiaSharp;

namespace Tarvik.Platform.Engine.Drawing;

/// <summary>Anything a <see cref="DrawList"/> can draw into a rectangle. It never changes, so it can be shared.</summary>
public abstract class Picture
{
    private protected Picture(string name, Vector2 size) => (Name, Size) = (name, size);

    /// <summary>Plain white, to be tinted.</summary>
    public static Picture Solid { get; } = new SolidPicture();

    public string Name { get; }

    /// <summary>Its own size: the view box of art, the pixels of a sprite.</summary>
    public Vector2 Size { get; }

    /// <summary>The pixels per unit beyond which it has no more detail to show.</summary>
    internal virtual float FinestScale => float.MaxValue;

    /// <summary>This picture with corners that keep their size while the rest stretches.</summary>
    /// <param name="scale">How many drawn units one unit of the border takes.</param>
    public Picture Sliced(float border, float scale = 1) => Sliced(border, border, border, border, scale);

    public Picture Sliced(float left, float top, float right, float bottom, float scale = 1) =>
        new SlicedPicture(this, new(left, bottom), new(right, top), scale);

    public override string ToString() => Name;

    /// <summary>Paints from (0, 0) at the top left to <see cref="Size"/>. Called on any thread.</summary>
    internal abstract void Paint(SKCanvas canvas);

    private sealed class SolidPicture() : Picture("solid", new(4, 4))
    {
        internal override void Paint(SKCanvas canvas) => canvas.DrawColor(SKColors.White);
    }
}

internal sealed class SlicedPicture(Picture whole, Vector2 lowBorder, Vector2 highBorder, float scale)
    : Picture(whole.Name, whole.Size * scale)
{
    public Picture Whole => whole;

    public Vector2 LowBorder => lowBorder;

    public Vector2 HighBorder => highBorder;

    public float Scale => scale;

    /// <summary>
    /// What the borders are scaled by when it is drawn over an area. Borders that do not fit shrink on both axes alike, so
    /// that round corners stay round.
    /// </summary>
    public float BorderScaleIn(Rect area)
    {
        var room = area.Size / Vector2.Max(LowBorder + HighBorder, new(float.Epsilon));
        return MathF.Min(scale, MathF.Min(room.X, room.Y));
    }

    internal override void Paint(SKCanvas canvas)
    {
        canvas.Scale(scale);
        whole.Paint(canvas);
    }
}

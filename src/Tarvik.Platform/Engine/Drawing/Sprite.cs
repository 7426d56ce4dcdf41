using System.Numerics;
using SkiaSharp;

namespace Tarvik.Platform.Engine.Drawing;

/// <summary>A region of a texture, such as one portrait in an atlas.</summary>
public sealed class Sprite : Picture
{
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    /// <param name="rect">In pixels, from the texture's lower left.</param>
    public Sprite(Texture texture, Rect rect, Vector2? pivot = null, string? name = null) : base(name ?? texture.Name, rect.Size)
    {
        if (!(rect is { X: >= 0, Y: >= 0, Width: >= 1, Height: >= 1 }
            && rect.XMax <= texture.Width && rect.YMax <= texture.Height))
            throw new ArgumentException($"{rect} is not inside a texture of {texture.Width}x{texture.Height}.", nameof(rect));
        (Texture, Rect, Pivot) = (texture, rect, pivot ?? new Vector2(0.5f));
    }

    public Texture Texture { get; }

    public Rect Rect { get; }

    /// <summary>In the sprite's own unit square.</summary>
    public Vector2 Pivot { get; }

    internal override float FinestScale => 2;

    internal override void Paint(SKCanvas canvas)
    {
        // Filtered as an image of its own, so that its neighbours in the atlas never bleed in.
        var (width, height) = ((int)Rect.Width, (int)Rect.Height);
        var top = Texture.Height - (int)Rect.Y - height;
        var sampling = canvas.TotalMatrix.ScaleX > 1
            ? new SKSamplingOptions(SKCubicResampler.CatmullRom)
            : new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        Texture.DrawRegion(canvas, (int)Rect.X, top, width, height, SKRect.Create(Size.X, Size.Y), sampling);
    }
}

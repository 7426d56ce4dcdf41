using System.Numerics;

namespace Tarvik.Platform.Engine.Drawing.Rasters;

/// <summary>The resolution at which a picture is rasterised: for each axis, a mipmap level in half steps.</summary>
internal readonly record struct SizeClass(int X, int Y)
{
    /// <summary>One texel to a pixel blurs as soon as it is off the pixel grid, so small pictures get more.</summary>
    private const float Oversampling = 1.35f;

    private const float LargestOversampledArea = 400 * 400;
    private const float SmallestLength = 2;
    private const float WidestHairline = 4;
    private const float LargestSide = 2880;

    /// <param name="shown">The pixels that the picture's width and height cover on screen.</param>
    /// <param name="view">
    /// The pixels of the view that it is drawn in. A picture larger than that is seen only in part, or flies past, as a puck
    /// that is shot from behind the camera does: it is not worth a raster many times the size of the screen, which would be
    /// painted and handed to the graphics card while the frame waits.
    /// </param>
    public static SizeClass For(Picture picture, Vector2 shown, Vector2 view)
    {
        shown = Vector2.Min(shown, new(MathF.Max(view.X, view.Y)));
        if (shown.X * shown.Y < LargestOversampledArea)
            shown = new(Oversample(shown.X), Oversample(shown.Y));
        var coarsest = SmallestLength / MathF.Max(picture.Size.X, picture.Size.Y);
        var scale = Vector2.Min(shown, new(LargestSide)) / picture.Size;
        scale = Vector2.Min(Vector2.Max(scale, new(coarsest)), new(picture.FinestScale));
        return new(Rung(scale.X), Rung(scale.Y));
    }

    /// <summary>Whole texels keep the edges of a backdrop solid; a hairline such as a small "l" needs its exact width.</summary>
    public Vector2 TexelsOf(Picture picture)
    {
        var exact = picture.Size * new Vector2(MathF.Pow(2, X / 2f), MathF.Pow(2, Y / 2f));
        return new(Snap(exact.X), Snap(exact.Y));

        static float Snap(float texels) => texels < WidestHairline ? texels : MathF.Round(texels);
    }

    /// <summary>How poorly this class stands in for the wanted one; too coarse is worse than too fine.</summary>
    public int DistanceTo(SizeClass wanted) => Distance(X - wanted.X) + Distance(Y - wanted.Y);

    /// <summary>Something as thin as a pixel would slip between the pixels if its texels were much finer.</summary>
    private static float Oversample(float pixels) => pixels < SmallestLength ? pixels : pixels * Oversampling;

    private static int Distance(int rungs) => rungs < 0 ? -2 * rungs : rungs;

    private static int Rung(float scale) => (int)MathF.Ceiling(2 * MathF.Log2(scale) - 0.02f);
}

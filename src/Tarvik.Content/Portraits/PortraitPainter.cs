using SkiaSharp;
using Svg.Skia;

namespace Tarvik.Content.Portraits;

/// <summary>Paints a card's portrait: a square bust on a clear background. Safe to call from many threads at once.</summary>
public static class PortraitPainter
{
    /// <summary>Seven to a row, with padding, in a division's 2048-pixel atlas.</summary>
    private const int Size = 288;

    private static readonly Casting Casting = new([]);

    public static byte[] Png(ICard card)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(PortraitComposer.Compose(Casting.LookOf(card)))!;

        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        surface.Canvas.Scale(Size / picture.CullRect.Width);
        surface.Canvas.DrawPicture(picture);

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }
}

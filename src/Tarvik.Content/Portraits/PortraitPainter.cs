using SkiaSharp;
using Svg.Skia;

namespace Tarvik.Content.Portraits;

/// <summary>Paints a card's portrait: a square bust on a clear background. Safe to call from many threads at once.</summary>
public static class PortraitPainter
{
    private static readonly Casting Casting = new(CardSet.All);

    public static byte[] Png(ICard card)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(PortraitComposer.Compose(Casting.LookOf(card)))!;

        var size = PortraitSizes.Of(card);
        using var surface = SKSurface.Create(new SKImageInfo(size, size));
        surface.Canvas.Scale(size / picture.CullRect.Width);
        surface.Canvas.DrawPicture(picture);

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }
}

/*
 * Checks the painted portraits of the whole card set for distinct looks, shape, repeatable output
 * and total size per division. The portraits are painted once, in parallel, into a static array
 * that the tests share and only read; one test paints a sample again to compare the bytes.
 */
using SkiaSharp;
using Tarvik.Content.Portraits;

namespace Tarvik.Content.Tests;

public class PortraitTests
{
    /// <summary>
    /// AsOrdered keeps the order of CardSet.All despite the parallel painting, so picking by index
    /// yields the same cards in each run.
    /// </summary>
    private static readonly (CardV2 Card, byte[] Png)[] Portraits =
        [.. CardSet.All.AsParallel().AsOrdered().Select(card => (card, PortraitPainter.Png(card)))];

    [Fact]
    public void No_two_portraits_look_alike_even_as_thumbnails()
    {
        var thumbnails = Portraits.Select(portrait => (portrait.Card.Name, Pixels: Thumbnail(portrait.Png))).ToList();

        // Take(one.Index) pairs a portrait only with earlier ones, so no pair comes twice and none
        // is compared with itself. A thumbnail has 32 x 32 = 1024 pixels, so fewer than 102
        // differing pixels make two portraits twins.
        var twins =
            from one in thumbnails.Index()
            from other in thumbnails.Take(one.Index)
            where one.Item.Pixels.Zip(other.Pixels, Differ).Count(differs => differs) < other.Pixels.Length / 10
            select $"{one.Item.Name} and {other.Name}";

        Assert.Empty(twins);
    }

    [Fact]
    public void A_portrait_is_a_square_bust_on_a_clear_background() => Assert.All(Portraits, portrait =>
    {
        using var image = SKBitmap.Decode(portrait.Png);
        var last = image.Width - 1;

        Assert.Equal(image.Width, image.Height);
        Assert.Equal([0, 0], new[] { image.GetPixel(0, 0).Alpha, image.GetPixel(last, 0).Alpha });
        Assert.Equal([255, 255], new[] { image.GetPixel(last / 2, last / 2).Alpha, image.GetPixel(last / 2, last).Alpha });
    });

    [Fact]
    public void A_portrait_comes_out_the_same_whether_painted_alone_or_among_others() =>
        Assert.All(Portraits.Where((_, index) => index % 10 == 0), portrait =>
            Assert.Equal(portrait.Png, PortraitPainter.Png(portrait.Card)));

    [Fact]
    public void Each_division_fits_one_atlas() => Assert.All(Portraits.GroupBy(portrait => portrait.Card.Division), division =>
    {
        const int atlas = 2048, padding = 2;
        // Starting with a full row makes the first cell open row one. Cells come largest first, so
        // the cell that opens a row sets its height: at 256 with padding, eight fit across 2048
        // and the ninth adds 256 to bottom.
        var (right, bottom) = (atlas, 0);
        foreach (var cell in division.Select(portrait => SKBitmap.DecodeBounds(portrait.Png).Width + padding).OrderDescending())
            (right, bottom) = right + cell <= atlas ? (right + cell, bottom) : (cell, bottom + cell);

        Assert.InRange(bottom, atlas * 3 / 4, atlas);
    });

    private static SKColor[] Thumbnail(byte[] png)
    {
        using var image = SKBitmap.Decode(png);
        using var small = image.Resize(new SKSizeI(32, 32), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return small.Pixels;
    }

    /// <summary>
    /// Sums the three colour differences and ignores alpha; 30 in each channel gives 90, which
    /// still counts as alike.
    /// </summary>
    private static bool Differ(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue) > 90;
}

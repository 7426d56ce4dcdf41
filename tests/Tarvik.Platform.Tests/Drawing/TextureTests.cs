/*
 * Checks PNG round trips, the packing of images into an atlas and the reading of hex colours.
 * Images come from Swatches, whose ColorsAt counts points from the lower left.
 */
using Tarvik.Platform.Engine.Drawing;

namespace Tarvik.Platform.Tests.Drawing;

public sealed class TextureTests
{
    [Fact]
    public void A_png_reads_back_as_it_was_written_and_a_damaged_one_is_refused()
    {
        var png = Texture.Of(Swatches.Quarters, 40, 20).EncodePng();

        Assert.True(Texture.TryDecode(png, out var read));
        // (0, 19) is the upper left corner, red, and (39, 0) the lower right, white.
        Assert.Equal((40, 20, "#FF0000 #FFFFFF"), (read.Width, read.Height, read.ColorsAt((0, 19), (39, 0))));
        // Empty, cut in half and without its first byte: each must give false instead of throwing.
        Assert.All([[], png[..(png.Length / 2)], png[1..]], (byte[] damaged) => Assert.False(Texture.TryDecode(damaged, out _)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(12, false)]
    [InlineData(90, true)]
    public void Packed_images_lie_apart_each_at_its_rectangle_and_shrink_only_when_they_must_in_an_atlas_as_tall_as_they_need(int count, bool mustShrink)
    {
        // Twelve images cover each mix of three widths and four heights once. Ninety have 109,550
        // pixels, more than the 65,536 of the atlas, so they must shrink. The index in the red
        // channel tells them apart.
        var images = Enumerable.Range(0, count)
            .Select(i => Swatches.Plain($"#{i:X2}8000", 20 + i % 3 * 15, 20 + i % 4 * 10)).ToList();

        var (atlas, rects) = PackedAtlas.Pack(images, 256, 256);

        Assert.Equal(count, rects.Count);
        Assert.InRange(atlas.Height, 1, mustShrink ? 256 : 255);
        Assert.All(rects, (rect, i) =>
        {
            Assert.Equal(mustShrink, rect.Width < images[i].Width);
            // Growing the earlier rectangles by 1 demands a gap between neighbours, not just no
            // overlap.
            Assert.DoesNotContain(rects.Take(i), other => other.Inflate(1).Overlaps(rect));
            Assert.Equal($"#{i:X2}8000 #{i:X2}8000",
                atlas.ColorsAt(((int)rect.X, (int)rect.Y), ((int)rect.XMax - 1, (int)rect.YMax - 1)));
        });
    }

    [Theory]
    [InlineData("#FC3", "#FFCC33")]
    [InlineData("fc38", "#FFCC3388")]
    [InlineData("#3a7bd5", "#3A7BD5")]
    [InlineData("#3A7BD540", "#3A7BD540")]
    [InlineData("#3A7BD", null)]
    [InlineData("orange", null)]
    public void Colours_are_read_from_hex(string text, string? expected) =>
        Assert.Equal(expected, Color.TryParseHex(text, out var color) ? color.ToHex() : null);
}

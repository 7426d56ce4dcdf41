/*
 * Checks how a TextBlock measures, breaks, aligns, shrinks and draws its text. Most tests compare
 * sizes instead of positions of letters: the Width helper measures a reference string in the same
 * style, so the expected values follow the font. The last two draw into a list and read pixels, to
 * check the order of layers and that thin strokes stay visible.
 */
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Text;

namespace Tarvik.Platform.Tests.Drawing;

public sealed class TextTests
{
    /// <summary>
    /// With a line height of 1, a line is exactly as tall as the font size, 40.
    /// </summary>
    private static readonly TextStyle Plain = new(Font.Medium, 40) { LineHeight = 1 };
    private static readonly Rect Box = new(20, 30, 200, 100);

    /// <summary>
    /// The room given is the width of the second string, and the result must measure the same as
    /// the third, whose breaks are written out. A minus stays with its number, a hyphen stays on
    /// the upper line, and a word too long for a line is split.
    /// </summary>
    [Theory]
    [InlineData("draw two cards", "draw two", "draw two\ncards")]
    [InlineData("give it -2", "give it -", "give it\n-2")]
    [InlineData("knock-out", "knock-o", "knock-\nout")]
    [InlineData("MMMMM", "MM", "MM\nMM\nM")]
    [InlineData("one\n\nmore", "one more", "one\n\nmore")]
    public void Lines_break_where_a_reader_expects(string text, string roomFor, string expected) =>
        Assert.Equal(new TextBlock(expected, Plain).Measure(),
            new TextBlock(text, Plain with { Wraps = true }).Measure(Width(roomFor)));

    [Fact]
    public void Tags_change_size_and_weight_unless_they_are_switched_off_or_make_no_sense()
    {
        // Size 20 is half of 40, so "100" takes half its room and the "1" after the closing tag
        // its full room.
        Assert.Equal(Width("100") / 2 + Width("1"), Width("<size=20>100</size>1"), tolerance: 1);
        Assert.Equal(Width("100") * 2, Width("<size=200%>100"), tolerance: 0.01);
        // The closing tag without an opening one is swallowed and takes no room.
        Assert.Equal(Width("Goal", Plain with { Font = Font.Bold }), Width("</size><b>Goal</b>"));

        var verbatim = Plain with { ReadsTags = false };
        Assert.True(Width("<b>Goal</b>", verbatim) > Width("b Goal /b"));
        // What is no valid tag is shown as typed, so it measures the same as with tags switched
        // off.
        Assert.All(["a < b", "<size=big>", "<size=-1>", "<color=>", "<>", "<b"],
            text => Assert.Equal(Width(text, verbatim), Width(text)));
    }

    [Fact]
    public void Pairs_are_kerned_and_a_missing_character_takes_the_room_of_one_box()
    {
        Assert.True(Width("AV") < Width("A") + Width("V") - 0.5f);
        // The second character is a pair of chars in the string, yet must take one box, half the
        // font size wide.
        Assert.Equal((20, 20), (Width("漢"), Width("🏒")));
    }

    /// <summary>
    /// The fractions name a corner or the middle of the box; y grows upwards, so the top is 1.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Left, VerticalAlign.Top, 0, 1)]
    [InlineData(TextAlign.Center, VerticalAlign.Middle, 0.5f, 0.5f)]
    [InlineData(TextAlign.Right, VerticalAlign.Bottom, 1, 0)]
    public void A_text_is_aligned_in_its_box(TextAlign align, VerticalAlign vertical, float x, float y)
    {
        var text = new TextBlock("Puck", Plain with { Align = align, VerticalAlign = vertical });
        var bounds = text.BoundsIn(Box);

        Assert.InRange((bounds.PointAt(new(x, y)) - Box.PointAt(new(x, y))).Length(), 0, 0.01f);
        Assert.Equal(bounds.X, text.CaretX(Box, 0), tolerance: 0.01);
        Assert.Equal(bounds.X + Width("Pu"), text.CaretX(Box, 2), tolerance: 1);
        Assert.Equal(bounds.XMax, text.CaretX(Box, 4), tolerance: 0.01);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(false, 60)]
    [InlineData(true, 12)]
    [InlineData(true, 60)]
    public void A_long_text_shrinks_no_more_than_it_must_and_is_then_cut_short(bool wraps, int words)
    {
        var text = new TextBlock("x", Plain with { Wraps = wraps, MinSize = 20 });
        Assert.Equal(40, text.BoundsIn(Box).Height);

        // Changes a block that has already been laid out, so the earlier layout must not be
        // reused.
        text.Text = string.Join(' ', Enumerable.Repeat("skater", words));
        var share = text.BoundsIn(Box).Size / Box.Size;
        // Along its fuller side the text has to fill at least 90% of the box, which rules out
        // needless shrinking, and may not spill over.
        Assert.InRange(MathF.Max(share.X, share.Y), 0.9f, 1.001f);
    }

    [Fact]
    public void Shadow_outline_face_and_tagged_colour_lie_in_that_order()
    {
        var list = new DrawList();
        list.Begin(200, 200);
        // Offsets grow upwards, so the shadow lies 20 lower than the letters and reaches from 24
        // to 136.
        var style = new TextStyle(Font.Bold, 160) { Outline = new(Color.Blue, 8), Shadow = new(Color.Green, new(0, -20)) };
        // Read downwards through the first letter, 168 is clear of it, 160 and 40 lie 4 outside it
        // in the outline, 100 is the tagged red face, and 25 is below the outline in the shadow.
        // The last point is in the second letter, which is white again after the closing tag.
        new TextBlock("<color=red>I</color> I", style).Draw(list, new Rect(0, 0, 200, 200));

        // Capitals reach from 44 to 156.
        Assert.Equal(
            "#000000 #0000FF #FF0000 #0000FF #00FF00 #FFFFFF",
            Snapshot.Take(list).ColorsAt((66, 168), (66, 160), (66, 100), (66, 40), (66, 25), (134, 100)));
    }

    /// <summary>
    /// The stroke is moved by tenths of a pixel.
    /// </summary>
    [Fact]
    public void A_hairline_of_small_text_shows_wherever_it_falls_between_pixels()
    {
        var list = new DrawList();
        Assert.All(Enumerable.Range(0, 10), tenths =>
        {
            list.Begin(10, 10);
            new TextBlock("I", Plain with { Size = 6 }).Draw(list, new Rect(tenths / 10f, 0, 10, 10));
            var screen = Snapshot.Take(list);
            // The stroke may be split between neighbouring columns, so the row is summed instead
            // of looking for one bright pixel.
            Assert.InRange(Enumerable.Range(0, 10).Sum(x => screen.PixelAt(x, 5).R), 0.2f, 1);
        });
    }

    private static float Width(string text, TextStyle? style = null) => new TextBlock(text, style ?? Plain).Measure().X;
}

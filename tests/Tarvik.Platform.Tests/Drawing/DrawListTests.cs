/*
 * Records drawing commands in a DrawList, renders them to a texture and checks both the pixels and
 * how much was recorded. The constructor opens a frame of 100 by 100, and the Screen property
 * renders the list as it stands. Some savings depend on what a picture turned out to contain when
 * it was first painted, so those tests draw the same frame twice and then look at the second.
 * Positions count upwards from the lower left.
 */
using System.Numerics;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Text;

namespace Tarvik.Platform.Tests.Drawing;

public sealed class DrawListTests
{
    private static readonly Rect Whole = new(0, 0, 100, 100);

    private readonly DrawList list = new();

    public DrawListTests() => list.Begin(100, 100);

    private Texture Screen => Snapshot.Take(list);

    [Fact]
    public void Art_sprites_fills_and_text_stand_upright_and_share_one_draw_call()
    {
        // With y counted upwards, this rectangle is the lower half of the art, so blue and white
        // must fill the whole target, even at its top.
        var lowerHalf = new Sprite(Texture.Of(Swatches.Quarters, 20, 20), new Rect(0, 0, 20, 10));
        list.Draw(Swatches.Quarters, new Rect(0, 50, 50, 50), Color.White);
        list.Draw(lowerHalf, new Rect(50, 50, 50, 50), Color.White);
        list.Fill(new Rect(0, 0, 50, 50), Color.Red);
        new TextBlock("T", new TextStyle(Font.Bold, 60)).Draw(list, new Rect(50, 0, 50, 50));

        Assert.Equal("#FF0000 #00FF00 #0000FF #FFFFFF", Screen.ColorsAt((10, 90), (40, 90), (10, 60), (40, 60)));
        Assert.Equal("#0000FF #FFFFFF #FF0000", Screen.ColorsAt((60, 97), (90, 97), (25, 25)));
        // A T has ink at the upper left and none at the lower left, so these two points show that
        // the text is not upside down.
        Assert.Equal("#FFFFFF #000000", Screen.ColorsAt((66, 43), (66, 7)));
        Assert.Equal(1, list.Batches.Length);
    }

    [Theory]
    [InlineData(Blend.Normal, "#800080")]
    [InlineData(Blend.Additive, "#8000FF")]
    public void A_half_faded_layer_covers_or_adds_light_evenly(Blend blend, string expected)
    {
        list.Fill(Whole, Color.Blue);
        list.Blend = blend;
        list.Fill(Whole, Color.Red.WithAlpha(0.5f));

        // Half of 255 may round either way, so 7F is accepted for 80. All three points must match,
        // or the layer would not be even.
        Assert.Matches($"^({expected.Replace("80", "(7F|80)")} ?){{3}}$", Screen.ColorsAt((10, 80), (50, 50), (80, 10)));
    }

    [Theory]
    [InlineData("whole", 100, 1, 1, "#FF0000")]
    [InlineData("all but the top row", 99, 1, 2, "#808080")]
    [InlineData("a little faded", 100, 0.99f, 2, null)]
    [InlineData("with a clear corner", 100, 1, 2, "#808080")]
    public void A_backdrop_goes_only_when_an_opaque_picture_over_it_hides_it_whole(
        string cover, float height, float alpha, int quads, string? topLeft)
    {
        // The path leaves out a small triangle at the upper left. The picture still fills its
        // rectangle, but the backdrop shows through at the corner.
        var picture = cover == "with a clear corner"
            ? Art.FromShapes(20, 20, """<path d="M1 0h19v20H0V1z" fill="#0f0"/>""")
            : Swatches.Quarters;

        // The first frame paints the picture, and so learns that it is opaque.
        for (var frame = 0; frame < 2; frame++)
        {
            list.Begin(100, 100);
            list.Fill(Whole, Color.Grey);
            list.Draw(picture, new Rect(0, 0, 100, height), Color.White.WithAlpha(alpha));
            var shown = Screen.ColorsAt((0, 99));
            // A null colour stands for a case whose exact shade is not checked; the pixel is then
            // compared with itself.
            Assert.Equal(topLeft ?? shown, shown);
        }

        // A quad takes six indices, so 6 means that the backdrop was dropped and 12 that both were
        // drawn.
        Assert.Equal(6 * quads, list.Indices.Length);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 2)]
    public void A_picture_that_faces_a_perspective_camera_hides_what_lies_behind_it_but_a_tilted_one_does_not(
        float tilt, int quads)
    {
        var camera = Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 2, 1, 0.1f, 100);
        // With a view of 90 degrees, 50 units show to each side at a distance of 50, so the
        // upright sheet of 80 to each side covers the screen. Tilted by 30 degrees, its lower edge
        // is 69 down and 90 away, which leaves about the bottom tenth of the screen to the
        // backdrop.
        var sheet = Matrix4x4.CreateRotationX(tilt * MathF.PI / 180) * Matrix4x4.CreateTranslation(0, 0, -50);
        for (var frame = 0; frame < 2; frame++)
        {
            list.Begin(100, 100);
            list.Transform = Matrix4x4.CreateTranslation(0, 0, -50) * camera;
            list.Fill(new Rect(-60, -60, 120, 120), Color.Grey);
            list.Transform = sheet * camera;
            list.Draw(Swatches.Quarters, new Rect(-80, -80, 160, 160), Color.White);
            // Rendering is what paints the picture, so without this line the second frame would
            // not know that it is opaque.
            _ = Screen;
        }

        Assert.Equal(6 * quads, list.Indices.Length);
    }

    [Fact]
    public void A_backdrop_whose_soft_rim_lies_off_screen_is_drawn_without_blending_and_what_lies_on_it_with()
    {
        for (var frame = 0; frame < 2; frame++)
        {
            list.Begin(100, 100);
            list.Draw(Swatches.Quarters, new Rect(-10, -10, 120, 120), Color.White);
            list.Draw(Swatches.Quarters, new Rect(0, 0, 100, 90), Color.White);
            list.Fill(new Rect(0, 0, 100, 100), Color.Red.WithAlpha(0.5f));
            list.Fill(new Rect(0, 0, 100, 60), Color.Blue);
            _ = Screen;
        }

        // The first picture reaches 10 past the screen on each side and needs no blending. The
        // second has its rim in view and shares a blended batch with the half-faded red, and the
        // solid blue fill opens an opaque batch again.
        Assert.Equal([true, false, true], list.Batches.ToArray().Select(batch => batch.IsOpaque));
        Assert.Equal("#0000FF #FF0000", Screen.ColorsAt((50, 50), (20, 99)));
    }

    [Fact]
    public void Only_the_part_of_a_picture_that_shows_is_drawn_and_it_looks_as_the_whole_did()
    {
        var dot = Art.FromShapes(20, 20, """<circle cx="14" cy="6" r="3" fill="#f00"/>""");
        var blank = Art.FromShapes(20, 20, "");

        // The first frame paints the pictures and draws them whole; the second knows what of them shows.
        var shots = new List<byte[]>();
        for (var frame = 0; frame < 2; frame++)
        {
            list.Begin(100, 100);
            list.Fill(Whole, Color.Grey);
            list.Draw(blank, Whole, Color.White);
            list.Draw(dot, Whole, Color.White);
            shots.Add(Screen.EncodePng());
        }

        Assert.Equal(shots[0], shots[1]);
        // The first four vertices belong to the grey fill and the blank picture adds none, so four
        // remain, or eight coordinates. They run from -1 to 1 and are turned into pixels here. The
        // dot covers 55 to 85 both ways, so 50 to 90 leaves it a narrow margin.
        var corners = list.Vertices[4..].ToArray().Select(vertex => (vertex.Position.X + 1) * 50).Concat(
            list.Vertices[4..].ToArray().Select(vertex => (vertex.Position.Y + 1) * 50));
        Assert.Equal(8, corners.Count());
        Assert.All(corners, at => Assert.InRange(at, 50, 90));
    }

    [Fact]
    public void A_sliced_picture_keeps_its_corners_while_it_stretches()
    {
        var framed = Art.FromShapes(30, 30, """<path d="M0 0h30v30H0z" fill="#00f"/><path d="M0 0h8v8H0z" fill="#f00"/>""");
        list.Draw(framed.Sliced(10, scale: 2), Whole, Color.White);

        // The red corner of 8 is drawn at scale 2 and ends 16 from the edges, between the samples
        // at 14 and 18. Had it stretched with the picture, it would reach to about 27.
        Assert.Equal("#FF0000 #0000FF #0000FF", Screen.ColorsAt((14, 86), (18, 86), (14, 82)));
    }

    [Fact]
    public void Clips_nest_and_cut_a_picture_without_moving_it()
    {
        list.PushClip(new Rect(0, 0, 60, 100));
        // This clip is cut by the one before it, which leaves x from 20 to 60 and y from 40 to
        // 100. Red and green still meet at x = 50, as the picture itself is not squeezed into that
        // space.
        list.PushClip(new Rect(20, 40, 80, 60));
        list.Draw(Swatches.Quarters, Whole, Color.White);
        // Only the inner clip is taken off, so the next fill is still cut at x = 60. The empty
        // clip pushed after it lets nothing through.
        list.PopClip();
        list.Fill(new Rect(0, 0, 100, 10), Color.Red);
        list.PushClip(default);
        list.Fill(Whole, Color.White);

        Assert.Equal("#000000 #FF0000 #00FF00 #000000", Screen.ColorsAt((19, 70), (20, 70), (59, 70), (60, 70)));
        Assert.Equal("#0000FF #000000 #FF0000 #000000", Screen.ColorsAt((30, 40), (30, 39), (5, 5), (65, 5)));
    }

    [Fact]
    public void A_floor_that_runs_behind_the_camera_is_textured_in_perspective()
    {
        // The turn lays the picture's upward direction along the view and the shift puts it 1
        // below the camera. Its lower edge ends up 6 behind the camera, so that part has to be cut
        // away before the division by distance.
        var floor = Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0, -1, 0);
        list.Transform = floor * Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 2, 1, 0.1f, 100);
        list.Draw(Swatches.Quarters, new Rect(-5, -6, 10, 16), Color.White);

        // The picture's middle is 2 away, a quarter of the way up the screen; its far edge, 10 away, is at 45.
        Assert.Equal("#0000FF #0000FF #FF0000 #FF0000 #000000", Screen.ColorsAt((40, 1), (40, 21), (40, 29), (40, 43), (40, 47)));
    }

    [Fact]
    public void An_overlay_covers_all_but_its_rounded_hole()
    {
        list.FillAround(new Rect(30, 30, 40, 40), cornerRadius: 15, softness: 1, reach: 200, Color.White);

        // (31, 31) lies within the hole's rectangle but about 20 from the middle of the corner's
        // arc, beyond the radius of 15, so it is covered. The reach of 200 carries the overlay to
        // the corner of the screen.
        Assert.Equal("#000000 #000000 #FFFFFF #FFFFFF #FFFFFF", Screen.ColorsAt((50, 50), (31, 50), (31, 31), (50, 75), (99, 0)));
    }

    [Fact]
    public void Turned_pictures_and_fills_have_smooth_edges()
    {
        foreach (var picture in new[] { Picture.Solid, new Sprite(Swatches.Plain("#fff", 64, 64)) })
        {
            list.Begin(100, 100);
            list.Transform = Matrix4x4.CreateRotationZ(0.1f) * list.Transform;
            list.Draw(picture, new Rect(-20, -20, 140, 70), Color.White);

            var screen = Screen;
            // The turned edge climbs about one row in ten columns, so a soft edge leaves roughly
            // ten half-lit pixels where it crosses this row, while a hard one would leave none.
            Assert.InRange(Enumerable.Range(0, 100).Count(x => screen.PixelAt(x, 45).R is > 0.1f and < 0.9f), 4, 30);
        }
    }
}

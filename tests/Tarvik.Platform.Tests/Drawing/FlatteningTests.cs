/*
 * Checks that a group marked Flattened ends up drawn as a single picture, and that it falls back
 * to its separate layers when that picture would be wrong. The tests tell the two states apart by
 * counting quads: with the backdrop, a flattened card gives 2, a layered one more than 4. Since
 * pictures are painted in the background, the tests poll through Quads, which runs a frame and
 * redraws on each call, so that waiting itself moves the stage on.
 */
using System.Numerics;
using Tarvik.Platform.Engine.Canvas;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Effects;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Text;
using Tarvik.Platform.Engine.Visuals;
using Tarvik.Platform.Tests.Support;

namespace Tarvik.Platform.Tests.Drawing;

public sealed class FlatteningTests : StageTest
{
    /// <summary>
    /// A multiple of 9, so that the 16:9 height (480) and the middle row (240) come out whole.
    /// </summary>
    private const int Width = 270;

    private static readonly Art Frame = Art.FromShapes(20, 20, """
        <rect width="20" height="20" rx="6" fill="#f80"/><rect x="5" y="5" width="10" height="10" fill="#048"/>
        """);

    /// <summary>A turned card of a sliced frame, a tinted picture and a text, over a backdrop that is not part of it.</summary>
    private SceneObject ShowCard(params ISceneNode[] more)
    {
        Host.Show(Ui.Canvas(
            Ui.Box(Color.Hex("#203040")).Fill(),
            Ui.Group(
                    Ui.Image(Frame.Sliced(6, scale: 5)).Sized(400, 560),
                    Ui.Image(Swatches.Quarters).Tinted(Color.Hex("#80ff80c0")).Sized(300).At(0, 60),
                    Ui.Label(TextStyle.Default with { Size = 60 }, "Card").Sized(360, 90).At(0, -200),
                    Ui.Group(more))
                .With(new Flattened()).Object.Rotated(12).Keep(out var card)));
        return card;
    }

    [Fact]
    public void A_still_group_is_drawn_as_one_picture_that_looks_as_its_layers_did_however_it_moves()
    {
        var card = ShowCard(Particles.Of(new ParticleStyle(Picture.Solid) { StaysBehind = true }));
        var layered = Snapshot.Take(Host.Draw(Width));
        var list = new DrawList(refinesInBackground: true);

        // Painting ends at no fixed moment, so this draws frames until the backdrop and one
        // picture remain, and fails after a minute.
        Assert.True(SpinWait.SpinUntil(() => Quads(list) == 2, TimeSpan.FromMinutes(1)));
        AssertLooksLike(layered, Snapshot.Take(list));

        // Moving, scaling and tinting must reuse the finished picture: the very next frame has to
        // count 2 again, with no waiting.
        card.Transform.LocalPosition += new Vector3(50, -30, 0);
        card.Transform.LocalScale = new Vector3(0.8f);
        Assert.Equal(2, Quads(list));
        card.Tint = Color.White.WithAlpha(0.5f);
        Assert.Equal(2, Quads(list));
    }

    [Fact]
    public void A_group_that_keeps_changing_or_holds_what_a_picture_cannot_is_drawn_layer_by_layer()
    {
        ISceneNode[][] cases =
        [
            [Ui.Box(Color.Red).Sized(50).Set(it => it.With(new Wobble()))],
            [Ui.Box(Color.Red).Sized(50).Set(it => it.FillAmount = 0.5f)],
            [Ui.Box(Color.Red).Sized(50).Glowing()],
        ];
        foreach (var more in cases)
        {
            var card = ShowCard(more);
            var list = new DrawList(refinesInBackground: true);
            // Thirty frames with 10 ms between them give a background painter at least 300 ms in
            // which a wrongly flattened card would show up.
            for (var frame = 0; frame < 30; frame++)
            {
                Assert.True(Quads(list) > 4, $"Frame {frame} of {more[0]}.");
                Thread.Sleep(10);
            }

            card.Destroy();
        }
    }

    [Fact]
    public void A_group_that_changes_goes_back_to_its_layers_until_it_is_still_again()
    {
        ShowCard(Ui.Box(Color.Red).Sized(50).Keep(out var dot));
        var list = new DrawList(refinesInBackground: true);
        Assert.True(SpinWait.SpinUntil(() => Quads(list) == 2, TimeSpan.FromMinutes(1)));

        dot.Color = Color.Blue;
        // One frame after the change the old picture must be gone, or the dot would still show
        // red.
        Assert.True(Quads(list) > 4);
        Assert.True(SpinWait.SpinUntil(() => Quads(list) == 2, TimeSpan.FromMinutes(1)));
        // The dot lies in the middle of the screen, at (135, 240); blue there proves that the
        // picture was painted anew.
        Assert.Equal("#0000FF", Snapshot.Take(list).ColorsAt((Width / 2, Width * 8 / 9)));
    }

    [Fact]
    public void A_layer_that_cannot_be_drawn_leaves_the_rest_of_the_picture_whole()
    {
        // The markup stops inside a tag, so this layer cannot be painted. There is no backdrop
        // here, hence one quad when flattened.
        var broken = Art.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect""", "broken");
        Host.Show(Ui.Canvas(Ui.Group(Ui.Image(broken).Sized(300), Ui.Box(Color.Blue).Sized(200)).With(new Flattened())));
        var list = new DrawList(refinesInBackground: true);

        Assert.True(SpinWait.SpinUntil(() => Quads(list) == 1, TimeSpan.FromMinutes(1)));
        Assert.Equal("#0000FF", Snapshot.Take(list).ColorsAt((Width / 2, Width * 8 / 9)));
    }

    [Fact]
    public void A_group_far_out_of_sight_is_not_looked_into_until_it_comes_near()
    {
        var card = ShowCard(new SceneObject("Counted").With(new CountedBox()).Object.Sized(50));
        var counted = card.AllBelow<CountedBox>().Single();
        var list = new DrawList(refinesInBackground: true);
        Assert.True(SpinWait.SpinUntil(() => Quads(list) == 2, TimeSpan.FromMinutes(1)));

        card.Transform.LocalPosition = new Vector3(20_000, 0, 0);
        // Lets one frame pass at the new place before the count is taken, so that whatever this
        // frame still draws is left out.
        Quads(list);
        var before = counted.Draws;
        // The tuple is evaluated from left to right, so Draws is read after the frame has run. The
        // one quad is the backdrop.
        Assert.Equal((1, before), (Quads(list), counted.Draws));

        card.Transform.LocalPosition = Vector3.Zero;
        Assert.Equal(2, Quads(list));
        // In view, the group's layers are asked once per frame even though the finished picture is
        // what gets shown.
        Assert.Equal(before + 1, counted.Draws);
    }

    /// <summary>Runs a frame, draws it and counts its quads, the backdrop's among them.</summary>
    private int Quads(DrawList list)
    {
        Host.RunFrames();
        list.Begin(Width, Width * 16 / 9);
        Host.Stage.Draw(list);
        Snapshot.Take(list);
        // A quad is two triangles of three indices, so 12 indices count as 2.
        return list.Indices.Length / 6;
    }

    private static void AssertLooksLike(Texture expected, Texture actual)
    {
        // At 270 by 480 there are 129,600 pixels, of which more than 128,304 must match; the rest
        // leaves room for edges that are smoothed differently.
        var (near, count) = (0, expected.Width * expected.Height);
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (i % expected.Width, i / expected.Width);
            if (Vector4.Distance(expected.PixelAt(x, y).ToVector(), actual.PixelAt(x, y).ToVector()) < 0.1f)
                near++;
        }

        Assert.True(near > count * 0.99, $"Only {near} of {count} pixels look alike.");
    }

    private sealed class CountedBox : Graphic
    {
        public int Draws { get; private set; }

        protected override void Draw(in DrawContext context)
        {
            Draws++;
            context.List.Fill(Transform.Rect, Color.Red);
        }
    }

    private sealed class Wobble : Component
    {
        /// <summary>
        /// Never comes to rest: from 0 it goes to 3, then to -3 + 3 = 0, and so on.
        /// </summary>
        protected override void OnFrame() => Transform.LocalPosition = new Vector3(-Transform.LocalPosition.X + 3, 0, 0);
    }
}

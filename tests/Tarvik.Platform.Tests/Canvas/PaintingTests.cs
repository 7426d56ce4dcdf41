/*
 * Draws scenes through the test host and checks that the colour seen at a point agrees with what
 * the pointer would hit there. Seen draws the scene anew at each call, so a test can change an
 * object and look again at once. The last test leaves colours aside and measures the memory that
 * an idle frame takes.
 */
using System.Numerics;
using Tarvik.Platform.Engine.Canvas;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Text;
using Tarvik.Platform.Engine.Visuals;
using Tarvik.Platform.Tests.Support;

namespace Tarvik.Platform.Tests.Canvas;

public sealed class PaintingTests : StageTest
{
    private const int Shrink = 10;

    [Fact]
    public void What_is_seen_on_top_is_what_the_pointer_meets()
    {
        static Image Sheet(string color) => Ui.Box(Color.Hex(color)).Named(color).Sized(500).Set(it => it.With(new HitBox()));
        // The list runs from the topmost sheet down, and each sheet is named after its colour so
        // that one string serves both checks. Canvas sheets lie over the rest, even #300000 with
        // order -1 over #400000 with order 3. Elsewhere the sorting order comes first, then
        // nearness to the camera, then the later place in the scene, which is why #800000 is
        // passed before #700000.
        Image[] topFirst =
        [
            Sheet("#100000").Sorted(1), Sheet("#200000"), Sheet("#300000").Sorted(-1), Sheet("#400000").At(0, 0, 9).Sorted(3),
            Sheet("#500000").At(0, 0, -9).Sorted(2), Sheet("#600000").Sorted(2), Sheet("#700000"), Sheet("#800000"),
        ];
        Host.Show(Ui.Group(
            Ui.Canvas(topFirst[..3]), Ui.Group(topFirst[3..6]), topFirst[7], topFirst[6], Camera.Perspective().At(0, 0, -900)));

        foreach (var sheet in topFirst)
        {
            Assert.Equal(sheet.Object.Name, Seen(ScreenSpace.Center).Single());
            Assert.Same(sheet.Object, HitTest.At(ScreenSpace.Center));
            // Taking the top sheet away lays the next one bare for the following round.
            sheet.Object.Active = false;
        }
    }

    [Fact]
    public void Clips_fills_and_inherited_tints_reach_lifted_descendants()
    {
        var bar = Ui.Box(Color.White).Sized(1000, 100).Sorted(1).Set(it => it.FillAmount = 0.5f);
        Host.Show(Ui.Canvas(Ui.Group(bar).Sized(400).Clipped().Faded(0.6f).Set(it => it.Tint = Color.Green)));

        // The clip spans 340 to 740 and the half-filled bar 40 to 540, so of the three points just
        // 400 lies in both. Green at 0.6 gives 0.6 * 255 = 153, or 99 in hex.
        Assert.Equal(["#000000", "#009900", "#000000"], Seen(new(300, 960), new(400, 960), new(600, 960)));
        Assert.Null(HitTest.At(new Vector2(300, 960)));
    }

    [Fact]
    public void An_overlay_covers_all_but_its_hole()
    {
        Host.Show(Ui.Canvas(Ui.Box(Color.Red).Fill().Keep(out var beneath), Ui.Hole(Color.Blue, 100, 100).At(-300, 0).Scaled(3)));
        // The hole's middle is at 540 - 300 = 240. The first point is 100 away from it: inside the
        // hole scaled to 300, but outside the unscaled 100. The second is close to the screen's
        // corner, which the overlay has to reach.
        Vector2[] points = [new(340, 960), new(1070, 1910)];

        Assert.Equal(["#FF0000", "#0000FF"], Seen(points));
        Assert.Equal([true, false], points.Select(point => HitTest.At(point) == beneath.Object));
    }

    [Fact]
    public void What_is_painted_ahead_is_neither_seen_nor_met_until_it_is_revealed()
    {
        Host.Show(Ui.Canvas(
            Ui.Box(Color.Red).Fill().Keep(out var beneath),
            Ui.Group(Ui.Box(Color.Blue).Sized(400).Set(it => it.With(new HitBox()))).Fill().With(new PaintedAhead()).Keep(out var ahead)));

        Assert.Equal(("#FF0000", beneath.Object), (Seen(ScreenSpace.Center).Single(), HitTest.At(ScreenSpace.Center)));

        ahead.Enabled = false;
        Assert.Equal("#0000FF", Seen(ScreenSpace.Center).Single());
        Assert.NotSame(beneath.Object, HitTest.At(ScreenSpace.Center));
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        var rows = Enumerable.Range(0, 30).Select(row =>
            Ui.Button(Picture.Solid, Ui.Label(TextStyle.Default, $"Row {row}")).Sized(500, 100).Sorted(row % 3));
        Host.Show(Ui.Canvas(Ui.Scroll(Axes.Vertical, Ui.Column(10, rows)).Fill(), Ui.TextField(TextStyle.Default, "Name")));
        // One draw and some frames go first, so that what is allocated once on first use does not
        // count against the idle frame.
        Host.Draw();
        Host.RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.RunFrames();
        Host.Draw();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Drawing at a tenth of the size keeps the snapshot small. Rows count down from the top while
    /// y counts up, so (300, 960) is read at pixel (30, 96).
    /// </summary>
    private string[] Seen(params Vector2[] points)
    {
        var screen = Snapshot.Take(Host.Draw((int)ScreenSpace.Width / Shrink));
        return Array.ConvertAll(points, at =>
            screen.PixelAt((int)at.X / Shrink, (int)(ScreenSpace.Height - at.Y) / Shrink).ToHex());
    }
}

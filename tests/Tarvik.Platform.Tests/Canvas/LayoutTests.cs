/*
 * Builds small canvas trees, shows them on the test stage and compares the places the layout gives
 * them with places worked out by hand. The screen is 1080 by 1920 with y counted upwards, so what
 * is near the top has a large y. Changes made after Show take effect when the host runs its
 * frames, which is why the tests call RunFrames before they measure again.
 */
using System.Numerics;
using Tarvik.Platform.Engine.Canvas;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Text;
using Tarvik.Platform.Engine.Visuals;
using Tarvik.Platform.Tests.Support;

namespace Tarvik.Platform.Tests.Canvas;

public sealed class LayoutTests : StageTest
{
    /// <summary>
    /// An unplaced box is centred: (1080 - 100) / 2 = 490 and (1920 - 50) / 2 = 935. AtTop(100)
    /// with a height of 80 puts the lower edge at 1920 - 100 - 80 = 1740, whichever word comes
    /// first. In the last case x places the middle of the box, so its left edge is at 200 - 50 =
    /// 150.
    /// </summary>
    [Fact]
    public void Anchoring_words_combine_in_any_order()
    {
        (SceneObject Box, Rect Place)[] cases =
        [
            (Ui.Group().Sized(100, 50), new(490, 935, 100, 50)),
            (Ui.Group().Fill(margin: 20, top: 100), new(20, 20, 1040, 1800)),
            (Ui.Group().FillWidth(40).AtTop(100).Tall(80), new(40, 1740, 1000, 80)),
            (Ui.Group().Tall(80).AtTop(100).FillWidth(40), new(40, 1740, 1000, 80)),
            (Ui.Group().AtRight(10).AtBottom(30).Sized(100), new(970, 30, 100, 100)),
            (Ui.Group().Fill(left: 80).Pivoted(Place.TopLeft), new(80, 0, 1000, 1920)),
            (Ui.Group().Sized(100).Anchored(Place.Left, x: 200), new(150, 910, 100, 100)),
        ];

        Host.Show(Ui.Canvas(cases.Select(each => each.Box)));

        Assert.Equal(cases.Select(each => each.Place), cases.Select(each => OnScreen(each.Box)));
    }

    [Fact]
    public void A_row_fits_its_active_children_and_reports_a_change_within_the_frame()
    {
        SceneObject[] cards = [Card(), Card(), Card().Inactive()];
        var row = Ui.Row(10, [.. cards, Ui.Layer().OutsideLayout()]).Padded(5).AtLeft().AtBottom();
        Host.Show(Ui.Canvas(row.With(new ResizeWatcher(Events))));
        Assert.Equal(new Rect(115, 5, 100, 50), OnScreen(cards[1]));
        Events.Clear();

        cards[2].Active = true;
        cards[2].Transform.HasMoved = false;
        row.Spacing = -20;
        // Nothing may be reported before the frame runs. Both changes then arrive as one report: 3
        // * 100 - 2 * 20 + 2 * 5 = 270 wide and 50 + 2 * 5 = 60 high, with the layer outside the
        // layout left out.
        Expect();
        Host.RunFrames();

        Expect("270x60");
        Assert.True(cards[2].Transform.HasMoved);
        Assert.Equal(new Rect(165, 5, 100, 50), OnScreen(cards[2]));
    }

    [Fact]
    public void Nested_layouts_settle_in_one_frame()
    {
        var column = Ui.Column(10,
            Ui.Grid(2, cell: new(200, 100), spacing: new(20, 20), Card(), Ui.Group().Keep(out var unsized)).Keep(out var grid),
            Ui.Row(0, Card(), Ui.Label(TextStyle.Default, "Name").Growing().Keep(out var name), Card().Keep(out var last))
                .FillWidth(margin: 40));
        Host.Show(Ui.Canvas(column.FillWidth().AtTop()));

        var added = Card().Spawn(grid);
        name.Text = "A longer name";
        Host.RunFrames();

        // The grid is 2 * 200 + 20 = 420 wide and starts at (1080 - 420) / 2 = 330, so its second
        // cell is at 550. The unsized child fills its cell, while the added card keeps its size
        // and sits in the middle of the first cell of a new row.
        Assert.Equal(new Rect(550, 1820, 200, 100), OnScreen(unsized));
        Assert.Equal(new Rect(380, 1725, 100, 50), OnScreen(added));
        Assert.Equal(new Rect(940, 1640, 100, 50), OnScreen(last));
        // The row is 1080 - 2 * 40 = 1000 wide, which leaves 800 for the name between two cards.
        // The column's height is 220 for the grid, 10 for the gap and 50 for the row.
        Assert.Equal((800, 280), (name.Transform.Width, column.Transform.Height));
    }

    [Fact]
    public void A_wrapping_label_grows_downwards_and_pushes_its_neighbour()
    {
        var label = Ui.Label(TextStyle.Default, "Short").Wrapping().Growing();
        var column = Ui.Column(0, Ui.Row(0, label).FillWidth(), Card().Keep(out var below));
        Host.Show(Ui.Canvas(column.Wide(2000).AtTop()));
        var oneLine = label.Transform.Height;

        label.Text = "A text that needs several lines at this width";
        column.Wide(200);
        Host.RunFrames();

        Assert.True(oneLine > 0 && label.Transform.Height > 2 * oneLine);
        Assert.Equal(1920 - label.Transform.Height, OnScreen(below).YMax, tolerance: 1);
    }

    private static SceneObject Card() => Ui.Group().Sized(100, 50);

    private static Rect OnScreen(ISceneNode node)
    {
        var bounds = Camera.Main.ScreenBoundsOf(node.Transform);
        // Position and size are rounded separately, so an edge worked out from both can be one
        // off; the label test allows for that.
        return new Rect(Vector2.Round(bounds.Min), Vector2.Round(bounds.Size));
    }

    private sealed class ResizeWatcher(List<string> events) : Component
    {
        protected override void OnResized() => events.Add($"{Transform.Width}x{Transform.Height}");
    }
}

/*
 * Drives nested scroll views with a simulated pointer and wheel, and checks how far their contents
 * move. The constructor puts a button into a long vertical list and that list into a sideways
 * pager, so one press could concern all three. InnerList decides at the start of a drag whether
 * the list or the pager takes it. Scrolled is 0 at the top of the list and ListRange at its
 * bottom.
 */
using System.Numerics;
using Tarvik.Platform.Engine.Canvas;
using Tarvik.Platform.Engine.Canvas.Widgets;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;
using Tarvik.Platform.Tests.Support;

namespace Tarvik.Platform.Tests.Canvas;

public sealed class ScrollViewTests : StageTest
{
    private const float ListRange = 4000;

    private readonly ScrollView pager;
    private readonly ScrollView list;
    private readonly Button button;

    public ScrollViewTests()
    {
        button = Ui.Layer().AsButton().Does(() => Events.Add("click"));
        // The content is taller than the screen by ListRange, which makes that the distance the
        // list can scroll.
        list = Ui.Scroll(new InnerList(Ui.Group(button).Tall(ScreenSpace.Height + ListRange)));
        pager = Ui.Scroll(Axes.Horizontal, Ui.Row(0, list.Wide(1080).FillHeight(), Ui.Group().Wide(1080)));
        Host.Show(Ui.Canvas(pager.Fill()));
    }

    private float Scrolled => list.Content.AnchoredPosition.Y;

    [Theory]
    [InlineData(-400, 100, true)]
    [InlineData(-100, 400, false)]
    public void A_drag_on_a_button_in_a_nested_list_moves_one_view_and_clicks_nothing(float x, float y, bool isForPager)
    {
        Host.Press(ScreenSpace.Center);
        Assert.Equal(ButtonState.Pressed, button.State);
        Host.MoveTo(ScreenSpace.Center + new Vector2(x, y), seconds: 0.5f);
        Assert.NotEqual(ButtonState.Pressed, button.State);

        // The view that takes the drag may differ from the pointer's way by up to 30, but the
        // other one must not move at all.
        Assert.Equal(isForPager ? x : 0, pager.Content.AnchoredPosition.X, tolerance: isForPager ? 30 : 0);
        Assert.Equal(isForPager ? 0 : y, Scrolled, tolerance: isForPager ? 0 : 30);
        Host.Release();
        Expect();
    }

    [Fact]
    public void A_flung_list_glides_on_until_it_is_touched()
    {
        Host.Drag(ScreenSpace.Center, by: new Vector2(0, 400), seconds: 0.2f);
        Host.RunFor(0.3f);
        // The drag itself accounts for about 400, so passing 700 takes a real glide after the
        // release.
        Assert.True(Scrolled > 700);

        Host.Press(ScreenSpace.Center);
        var stoppedAt = Scrolled;
        Host.RunFor(0.3f);
        Assert.Equal(stoppedAt, Scrolled);
    }

    [Theory]
    [InlineData(1, -600, 0)]
    [InlineData(0, 600, ListRange)]
    public void Either_end_gives_a_little_and_springs_back(float fraction, float pull, float end)
    {
        list.VerticalFraction = fraction;

        Host.Drag(ScreenSpace.Center, by: new Vector2(0, pull));
        // Dividing by the pull makes one range serve both ends, as the signs cancel. At the top a
        // pull of -600 has to leave the list between -120 and -360.
        Assert.InRange((Scrolled - end) / pull, 0.2f, 0.6f);

        Host.RunUntil(() => Scrolled == end, withinSeconds: 1.5f);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_and_stops_at_its_end()
    {
        Host.TurnWheel(list, -2);
        Host.RunFor(1);
        Assert.InRange(Scrolled, 200, 500);

        Host.TurnWheel(list, 50);
        Host.RunUntil(() => Scrolled < 0.01f, withinSeconds: 1);
        // The wait above would also end on a value below zero, so this makes sure the list has not
        // run past its top.
        Assert.Equal(0, Scrolled, tolerance: 0.01f);
    }

    /// <summary>Hands sideways drags to the view around it.</summary>
    private sealed class InnerList(ISceneNode content) : ScrollView(content, Axes.Vertical)
    {
        private ScrollView? outer;

        public override void OnDragBegin(PointerEvent pointer)
        {
            // The direction is settled once for the whole drag, and equal distances leave it with
            // the list. The search starts at the parent so that the list does not find itself.
            outer = MathF.Abs(pointer.Delta.X) > MathF.Abs(pointer.Delta.Y) ? Transform.Parent!.FindAbove<ScrollView>() : null;
            if (outer is null)
                base.OnDragBegin(pointer);
            outer?.OnDragBegin(pointer);
        }

        public override void OnDrag(PointerEvent pointer)
        {
            // The base class gets this call even when the pager took the drag and the base never
            // saw it begin; the list must stay still then, which the first test checks.
            base.OnDrag(pointer);
            outer?.OnDrag(pointer);
        }

        public override void OnDragEnd(PointerEvent pointer)
        {
            base.OnDragEnd(pointer);
            outer?.OnDragEnd(pointer);
        }
    }
}

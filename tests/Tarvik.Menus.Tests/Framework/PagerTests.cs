/*
 * Checks the pager that holds the menu's pages side by side, 1080 units apart: swipes, tabs, the
 * lock, a list inside a page, and the frame rate that touch raises. Each test has its own game,
 * which starts on page 1, with Deck at 0 and Shop at 2. AssertSettlesOn waits for the glide to end
 * and then checks that the content's position, the screen index and the focused tab agree.
 */
using System.Numerics;
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Menus.Framework.Screens;
using Tarvik.Platform.Engine.Canvas;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Timing;
using Tarvik.Testing;

namespace Tarvik.Menus.Tests.Framework;

public sealed class PagerTests : IDisposable
{
    private static readonly Vector2 OnLogo = new(540, 1640);

    private readonly TestGame game = TestGame.Start();

    private static UIHorizontalSnap Pager => Scene.Find<UIHorizontalSnap>()!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-200, 0.3f, 2)]
    [InlineData(200, 0.3f, 0)]
    [InlineData(-200, 1, 1)]
    [InlineData(-100, 0.3f, 1)]
    [InlineData(-700, 1, 2)]
    public void A_quick_swipe_turns_the_page_and_a_slow_drag_ends_on_the_nearest(float by, float seconds, int page)
    {
        // The drag is centred on the logo: -200 runs from 640 to 440. When slow, it is less than
        // half a page and springs back, while -700 passes 540 and ends on page 2. A quick -100 is
        // too short for a swipe.
        game.Drag(OnLogo with { X = 540 - by / 2 }, new Vector2(by, 0), seconds);
        AssertSettlesOn(page);
    }

    [Fact]
    public void A_tab_glides_there_past_the_pages_between_and_settling_where_it_was_is_no_change()
    {
        game.Tap("Deck tab");
        AssertSettlesOn(0);
        // Listening starts after the pager has settled on page 0, so the list holds the events of
        // the Shop taps alone.
        List<string> events = [];
        ScreenManager.Instance.OnMainScrollerScreenChangeStarted += page => events.Add($"started {page}");
        ScreenManager.Instance.OnMainScrollerScreenChangeFinished += page => events.Add($"finished {page}");

        game.Tap("Shop tab");
        AssertSettlesOn(2);
        game.Tap("Shop tab");
        AssertSettlesOn(2);

        // Pages passed on the way report a start, but just the last one a finish. The second tap
        // on Shop adds nothing.
        Assert.Equal(["started 0", "started 1", "started 2", "finished 2"], events);
    }

    [Fact]
    public void A_glide_that_one_slow_frame_finishes_still_moves_the_tab_bar()
    {
        // With frames this long the glide is over in one step, so no frame in mid-glide is there
        // to move the tab bar.
        game.FrameSeconds = 0.2f;
        game.Tap("Deck tab");
        game.RunFrames(2);

        Assert.Equal(0, TabMenu.Instance.Tabs.Single(tab => tab.IsFocused).Nr);
    }

    [Fact]
    public void A_swipe_back_that_interrupts_a_glide_to_the_first_page_still_comes_to_rest_on_it()
    {
        game.Hit(Key.Z);
        // The drag catches the glide to page 0 on its way and pulls towards a page before it,
        // which doesn't exist.
        game.Drag(OnLogo, new Vector2(200, 0), seconds: 0.1f);
        AssertSettlesOn(0);
    }

    [Fact]
    public void A_list_on_a_page_keeps_upright_drags_and_hands_sideways_ones_whole_to_the_pager()
    {
        var list = Ui.Scroll(new NestedScrollRectFix(Ui.Group().Tall(5000), Axes.Vertical, Pager.Transform))
            .Fill().Spawn(Scene.FindObject("Main")!.Get<UIScreenBase>().Body);

        game.Drag(new Vector2(700, 600), new Vector2(-200, 500));
        AssertSettlesOn(1);
        Assert.True(list.Content.AnchoredPosition.Y > 400);

        // Back at the top, so that a position of 0 at the end means the list did not move.
        list.VerticalFraction = 1;
        game.Press(new Vector2(900, 600));
        game.MoveTo(new Vector2(600, 620), seconds: 0.1f);
        // The first stretch, 300 sideways and 20 up, gives the drag to the pager. This upright one
        // would scroll the list if the choice were made again in mid-drag.
        game.MoveTo(new Vector2(600, 1400), seconds: 0.1f);
        game.Release();
        AssertSettlesOn(2);
        Assert.Equal(0, list.Content.AnchoredPosition.Y);
    }

    [Fact]
    public void A_locked_pager_ignores_swipes()
    {
        ScreenManager.Instance.MainScroller.DisableScrolling();
        game.Drag(OnLogo, new Vector2(-400, 0));
        AssertSettlesOn(1);
    }

    [Fact]
    public void The_frame_rate_is_high_from_a_press_until_two_seconds_after_the_last_release()
    {
        Assert.Equal(25, Clock.TargetFrameRate);
        game.Tap(OnLogo);
        game.RunFor(1.5f);
        // The press comes within two seconds of the tap and is held for longer than two, so the
        // time must run from the last release: still high after 1.9 seconds, low after 2.1.
        game.Press(OnLogo);
        game.RunFor(3);
        game.Release();
        game.RunFor(1.9f);
        Assert.Equal(55, Clock.TargetFrameRate);

        game.RunFor(0.2f);
        Assert.Equal(25, Clock.TargetFrameRate);
    }

    private void AssertSettlesOn(int page)
    {
        game.RunUntil(() => !Pager.IsLerping, withinSeconds: 3);
        // Content moves left as pages go up: page 2 rests at -2160.
        Assert.Equal(-1080 * page, Pager.ScrollRect.Content.AnchoredPosition.X);
        Assert.Equal(page, ScreenManager.Instance.MainScroller.CurrentScreenIndex);
        Assert.Equal(page, Assert.Single(TabMenu.Instance.Tabs, tab => tab.IsFocused).Nr);
    }
}

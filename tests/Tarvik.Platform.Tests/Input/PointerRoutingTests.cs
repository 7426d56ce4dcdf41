/*
 * Checks which object the pointer meets and which events it is sent.
 */
using System.Numerics;
using Tarvik.Platform.Engine.Canvas;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;
using Tarvik.Platform.Tests.Support;

namespace Tarvik.Platform.Tests.Input;

/// <summary>
/// Each test builds a scene, feeds it presses, moves and releases, either raw through Stage.Input
/// or as whole gestures through Host, and then compares the notes that Listener components wrote
/// into the shared Events list. Input sent raw is taken up when frames run. The clipping and
/// movement tests ask HitTest directly instead.
/// </summary>
public sealed class PointerRoutingTests : StageTest
{
    [Fact]
    public void A_click_between_two_frames_is_not_lost_and_bubbles_to_the_nearest_handler()
    {
        Host.Show(Ui.Canvas(Ui.Group(Ui.Box(Color.White).Sized(100)).Named("holder").With(new Listener(Events))));

        // Press, release and move all arrive before a single frame runs. The release is slightly
        // off the press and must still count as a click, and the exit has to come last.
        Host.Stage.Input.PressPointer(ScreenSpace.Center);
        Host.Stage.Input.ReleasePointer(ScreenSpace.Center + new Vector2(5, 5));
        Host.Stage.Input.MovePointer(Vector2.Zero);
        Host.RunFrames();

        Expect("holder enter", "holder down", "holder up", "holder click", "holder exit");
        // Both edges are reported in the same frame, while the pointer already counts as up.
        Assert.True(Pointer.WentDown && Pointer.WentUp && !Pointer.IsDown);
    }

    [Fact]
    public void A_card_dragged_across_tilted_ice_drops_on_a_slot_that_appeared_on_the_way()
    {
        var slot = Piece("slot").At(3, 10).Inactive();
        var card = Piece("card").At(0, -10, -4).Rotated(20).Sorted(2);
        // Grabbing brings up the slot and switches off the card's own hit box, which would
        // otherwise stay between the pointer and the slot. That is why "card exit" and "slot
        // enter" follow the grab.
        card.OnGrabbed = () => (slot.Object.Active, card.Get<HitBox>().Enabled) = (true, false);
        Host.Show(Ui.Group(Camera.Perspective(50).At(0, -20, -45).Rotated(-24, 0, 0), card, slot));

        Host.Drag(card, to: slot);

        Expect("card enter", "card down", "card grabbed", "card exit", "slot enter",
            "card up", "slot got card", "card left on slot");
    }

    [Fact]
    public void A_button_ignores_a_release_elsewhere_and_taps_while_not_interactable()
    {
        Host.Show(Ui.Canvas(Ui.Group().Sized(200).AsButton().Does(() => Events.Add("click")).Keep(out var button)));

        // The button reaches 100 to either side of its middle, so 300 ends outside it, while the
        // 50 used below ends inside and clicks.
        Host.Drag(button, by: new Vector2(300, 0));
        button.Interactable = false;
        Host.Tap(button);
        Expect();

        button.Interactable = true;
        Host.Drag(button, by: new Vector2(50, 0));
        Expect("click");
    }

    [Fact]
    public void A_canvas_blocks_the_world_only_while_its_ray_caster_is_on()
    {
        var blocker = Ui.Box(Color.Clear).Named("blocker").Fill();
        Host.Show(Ui.Group(Ui.Canvas(blocker).Keep(out var canvas), Piece("card").Keep(out var card)));
        // Even a fully transparent box blocks, and the refused tap names what was in its way.
        Assert.Contains("blocker", Assert.Throws<InvalidOperationException>(() => Host.Tap(card)).Message);

        canvas.Get<RayCaster>().Enabled = false;
        Host.Tap(card);

        Assert.Contains("card click", Events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_comes_under_a_held_pointer_is_entered_whether_or_not_the_pointer_moves_first(bool movesFirst)
    {
        Host.Show(Ui.Canvas(Ui.Box(Color.White).Sized(100).Named("late").Inactive().With(new Listener(Events)).Keep(out var late)));
        Host.Stage.Input.PressPointer(ScreenSpace.Center);
        Host.RunFrames();

        // The press came before the box was there, so it is entered but never told of a press.
        late.Object.Active = true;
        if (movesFirst)
            Host.Stage.Input.MovePointer(ScreenSpace.Center + new Vector2(5, 0));
        // Gives the frame some input in both cases, so that without the move it holds a key event
        // but no pointer event.
        Host.Stage.Input.PressKey(Key.A);
        Host.RunFrames();

        Expect("late enter");
    }

    [Fact]
    public void The_pointer_meets_only_what_the_clips_above_it_leave_showing()
    {
        // Each half of the screen clips its own content; the left one's wide box reaches across under the right one's.
        Host.Show(Ui.Canvas(
            Ui.Group(Ui.Box(Color.White).Named("wide").Sized(1000, 200)).Named("left").Sized(540, 1920).At(-270, 0).With(new Clip()),
            Ui.Group(Ui.Box(Color.White).Named("small").Sized(100), Ui.Box(Color.White).Named("raised").Sized(100).At(0, 400).Sorted(1))
                .Named("right").Sized(540, 1920).At(270, 0).With(new Clip())));

        (Vector2 Point, string? Hit)[] cases =
        [
            (ScreenSpace.Center + new Vector2(-100, 0), "wide"),
            (ScreenSpace.Center + new Vector2(270, 0), "small"),
            (ScreenSpace.Center + new Vector2(150, 0), null),
            (ScreenSpace.Center + new Vector2(270, 400), "raised"),
        ];
        // The left clip ends at x = 0, but its box reaches on to 230. The small box starts at 220,
        // so at 150 the pointer lies within the wide box's bounds and yet must meet nothing.
        Assert.Equal(cases, cases.Select(each => (each.Point, HitTest.At(each.Point)?.Name)));
    }

    [Fact]
    public void The_pointer_finds_what_moved_grew_or_came_under_a_group_since_it_last_looked()
    {
        var box = Ui.Box(Color.White).Named("box").Sized(100);
        var inner = Ui.Group(box).Named("inner");
        var outer = Ui.Group(inner).Named("outer");
        // Beneath it all, a cover that the pointer meets anywhere but in its hole.
        Host.Show(Ui.Canvas(Ui.Hole(Color.Clear, 60, 60).Named("cover").At(-450, 0), outer));

        // Each step changes the scene after the pointer has looked at it, and then names what lies along the x axis.
        (Action Change, (float X, string? Hit)[] Expected)[] steps =
        [
            (() => { }, [(0, "box"), (150, "cover"), (-450, null)]),
            (() => box.At(150, 0), [(0, "cover"), (150, "box")]),
            (() => outer.Scaled(2), [(150, "cover"), (300, "box")]),
            (() => Ui.Box(Color.White).Named("late").At(-100, 0).Sized(100).Spawn(inner), [(-200, "late")]),
            (() => box.Sized(200), [(480, "box"), (520, "cover")]),
        ];
        // The steps build on each other. Once the box is at 150 and the outer group is doubled,
        // its middle is at 300; the late box at -100 lands at -200. Sized to 200, the box then
        // spans 50 to 250 in its group and 100 to 500 on screen, so 480 meets it and 520 the
        // cover.
        foreach (var (change, expected) in steps)
        {
            change();
            Host.RunFrames();
            Assert.Equal(expected, expected.Select(each => (each.X, HitTest.At(ScreenSpace.Center + new Vector2(each.X, 0))?.Name)));
        }
    }

    /// <summary>
    /// With hands back the component it added, so a test can go on to set OnGrabbed on the piece.
    /// </summary>
    private Listener Piece(string name) => new SceneObject(name).With(new HitBox(6, 8)).With(new Listener(Events));

    private sealed class Listener(List<string> events) : Component, IClickable, IPressable, IHoverable, IDraggable, IDropTarget
    {
        public Action? OnGrabbed { get; set; }

        public void OnPointerClick(PointerEvent pointer) => Note("click");

        public void OnPointerDown(PointerEvent pointer) => Note("down");

        public void OnPointerUp(PointerEvent pointer) => Note("up");

        public void OnPointerEnter(PointerEvent pointer) => Note("enter");

        public void OnPointerExit(PointerEvent pointer) => Note("exit");

        public void OnDragBegin(PointerEvent pointer)
        {
            // Noted before the callback runs, so the grab stands ahead of whatever the callback
            // sets off.
            Note("grabbed");
            OnGrabbed?.Invoke();
        }

        /// <summary>
        /// Leaves no note, so the expected lists do not depend on how many moves a drag is made of.
        /// </summary>
        public void OnDrag(PointerEvent pointer) { }

        /// <summary>
        /// With nothing under the pointer the name is null and the note ends after "on".
        /// </summary>
        public void OnDragEnd(PointerEvent pointer) => Note($"left on {pointer.Over?.Name}");

        public void OnDrop(PointerEvent pointer) => Note($"got {pointer.Pressed?.Name}");

        private void Note(string what) => events.Add($"{Object.Name} {what}");
    }
}

/*
 * Keeps the pointer's state between inputs and turns each input into handler calls on scene
 * objects. Moves, presses, releases and wheel turns first go through LookUnder, which replaces
 * Current and refreshes the hover. Press picks the receivers that Release later finishes with, so
 * held, isDragging and Current.Dragged carry one press from start to end. BeginFrame has to run
 * before the frame's inputs, because it clears the flags that last one frame.
 */
using System.Numerics;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Input;

/// <summary>Turns the pointer's moves, presses and releases into events on objects.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far, in screen units, a press may wander and still be a click.</summary>
    public const float DragThreshold = 20;

    private readonly List<SceneObject> hovered = [];
    private SceneObject? held;
    private SceneObject? clickable;
    private bool isDragging;

    public PointerEvent Current { get; private set; } = new(new Vector2(-1));

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <param name="isMovedFirst">The frame's first input places the pointer, and so looks under it anyway.</param>
    public void BeginFrame(bool isMovedFirst)
    {
        WentDown = WentUp = false;

        // Things come and go under a pointer that is held still.
        if (IsDown && !isMovedFirst)
            LookUnder(Current.Position);
    }

    public void Move(Vector2 position)
    {
        LookUnder(position);
        if (!IsDown || Current.Dragged is null || Current.Delta == Vector2.Zero)
            return;

        // After a press at (100, 100), a move to (112, 116) is exactly 20 away and begins the
        // drag. That same move then sends OnDrag too, with only its own step as the delta.
        if (!isDragging && Vector2.Distance(position, Current.PressPosition) >= DragThreshold)
            BeginDrag();
        if (isDragging)
            Current.Send<IDraggable>(Current.Dragged, static (target, e) => target.OnDrag(e));
    }

    public void Press(Vector2 position)
    {
        // Ends a press still under way, so its receivers get their closing events before new ones
        // are chosen. With nothing down it only moves the pointer here.
        Release(position);
        IsDown = WentDown = true;

        var hit = Current.Over;
        held = PointerEvent.ReceiverOf<IPressable>(hit);
        clickable = PointerEvent.ReceiverOf<IClickable>(hit);
        Current = Current with { PressPosition = position, Pressed = hit, Dragged = PointerEvent.ReceiverOf<IDraggable>(hit) };
        Current.Send<IPressable>(held, static (target, e) => target.OnPointerDown(e));
        Current.Send<IDraggable>(Current.Dragged, static (target, e) => target.OnDragPossible(e));
    }

    public void Release(Vector2 position)
    {
        Move(position);
        if (!IsDown)
            return;

        (IsDown, WentUp) = (false, true);
        // Decided before any handler runs, since OnPointerUp may change what answers clicks. Two
        // nulls count as equal, and Send then reaches nobody.
        var isClick = !isDragging && PointerEvent.ReceiverOf<IClickable>(Current.Over) == clickable;
        LetGo();
        if (isClick)
            Current.Send<IClickable>(clickable, static (target, e) => target.OnPointerClick(e));
        if (isDragging)
            EndDrag();
        // Cleared last, because the handlers above still read both from the event.
        Current = Current with { Pressed = null, Dragged = null };
    }

    public void TurnWheel(float notches)
    {
        LookUnder(Current.Position);
        var receiver = PointerEvent.ReceiverOf<IWheelTarget>(Current.Over);
        (Current with { Wheel = notches }).Send<IWheelTarget>(receiver, static (target, e) => target.OnWheel(e));
    }

    private void BeginDrag()
    {
        isDragging = true;
        // An object that is both pressed and dragged keeps its press, and gets OnPointerUp at the
        // release instead.
        if (held != Current.Dragged)
            LetGo();
        var firstMove = Current with { Delta = Current.Position - Current.PressPosition };
        firstMove.Send<IDraggable>(Current.Dragged, static (target, e) => target.OnDragBegin(e));

        // A dragged thing commonly switches its hit box off, to show the pointer what lies beneath.
        Current = Current with { Over = HitTest.At(Current.Position) };
        UpdateHover();
    }

    private void EndDrag()
    {
        isDragging = false;
        Current.Send<IDropTarget>(PointerEvent.ReceiverOf<IDropTarget>(Current.Over), static (target, e) => target.OnDrop(e));
        Current.Send<IDraggable>(Current.Dragged, static (target, e) => target.OnDragEnd(e));
    }

    private void LetGo()
    {
        Current.Send<IPressable>(held, static (target, e) => target.OnPointerUp(e));
        held = null;
    }

    private void LookUnder(Vector2 position)
    {
        // The right-hand side still reads the old Current, which makes Delta the step from the
        // last position.
        Current = Current with { Position = position, Delta = position - Current.Position, Over = HitTest.At(position) };
        UpdateHover();
    }

    private void UpdateHover()
    {
        var over = Current.Over?.Transform;
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            // Going from one button to another in the same panel, the first exits and the second
            // enters, while the panel hears nothing.
            if (over is not null && over.IsWithin(left.Transform))
                continue;
            hovered.RemoveAt(i);
            Current.Send<IHoverable>(left, static (target, e) => target.OnPointerExit(e));
        }

        for (var entered = over; entered is not null; entered = entered.Parent)
        {
            if (hovered.Contains(entered.Object))
                continue;
            hovered.Add(entered.Object);
            Current.Send<IHoverable>(entered.Object, static (target, e) => target.OnPointerEnter(e));
        }
    }
}

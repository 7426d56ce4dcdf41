using Tarvik.Game.Menus.Framework.Screens;

namespace Tarvik.Game.Menus.Controls;

/// <summary>A scroll view that hands a drag across its own axis, whole, to the scroll view around it.</summary>
public sealed class NestedScrollRectFix(ISceneNode content, Axes axes, Transform nestedScrollRectTarget)
    : ScrollView(content, axes)
{
    private bool routeToParent;

    public override void OnDragPossible(PointerEvent pointer)
    {
        DoForParents<IDraggable>(outer => outer.OnDragPossible(pointer));
        base.OnDragPossible(pointer);
    }

    public override void OnDragBegin(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Delta);
        routeToParent = (!Horizontal && way.X > way.Y) || (!Vertical && way.X < way.Y);
        if (routeToParent)
            DoForParents<IDraggable>(outer => outer.OnDragBegin(pointer));
        else
            base.OnDragBegin(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (routeToParent)
            DoForParents<IDraggable>(outer => outer.OnDrag(pointer));
        else
            base.OnDrag(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (routeToParent)
            DoForParents<IDraggable>(outer => outer.OnDragEnd(pointer));
        else
            base.OnDragEnd(pointer);
        routeToParent = false;
    }

    public override void OnWheel(PointerEvent pointer)
    {
        // The wheel is no touch, but a list that it moves should glide as smoothly.
        this.FindAbove<ScreenManager>()?.Wake();
        base.OnWheel(pointer);
    }

    /// <summary>Acts on every running component of the outer view's own object that is of this kind.</summary>
    public void DoForParents<T>(Action<T> action) where T : class =>
        default(PointerEvent).Send<T>(nestedScrollRectTarget.Object, (handler, _) => action(handler));
}

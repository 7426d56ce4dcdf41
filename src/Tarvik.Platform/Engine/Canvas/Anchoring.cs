using System.Numerics;
using Tarvik.Platform.Engine.Canvas.Layouts;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Canvas;

/// <summary>
/// Words that tie a rectangle to its parent's. Most speak of one axis, so they combine:
/// <c>.FillWidth(margin: 24).AtTop(100).Tall(80)</c>. An axis of which nothing is said is centred.
/// </summary>
public static class Anchoring
{
    private const int X = 0;
    private const int Y = 1;

    public static T Fill<T>(
        this T node, float margin = 0, float? left = null, float? top = null, float? right = null, float? bottom = null)
        where T : ISceneNode =>
        node.FillWidth(margin, left, right).FillHeight(margin, top, bottom);

    public static T FillWidth<T>(this T node, float margin = 0, float? left = null, float? right = null) where T : ISceneNode =>
        node.Stretch(X, left ?? margin, right ?? margin);

    public static T FillHeight<T>(this T node, float margin = 0, float? top = null, float? bottom = null) where T : ISceneNode =>
        node.Stretch(Y, bottom ?? margin, top ?? margin);

    public static T AtLeft<T>(this T node, float margin = 0) where T : ISceneNode => node.Pin(X, 0, margin);

    public static T AtRight<T>(this T node, float margin = 0) where T : ISceneNode => node.Pin(X, 1, -margin);

    public static T AtBottom<T>(this T node, float margin = 0) where T : ISceneNode => node.Pin(Y, 0, margin);

    public static T AtTop<T>(this T node, float margin = 0) where T : ISceneNode => node.Pin(Y, 1, -margin);

    /// <summary>Hangs the pivot, by default the middle, on a point of the parent, or this far from it.</summary>
    public static T Anchored<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : ISceneNode
    {
        node.Transform.AnchorAt(anchor);
        node.Transform.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Chooses the point about which it turns and scales, and leaves the rectangle where it is.</summary>
    public static T Pivoted<T>(this T node, Vector2 pivot) where T : ISceneNode
    {
        var rect = node.Transform;
        rect.AnchoredPosition += (pivot - rect.Pivot) * rect.SizeBeyondAnchors;
        rect.Pivot = pivot;
        return node;
    }

    public static T Shifted<T>(this T node, float x = 0, float y = 0) where T : ISceneNode =>
        node.Set(it => it.Transform.AnchoredPosition += new Vector2(x, y));

    public static T Wide<T>(this T node, float width) where T : ISceneNode => node.Set(it => it.Transform.Width = width);

    public static T Tall<T>(this T node, float height) where T : ISceneNode => node.Set(it => it.Transform.Height = height);

    /// <summary>Takes a share of the room that is left in a row or column.</summary>
    public static T Growing<T>(this T node, float share = 1) where T : ISceneNode =>
        node.Set(it => it.With(new LayoutItem { Share = share }));

    /// <summary>Keeps its own place inside a row, column or grid; a backdrop, say.</summary>
    public static T OutsideLayout<T>(this T node) where T : ISceneNode =>
        node.Set(it => it.With(new LayoutItem { IsIgnored = true }));

    public static T Padded<T>(
        this T layout, float margin = 0, float? left = null, float? top = null, float? right = null, float? bottom = null)
        where T : Layout =>
        layout.Set(it => it.Padding = Insets.Of(margin, left, top, right, bottom));

    /// <summary>Gathers the children towards a <see cref="Place"/>.</summary>
    public static T Gathered<T>(this T layout, Vector2 place) where T : Layout => layout.Set(it => it.Alignment = place);

    private static T Pin<T>(this T node, int axis, float side, float distance) where T : ISceneNode
    {
        var rect = node.Transform;
        rect.Pivot = rect.Pivot.WithElement(axis, side);
        Anchor(rect, axis, (side, side), MathF.Max(0, rect.Size[axis]), distance);
        return node;
    }

    private static T Stretch<T>(this T node, int axis, float lowMargin, float highMargin) where T : ISceneNode
    {
        var rect = node.Transform;
        Anchor(rect, axis, (0, 1), -lowMargin - highMargin, float.Lerp(lowMargin, -highMargin, rect.Pivot[axis]));
        return node;
    }

    private static void Anchor(Transform rect, int axis, (float Min, float Max) span, float extraSize, float position)
    {
        rect.AnchorBetween(
            rect.AnchorMin.WithElement(axis, span.Min),
            rect.AnchorMax.WithElement(axis, span.Max),
            rect.SizeBeyondAnchors.WithElement(axis, extraSize));
        rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, position);
    }
}

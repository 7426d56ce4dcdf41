using System.Numerics;

namespace Tarvik.Platform.Engine.Scenes;

// Any transform may have a rectangle, in the world as on a canvas. Anchors and pivots are fractions of a rectangle,
// from (0, 0) at its bottom left to (1, 1) at its top right.
public sealed partial class Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 size;
    private Vector2 sizeBeyondAnchors;

    public Vector2 AnchorMin { get; private set; } = Middle;

    public Vector2 AnchorMax { get; private set; } = Middle;

    /// <summary>The point of the rectangle that its position names, and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            RefreshRect();
            foreach (var child in children)
                child.RefreshRect();
        }
    } = Middle;

    /// <summary>The pivot's distance from its anchor in the parent.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(offset.X, offset.Y);
        set => SetOffset(new Vector3(value, offset.Z));
    }

    /// <summary>The rectangle's size, whatever the anchors. Along a stretched axis it goes on following the parent.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            if (value == size)
                return;
            sizeBeyondAnchors = value - AnchorSpan;
            RefreshRect();
        }
    }

    public float Width
    {
        get => size.X;
        set => Size = size with { X = value };
    }

    public float Height
    {
        get => size.Y;
        set => Size = size with { Y = value };
    }

    /// <summary>The rectangle's bottom left corner in local space.</summary>
    public Vector2 Min => -Pivot * size;

    public Vector2 Max => Min + size;

    /// <summary>The middle of the rectangle in local space.</summary>
    public Vector2 Center => Min + size / 2;

    private Vector2 AnchorSpan => Parent is null ? Vector2.Zero : Parent.size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Min + Parent.size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Hangs the rectangle on one point of its parent, keeping its size.</summary>
    public void AnchorAt(Vector2 anchor) => AnchorBetween(anchor, anchor, size);

    /// <summary>Spans the rectangle between two points of its parent, plus <paramref name="extraSize"/>.</summary>
    public void AnchorBetween(Vector2 min, Vector2 max, Vector2 extraSize = default)
    {
        (AnchorMin, AnchorMax, sizeBeyondAnchors) = (min, max, extraSize);
        RefreshRect();
    }

    private void RefreshRect()
    {
        InvalidateWorld();
        var fresh = AnchorSpan + sizeBeyondAnchors;
        if (fresh == size)
            return;

        size = fresh;
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshRect();
        for (var i = 0; i < Object.Components.Count; i++)
            Object.Components[i].NotifyResized();
        Parent?.NotifyContentChanged();
    }
}

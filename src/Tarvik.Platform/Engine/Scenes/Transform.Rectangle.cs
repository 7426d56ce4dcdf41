using System.Numerics;
using Tarvik.Platform.Engine.Drawing;

namespace Tarvik.Platform.Engine.Scenes;

// Any transform may have a rectangle, in the world as on a canvas. Anchors and pivots are fractions of a rectangle,
// from (0, 0) at its bottom left to (1, 1) at its top right.
public sealed partial class Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 size;
    private Axes? huggedAxes;

    public Vector2 AnchorMin { get; private set; } = Middle;

    public Vector2 AnchorMax { get; private set; } = Middle;

    /// <summary>What is added to the span between the anchors to give the size.</summary>
    public Vector2 SizeBeyondAnchors { get; private set; }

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
            SizeBeyondAnchors = value - AnchorSpan;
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

    /// <summary>The rectangle in local space.</summary>
    public Rect Rect => new(-Pivot * size, size);

    /// <summary>
    /// The axes along which a label or layout on this object fits the rectangle to its content. Unless set, those that have
    /// neither a size nor a stretch when this is first asked.
    /// </summary>
    public Axes HuggedAxes
    {
        get => huggedAxes ??= UnsizedAxes;
        set => huggedAxes = value;
    }

    private Axes UnsizedAxes =>
        (size.X == 0 && AnchorMin.X == AnchorMax.X ? Axes.Horizontal : Axes.None)
        | (size.Y == 0 && AnchorMin.Y == AnchorMax.Y ? Axes.Vertical : Axes.None);

    private Vector2 AnchorSpan => Parent is null ? Vector2.Zero : Parent.size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => Parent?.Rect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot) ?? Vector2.Zero;

    /// <summary>Takes on a size along some axes only.</summary>
    public void Resize(Axes axes, Vector2 to) =>
        Size = new Vector2(axes.HasFlag(Axes.Horizontal) ? to.X : size.X, axes.HasFlag(Axes.Vertical) ? to.Y : size.Y);

    /// <summary>Hangs the rectangle on one point of its parent, keeping its size.</summary>
    public void AnchorAt(Vector2 anchor) => AnchorBetween(anchor, anchor, size);

    /// <summary>Spans the rectangle between two points of its parent, plus <paramref name="extraSize"/>.</summary>
    public void AnchorBetween(Vector2 min, Vector2 max, Vector2 extraSize = default)
    {
        (AnchorMin, AnchorMax, SizeBeyondAnchors) = (min, max, extraSize);
        RefreshRect();
    }

    private void RefreshRect()
    {
        InvalidateReach();
        InvalidateWorld();
        var fresh = AnchorSpan + SizeBeyondAnchors;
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

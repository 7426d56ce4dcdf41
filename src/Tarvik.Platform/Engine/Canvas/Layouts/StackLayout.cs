using System.Numerics;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Canvas.Layouts;

/// <summary>A row, from left to right, or a column, from the top down.</summary>
public sealed class StackLayout(Axes direction) : Layout
{
    private readonly int along = direction == Axes.Horizontal ? 0 : 1;

    /// <summary>The gap between neighbours; a negative one makes them overlap.</summary>
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    private int Across => 1 - along;

    protected override Vector2 Measure(List<Transform> children)
    {
        var needed = Vector2.Zero;
        needed[along] = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            needed[along] += ShareOf(child) > 0 ? 0 : child.Size[along];
            if (!IsStretchedAcross(child))
                needed[Across] = MathF.Max(needed[Across], child.Size[Across]);
        }

        return needed;
    }

    protected override void Arrange(List<Transform> children, Rect room)
    {
        var needed = Measure(children);
        var shares = children.Sum(ShareOf);
        var spare = shares > 0 ? MathF.Max(0, room.Size[along] - needed[along]) : 0;
        needed[along] += spare;

        var block = Aligned(needed, room);
        var passed = 0f;
        foreach (var child in children)
        {
            if (ShareOf(child) is > 0 and var share)
                Impose(child, direction, new Vector2(spare * share / shares));

            var corner = Aligned(child.Size, room).Min;
            corner[along] = direction == Axes.Horizontal ? block.X + passed : block.YMax - passed - child.Height;
            if (IsStretchedAcross(child))
                corner[Across] = child.LocalPosition[Across] + child.Rect.Min[Across];
            Put(child, corner);
            passed += child.Size[along] + Spacing;
        }
    }

    private static float ShareOf(Transform child) => child.Find<LayoutItem>()?.Share ?? 0;

    // Such a child follows the layout's breadth, so it can neither decide it nor be aligned in it.
    private bool IsStretchedAcross(Transform child) => child.AnchorMin[Across] != child.AnchorMax[Across];
}

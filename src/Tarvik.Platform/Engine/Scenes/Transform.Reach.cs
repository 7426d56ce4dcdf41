using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Platform.Engine.Scenes;

// A box in local space around every surface in the subtree, so that a hit test passes over a subtree that the pointer's
// ray misses. It is kept in the transform's own space: a transform that moves carries its box along, and only the boxes
// of its ancestors go stale.
public sealed partial class Transform
{
    // Rounding in the world matrices must not let the box shut out a point on a surface's very edge.
    private const float Slack = 1e-4f;

    private Box reach;
    private bool isReachStale = true;

    /// <summary>Whether the line through the ray could meet any surface on this object or below it.</summary>
    internal bool MayMeet(in Ray ray) => Reach.Transformed(WorldMatrix).Loosened(Slack).MeetsLine(ray.Origin, ray.Direction);

    /// <summary>Marks the box of this subtree, and so those of all its ancestors, as stale.</summary>
    internal void InvalidateReach()
    {
        // A stale box has stale ancestors, so the climb stops at the first.
        for (var stale = this; stale is { isReachStale: false }; stale = stale.Parent)
            stale.isReachStale = true;
    }

    private ref readonly Box Reach
    {
        get
        {
            if (isReachStale)
                RefreshReach();
            return ref reach;
        }
    }

    private void RefreshReach()
    {
        var around = Box.Empty;
        foreach (var component in Object.ComponentSpan)
        {
            if (component is Surface surface)
                around = around.Union(surface.PointerReach is { } area ? new Box(new(area.Min, 0), new(area.Max, 0)) : Box.Everywhere);
        }

        foreach (var child in children)
            around = around.Union(child.Reach.Transformed(child.LocalMatrix));
        reach = around;
        isReachStale = false;
    }
}

using System.Numerics;
using System.Runtime.InteropServices;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Visuals;

/// <summary>What an object gets from its ancestors.</summary>
/// <param name="Clip">The part of screen space that is left to it.</param>
/// <param name="Caster">The nearest ray caster, whether on or off.</param>
/// <param name="IsAhead">Under a <see cref="PaintedAhead"/>: painted, but not shown.</param>
/// <param name="Flat">The outermost <see cref="Flattened"/> that holds it.</param>
/// <param name="FlatTint">The tint and opacity handed down from below that one.</param>
internal readonly record struct Inherited(
    Color Tint, Rect Clip, RayCaster? Caster, bool IsFlat, bool IsAhead = false, Flattened? Flat = null, Color FlatTint = default);

internal readonly record struct Placed(Surface Surface, Inherited From);

/// <summary>Lists the stage's surfaces from back to front. Drawing and the pointer both go by it, so they always agree.</summary>
internal sealed class DrawOrder
{
    private readonly List<Placed> found = [];
    private readonly List<Placed> sorted = [];
    private readonly List<Group> groups = [];
    private Camera camera = null!;
    private Vector2? pointer;
    private Ray? ray;

    /// <returns>A list that holds until the next call.</returns>
    public ReadOnlySpan<Placed> Collect(Camera viewer) => Collect(viewer, seenAt: null);

    /// <summary>Only the surfaces that the pointer may meet at a screen point: those whose clip holds it, in the same order.</summary>
    /// <returns>A list that holds until the next call.</returns>
    public ReadOnlySpan<Placed> CollectAt(Camera viewer, Vector2 screenPoint) => Collect(viewer, screenPoint);

    private ReadOnlySpan<Placed> Collect(Camera viewer, Vector2? seenAt)
    {
        (camera, pointer, ray) = (viewer, seenAt, seenAt is { } point ? viewer.RayThrough(point) : null);
        found.Clear();
        sorted.Clear();
        groups.Clear();

        var roots = Scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            Visit(roots[i], new Inherited(Color.White, ScreenSpace.Bounds, Caster: null, IsFlat: false));
        Merge(firstFound: 0, firstGroup: 0);
        return CollectionsMarshal.AsSpan(sorted);
    }

    private void Visit(SceneObject visited, in Inherited above)
    {
        if (!visited.IsLive || visited.Opacity <= 0 || (ray is { } seeking && !visited.Transform.MayMeet(seeking)))
            return;

        foreach (var component in visited.ComponentSpan)
        {
            if (component is SortingGroup { IsRunning: true } group)
            {
                groups.Add(new Group(group, above, above.IsFlat ? 0 : group.DistanceFrom(camera), groups.Count));
                return;
            }
        }

        Gather(visited, above);
    }

    private void Gather(SceneObject visited, Inherited above)
    {
        above = above with
        {
            Tint = (above.Tint * visited.Tint).Faded(visited.Opacity),
            FlatTint = (above.FlatTint * visited.Tint).Faded(visited.Opacity),
        };
        foreach (var component in visited.ComponentSpan)
        {
            if (component is Flattened { IsRunning: true } flat && above.Flat is null)
            {
                flat.Found(above.Tint);
                above = above with { Flat = flat, FlatTint = Color.White };
            }
            else if (component is RayCaster caster)
                above = above with { Caster = caster };
            else if (component is Clip { IsRunning: true })
                above = above with { Clip = above.Clip.Intersect(camera.ScreenBoundsOf(visited.Transform)) };
            else if (component is PaintedAhead { IsRunning: true })
                above = above with { IsAhead = true };
        }

        // Clips only ever narrow further down, so nothing below can show where this one hides.
        if (above.Clip.IsEmpty || (pointer is { } point && (above.IsAhead || !above.Clip.Contains(point))))
            return;

        foreach (var component in visited.ComponentSpan)
        {
            if (component is Surface { IsRunning: true } surface)
            {
                found.Add(new Placed(surface, above));
                if (above.Flat is { } flat)
                    flat.SurfaceCount++;
            }
        }

        foreach (var child in visited.Transform.ChildSpan)
            Visit(child.Object, above);
    }

    // Puts out one scope: the surfaces and groups found since the two marks.
    private void Merge(int firstFound, int firstGroup)
    {
        var (endFound, endGroup) = (found.Count, groups.Count);
        CollectionsMarshal.AsSpan(groups)[firstGroup..].Sort();

        var next = firstGroup;
        while (next < endGroup && groups[next].Sorting.Order < 0)
            Expand(groups[next++]);
        sorted.AddRange(CollectionsMarshal.AsSpan(found)[firstFound..endFound]);
        while (next < endGroup)
            Expand(groups[next++]);
    }

    private void Expand(Group group)
    {
        var (firstFound, firstGroup) = (found.Count, groups.Count);
        Gather(group.Sorting.Object, group.From with { IsFlat = group.From.IsFlat || group.Sorting.IsFlat });
        Merge(firstFound, firstGroup);
    }

    private readonly record struct Group(SortingGroup Sorting, Inherited From, float Distance, int Index) : IComparable<Group>
    {
        public int CompareTo(Group other) =>
            Sorting.Order != other.Sorting.Order ? Sorting.Order.CompareTo(other.Sorting.Order)
            : Distance != other.Distance ? other.Distance.CompareTo(Distance)
            : Index.CompareTo(other.Index);
    }
}

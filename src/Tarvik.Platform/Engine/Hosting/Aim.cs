using System.Numerics;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Platform.Engine.Hosting;

/// <summary>Finds the screen point at which a player would touch an object.</summary>
public static class Aim
{
    private static readonly float[] Fractions = [0.5f, 0.3f, 0.7f, 0.15f, 0.85f, 0.04f, 0.96f];

    /// <exception cref="InvalidOperationException">It is inactive, off the screen or wholly covered.</exception>
    public static Vector2 At(ISceneNode target) =>
        TryAt(target) ?? throw new InvalidOperationException($"The pointer cannot reach {target.Object}: {Obstacle(target)}.");

    /// <summary>A point, as near its middle as may be, at which the pointer meets the object; null if there is none.</summary>
    public static Vector2? TryAt(ISceneNode target)
    {
        if (!target.Object.IsLive)
            return null;

        // A part that catches nothing itself, such as a button's label, is touched through what it lies on.
        var catchers = target.AllBelow<Surface>().FindAll(surface => surface.IsTarget(isUnderRayCaster: true));
        var isBare = catchers.Count == 0;
        var wanted = target.Transform;
        foreach (var point in isBare ? [MiddleOf(target)] : catchers.SelectMany(PointsOn))
        {
            if (HitTest.At(point)?.Transform is { } hit && (isBare ? wanted.IsWithin(hit) : hit.IsWithin(wanted)))
                return point;
        }

        return null;
    }

    public static Vector2 MiddleOf(ISceneNode target) => OnScreen(target.Transform, target.Transform.Rect.Center);

    private static IEnumerable<Vector2> PointsOn(Surface surface) =>
        from y in Fractions
        from x in Fractions
        select OnScreen(surface.Transform, surface.Area.PointAt(new Vector2(x, y)));

    private static Vector2 OnScreen(Transform plane, Vector2 point) => Camera.Main.WorldToScreen(plane.ToWorld(new(point, 0)));

    private static string Obstacle(ISceneNode target) =>
        !target.Object.IsLive ? "it is not active"
        : !ScreenSpace.Bounds.Contains(MiddleOf(target)) ? $"it is off the screen, at {MiddleOf(target)}"
        : $"at its middle the pointer meets {HitTest.At(MiddleOf(target))?.Path ?? "nothing"}";
}

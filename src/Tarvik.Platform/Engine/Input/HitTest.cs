/*
 * Finds the object under a screen point by walking the surfaces collected there from last to first
 * and returning the first that passes every check, or null when none does.
 */
using System.Numerics;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Platform.Engine.Input;

public static class HitTest
{
    /// <summary>The topmost object that catches the pointer at a screen point, if any.</summary>
    public static SceneObject? At(Vector2 screenPoint)
    {
        var camera = Camera.Main;
        var ray = camera.RayThrough(screenPoint);
        var surfaces = Stage.Shared<DrawOrder>().CollectAt(camera, screenPoint);
        for (var i = surfaces.Length - 1; i >= 0; i--)
        {
            var (surface, from) = surfaces[i];
            // A surface without a ray caster passes here; only a disabled caster rules it out.
            if (from.Caster is not { Enabled: false }
                && surface.IsTarget(isUnderRayCaster: from.Caster is not null)
                && from.Clip.Contains(screenPoint)
                && ray.Meet(surface.Transform) is { } point
                && surface.Covers(point))
                return surface.Object;
        }

        return null;
    }
}

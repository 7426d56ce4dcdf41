using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Visuals;

/// <summary>
/// Keeps the object and all below it out of sight and out of the pointer's way, while their pictures are painted on other
/// threads, so that they show at once when this is detached or disabled: for something about to be revealed.
/// </summary>
public sealed class PaintedAhead : Component
{
    /// <summary>Whether one on the object or on any of its ancestors keeps it out of sight.</summary>
    public static bool Hides(SceneObject target)
    {
        for (var at = target.Transform; at is not null; at = at.Parent)
        {
            if (at.Object.Components.Any(component => component is PaintedAhead { IsRunning: true }))
                return true;
        }

        return false;
    }
}

using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Visuals;

/// <summary>
/// Lifts a subtree out of hierarchy order, to be drawn and hit as one piece. Among the groups within the same enclosing
/// group the higher order lies on top, and in the world the nearer of two equals. Ungrouped things lie just under order 0.
/// </summary>
public class SortingGroup(int order = 0) : Component
{
    public int Order { get; set; } = order;

    /// <summary>Whether what lies within is one flat sheet, on which distance decides nothing.</summary>
    internal virtual bool IsFlat => false;

    internal virtual float DistanceFrom(Camera camera) => camera.DistanceTo(Transform.Position);
}

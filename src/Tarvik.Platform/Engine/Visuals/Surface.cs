using System.Numerics;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Visuals;

/// <summary>Something with a place in the drawing order: it is seen, or the pointer meets it, or both.</summary>
public abstract class Surface : Component
{
    /// <summary>Where it lies in local space.</summary>
    internal virtual Rect Area => Transform.Rect;

    /// <summary>Whether the pointer can meet it at all.</summary>
    /// <param name="isUnderRayCaster">A ray caster that is switched on has charge of it.</param>
    internal abstract bool IsTarget(bool isUnderRayCaster);

    protected internal virtual bool Covers(Vector2 localPoint) => Area.Contains(localPoint);
}

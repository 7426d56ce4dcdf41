using System.Numerics;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Visuals;

/// <summary>Something with a place in the drawing order: it is seen, or the pointer meets it, or both.</summary>
public abstract class Surface : Component
{
    /// <summary>Where it lies in local space.</summary>
    internal virtual Rect Area => Transform.Rect;

    /// <summary>Where in local space the pointer may meet it, with or without a ray caster; null for anywhere.</summary>
    /// <remarks>A surface that covers more than its <see cref="Area"/> must say so here.</remarks>
    internal virtual Rect? PointerReach => Area;

    /// <summary>Whether the pointer can meet it at all.</summary>
    /// <param name="isUnderRayCaster">A ray caster that is switched on has charge of it.</param>
    internal abstract bool IsTarget(bool isUnderRayCaster);

    protected internal virtual bool Covers(Vector2 localPoint) => Area.Contains(localPoint);
}

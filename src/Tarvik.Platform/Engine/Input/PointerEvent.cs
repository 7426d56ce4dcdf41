using System.Numerics;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Platform.Engine.Input;

/// <summary>The pointer at the moment of an event. Positions are in screen space.</summary>
public readonly record struct PointerEvent(Vector2 Position)
{
    /// <summary>The way moved since the last event.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>What the pointer is over.</summary>
    public SceneObject? Over { get; init; }

    /// <summary>What the pointer was over when it went down.</summary>
    public SceneObject? Pressed { get; init; }

    /// <summary>The object that gets, or would get, this press's drag events.</summary>
    public SceneObject? Dragged { get; init; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Wheel { get; init; }

    /// <summary>Where the pointer is on an object's plane, in that object's local space.</summary>
    public Vector2 PositionIn(Transform plane) => Camera.Main.RayThrough(Position).Meet(plane) ?? Vector2.Zero;

    /// <summary>Hands this event to every running component of one object that answers events of that kind.</summary>
    public void Send<THandler>(SceneObject? target, Action<THandler, PointerEvent> deliver) where THandler : class
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsRunning: true } and THandler handler))
                continue;

            try
            {
                deliver(handler, this);
            }
            catch (Exception exception)
            {
                Faults.Report(exception, handler);
            }
        }
    }

    /// <summary>The nearest object, from <paramref name="hit"/> upwards, that answers events of a kind.</summary>
    public static SceneObject? ReceiverOf<THandler>(SceneObject? hit) where THandler : class
    {
        for (var candidate = hit; candidate is not null; candidate = candidate.Transform.Parent?.Object)
        {
            foreach (var component in candidate.ComponentSpan)
            {
                if (component is { IsRunning: true } and THandler)
                    return candidate;
            }
        }

        return null;
    }
}

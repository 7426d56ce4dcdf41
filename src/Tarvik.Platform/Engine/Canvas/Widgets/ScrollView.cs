using System.Numerics;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Timing;

namespace Tarvik.Platform.Engine.Canvas.Widgets;

/// <summary>
/// Moves one child, the content, behind its own rectangle: by drag, with inertia and elastic ends, and up and down by the
/// wheel. The content's anchored position is zero at the top left; y grows further down the list, x falls to the right.
/// </summary>
public class ScrollView(ISceneNode content, Axes axes) : Component, IDraggable, IWheelTarget
{
    private const float WheelStep = 170;
    private const float Stretchiness = 0.55f;

    // Rates of decay, per second.
    private const float Friction = 2.4f;
    private const float EndFriction = 30;
    private const float Spring = 14;
    private const float WheelEasing = 18;
    private const float VelocitySmoothing = 20;

    private Vector2 grabbedAt;
    private Vector2 positionAtGrab;
    private Vector2 lastPosition;
    private float wheelLeft;

    public Transform Content { get; } = content.Transform;

    public Transform Viewport => Transform;

    public bool Horizontal { get; } = axes.HasFlag(Axes.Horizontal);

    public bool Vertical { get; } = axes.HasFlag(Axes.Vertical);

    public bool IsDragging { get; private set; }

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>1 at the top of the content and 0 at its bottom. Setting it stops any motion.</summary>
    public float VerticalFraction
    {
        get => Range.Y > 0 ? 1 - Position.Y / Range.Y : 1;
        set
        {
            Stop();
            Position = Position with { Y = (1 - value) * Range.Y };
        }
    }

    private Vector2 Position
    {
        get => Content.AnchoredPosition;
        set => Content.AnchoredPosition = new(Horizontal ? value.X : Position.X, Vertical ? value.Y : Position.Y);
    }

    private Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size);

    public void Stop() => (Velocity, wheelLeft) = (Vector2.Zero, 0);

    public virtual void OnDragPossible(PointerEvent pointer) => Stop();

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        IsDragging = true;
        grabbedAt = pointer.PositionIn(Viewport);
        positionAtGrab = lastPosition = Position;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var wanted = positionAtGrab + pointer.PositionIn(Viewport) - grabbedAt;
        var beyond = wanted - WithinEnds(wanted);
        var reach = Vector2.Max(Viewport.Size, Vector2.One);
        Position = WithinEnds(wanted) + beyond * Stretchiness / (Vector2.One + Vector2.Abs(beyond) * Stretchiness / reach);
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        if (!Vertical || IsDragging)
            return;
        Velocity = Vector2.Zero;
        wheelLeft = WithinEnds(Position + new Vector2(0, wheelLeft - pointer.Wheel * WheelStep)).Y - Position.Y;
    }

    protected override void OnFrame()
    {
        if (Clock.RealDelta <= 0)
            return;

        if (IsDragging)
            Velocity = Vector2.Lerp((Position - lastPosition) / Clock.RealDelta, Velocity, Remaining(VelocitySmoothing));
        else
            Coast();
        lastPosition = Position;
    }

    protected override void OnDeactivated()
    {
        IsDragging = false;
        Stop();
    }

    private static float Remaining(float decayRate) => MathF.Exp(-decayRate * Clock.RealDelta);

    // Dies away in finite time: what is too small to see becomes nothing.
    private static float Decayed(float value, float decayRate, float least) =>
        MathF.Abs(value) < least ? 0 : value * Remaining(decayRate);

    private void Coast()
    {
        var wheelStep = wheelLeft - Decayed(wheelLeft, WheelEasing, least: 0.5f);
        wheelLeft -= wheelStep;

        var (position, velocity) = (Position + Velocity * Clock.RealDelta + new Vector2(0, wheelStep), Velocity);
        var inside = WithinEnds(position);
        for (var axis = 0; axis < 2; axis++)
        {
            var beyond = position[axis] - inside[axis];
            velocity[axis] = Decayed(velocity[axis], beyond == 0 ? Friction : EndFriction, least: 10);
            position[axis] = inside[axis] + Decayed(beyond, Spring, least: 0.1f);
        }

        (Position, Velocity) = (position, velocity);
    }

    private Vector2 WithinEnds(Vector2 position) => Vector2.Clamp(position, new(-Range.X, 0), new(0, Range.Y));
}

/*
 * Simulates and draws a cloud of short-lived quads. New ones come from Emit, called in a burst by
 * Play and at a steady rate by OnFrame, and wait in one list that the frame step and the drawing
 * share. Each frame step moves and ages them, drops the expired, then adds the new. Drawing only
 * reads the list, working out fade and size from age.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Timing;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Platform.Engine.Effects;

/// <summary>Throws particles from its object's rectangle, in scaled time. They vanish when it is deactivated.</summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    private readonly List<Particle> alive = [];
    /// <summary>
    /// The fraction of a particle carried between frames. At a rate of 90 and frames of 1/60 s, 1.5
    /// falls due: one is thrown and 0.5 stays, so the next frame throws two.
    /// </summary>
    private float owed;

    public int Count => alive.Count;

    public bool PlaysOnActivation { get; set; }

    /// <summary>An emitter on an object of its own.</summary>
    public static Particles Of(ParticleStyle style) => new SceneObject(nameof(Particles)).With(new Particles(style));

    public void Play()
    {
        for (var i = 0; i < style.Burst && IsRunning; i++)
            Emit();
    }

    protected override void OnActivated()
    {
        if (PlaysOnActivation)
            Play();
    }

    protected override void OnDeactivated() => alive.Clear();

    protected override void OnFrame()
    {
        var delta = Clock.Delta;
        // Exponential, so that the loss of speed doesn't depend on frame length: a drag of 5
        // leaves about 8% after 0.5 s.
        var slowing = MathF.Exp(-style.Drag * delta);
        // The loop changes the structs in place, so the list must not grow or shrink until it
        // ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Velocity = particle.Velocity * slowing + style.Gravity * delta;
            particle.Place += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Age += delta / particle.Life;
        }

        alive.RemoveAll(static particle => particle.Age >= 1);
        for (owed += style.Rate * delta; owed >= 1; owed--)
            Emit();
    }

    protected override void Draw(in DrawContext context)
    {
        // One that shows nothing leaves a flattened group that holds it whole.
        if (alive.Count == 0)
            return;
        if (style.StaysBehind)
            context.UseWorldSpace();

        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
            Draw(context.List, particle, particle.Color * context.Tint);
    }

    private void Draw(DrawList list, in Particle particle, Color color)
    {
        var age = particle.Age;
        // With no fade-in the first test fails even at age 0, which avoids dividing by zero.
        color = color.Faded((age < style.FadeIn ? age / style.FadeIn : 1) * (1 - age * age));

        // Growth slows towards the end: at half of life 0.75 of it is done, so a growth of 3 gives
        // 2.5 times the birth size.
        var radius = particle.Unit * particle.Size * float.Lerp(1, style.Growth, age * (2 - age)) / 2;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
        var right = new Vector3(cos, sin, 0) * radius;
        // Size sets the width; the height follows the picture's proportions.
        var up = new Vector3(-sin, cos, 0) * radius * style.Picture.Size.Y / style.Picture.Size.X;
        var middle = particle.Origin + new Vector3(particle.Place * particle.Unit, 0);
        list.Quad(style.Picture,
            new(middle - right - up, color, new(0, 0)), new(middle + right - up, color, new(1, 0)),
            new(middle + right + up, color, new(1, 1)), new(middle - right + up, color, new(0, 1)));
    }

    private void Emit()
    {
        var fromMiddle = StartingPoint() * Transform.Size;
        // The exact middle has no outward direction, and Atan2 would send all such particles
        // right, so they get a random one.
        var heading = style.Heading is { } given ? float.DegreesToRadians(given.Pick())
            : fromMiddle == Vector2.Zero ? Dice.Between(0, MathF.Tau)
            : MathF.Atan2(fromMiddle.Y, fromMiddle.X);
        // Particles that stay behind store the emitter's position and scale at birth, so its later
        // moves don't shift them.
        alive.Add(new Particle
        {
            Origin = style.StaysBehind ? Transform.Position : Vector3.Zero,
            Unit = style.StaysBehind ? Transform.WorldScale.X : 1,
            Place = Transform.Rect.Center + fromMiddle,
            Velocity = new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * style.Speed.Pick(),
            Angle = style.Spin == default ? 0 : Dice.Between(0, 360),
            Spin = style.Spin.Pick(),
            Size = style.Size.Pick(),
            Life = style.Life.Pick(),
            Color = Dice.Pick(style.Colors) * Color,
        });
    }

    /// <summary>A point of the unit square about the origin.</summary>
    private Vector2 StartingPoint()
    {
        var point = new Vector2(Dice.Between(-0.5f, 0.5f), Dice.Between(-0.5f, 0.5f));
        // Moves one randomly chosen axis to either -0.5 or 0.5, leaving the other anywhere along
        // that edge.
        return style.FromEdge ? point.WithElement(Dice.Next(0, 2), Dice.Next(0, 2) - 0.5f) : point;
    }

    /// <param name="Origin">With <paramref name="Unit"/>, the space in which it flies.</param>
    /// <param name="Age">From 0 at birth to 1.</param>
    private record struct Particle(
        Vector3 Origin, float Unit, Vector2 Place, Vector2 Velocity, float Angle, float Spin, float Size, float Life, float Age,
        Color Color);
}

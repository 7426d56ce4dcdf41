using System.Numerics;
using Tarvik.Platform.Engine.Drawing;

namespace Tarvik.Platform.Engine.Effects;

/// <summary>What an emitter throws, and how. Lengths are in its own units, times in seconds, angles in degrees.</summary>
public sealed record ParticleStyle(Picture Picture)
{
    /// <summary>How many each <see cref="Particles.Play"/> throws.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second for as long as the emitter is active.</summary>
    public float Rate { get; init; }

    /// <summary>Whether they start on the edge of the emitter's rectangle rather than anywhere in it.</summary>
    public bool FromEdge { get; init; }

    /// <summary>Anticlockwise from the right. With none, each flies away from the emitter's middle.</summary>
    public Spread? Heading { get; init; }

    public Spread Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly they lose speed: 0 never, 5 within about half a second.</summary>
    public float Drag { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The size at the end of life, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second. Particles that spin start at any angle, others upright.</summary>
    public Spread Spin { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>Each particle takes one of these, times the emitter's colour at its birth.</summary>
    /// <remarks>
    /// An array, which the engine indexes with code compiled ahead: a read-only list made of a collection expression is
    /// a generic type of the assembly that wrote it, and its code was compiled in the frame of the first burst.
    /// </remarks>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Whether particles keep their place in the world when the emitter moves on.</summary>
    public bool StaysBehind { get; init; }
}

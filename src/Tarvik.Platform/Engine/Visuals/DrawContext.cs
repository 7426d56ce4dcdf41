using System.Numerics;
using Tarvik.Platform.Engine.Drawing;

namespace Tarvik.Platform.Engine.Visuals;

/// <summary>What a graphic draws with.</summary>
/// <param name="List">Set to the graphic's local space, blend and clip.</param>
/// <param name="Tint">The tint and opacity handed down by its object and ancestors, to multiply its colours by.</param>
public readonly record struct DrawContext(DrawList List, Camera Camera, Color Tint, Matrix4x4 WorldToClip)
{
    public float Opacity => Tint.A;

    /// <summary>Makes the list take world positions for the rest of this graphic.</summary>
    public void UseWorldSpace() => List.Transform = WorldToClip;
}

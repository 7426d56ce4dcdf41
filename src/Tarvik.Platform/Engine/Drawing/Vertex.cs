using System.Numerics;
using System.Runtime.InteropServices;
using Tarvik.Platform.Engine.Drawing.Rasters;

namespace Tarvik.Platform.Engine.Drawing;

/// <param name="Position">In clip space, before the division by W. Z is always 0: later triangles cover earlier ones.</param>
/// <param name="Tint">Premultiplied RGBA, red in the lowest byte. Without alpha it adds light.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector4 Position, uint Tint, Vector2 Uv)
{
    internal static uint Pack(Vector4 tint)
    {
        var bytes = Vector4.Clamp(tint, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    internal static Vector4 Unpack(uint tint) =>
        new Vector4((byte)tint, (byte)(tint >> 8), (byte)(tint >> 16), (byte)(tint >> 24)) * (1 / 255f);

    internal static Vertex Lerp(in Vertex from, in Vertex to, float amount) => new(
        Vector4.Lerp(from.Position, to.Position, amount),
        Pack(Vector4.Lerp(Unpack(from.Tint), Unpack(to.Tint), amount)),
        Vector2.Lerp(from.Uv, to.Uv, amount));
}

/// <summary>A run of triangles that share a page: one draw call.</summary>
/// <param name="IsOpaque">Every pixel that it touches gets opaque colour, so it needs no blending.</param>
public readonly record struct Batch(Page Page, int FirstIndex, int IndexCount, bool IsOpaque = false);

/// <summary>A corner of a free-form quad.</summary>
/// <param name="Uv">The point of the picture shown there: (0, 0) is its lower left, (1, 1) its upper right.</param>
public readonly record struct Corner(Vector3 Position, Color Color, Vector2 Uv = default);

public enum Blend
{
    Normal,
    Additive,
}

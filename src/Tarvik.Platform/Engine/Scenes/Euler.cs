using System.Numerics;

namespace Tarvik.Platform.Engine.Scenes;

/// <summary>Rotations as three angles in degrees, applied about z, then x, then y. Positive z is anticlockwise.</summary>
public static class Euler
{
    /// <remarks>
    /// Worked out from the sines and cosines of the half angles one by one. The library's own way takes them all at once,
    /// in vector code that is compiled on its first turn of more than a few degrees, for milliseconds inside that frame.
    /// </remarks>
    public static Quaternion ToRotation(Vector3 angles)
    {
        var half = Vector3.DegreesToRadians(angles) * 0.5f;
        var (sx, cx) = MathF.SinCos(half.X);
        var (sy, cy) = MathF.SinCos(half.Y);
        var (sz, cz) = MathF.SinCos(half.Z);
        return new Quaternion(
            (cy * sx * cz) + (sy * cx * sz),
            (sy * cx * cz) - (cy * sx * sz),
            (cy * cx * sz) - (sy * sx * cz),
            (cy * cx * cz) + (sy * sx * sz));
    }

    /// <summary>The angles of a rotation: x from -90 to 90, y and z from -180 to 180.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, y and z turn about the same axis; y takes it all.
        var radians = MathF.Abs(m.M32) > 0.99999f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Vector3.RadiansToDegrees(radians);
    }
}

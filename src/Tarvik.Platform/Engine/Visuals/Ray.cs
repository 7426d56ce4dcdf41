using System.Numerics;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Visuals;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The world point at which the ray crosses a given z: where to hold a dragged thing at that depth.</summary>
    public Vector3 AtDepth(float z) => Origin + Direction * ((z - Origin.Z) / Direction.Z);

    /// <summary>Where the ray's line crosses an object's own plane, in its local space; null if it has none to show.</summary>
    public Vector2? Meet(Transform plane)
    {
        if (!Matrix4x4.Invert(plane.WorldMatrix, out var toLocal))
            return null;

        var point = new Ray(Vector3.Transform(Origin, toLocal), Vector3.TransformNormal(Direction, toLocal)).AtDepth(0);
        return float.IsFinite(point.X + point.Y) ? point.AsVector2() : null;
    }
}

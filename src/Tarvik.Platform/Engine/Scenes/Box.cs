using System.Numerics;

namespace Tarvik.Platform.Engine.Scenes;

/// <summary>An axis-aligned box in some space; empty while its least corner lies beyond its greatest.</summary>
internal readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public static Box Empty { get; } = new(new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));

    public static Box Everywhere { get; } = new(new Vector3(float.NegativeInfinity), new Vector3(float.PositiveInfinity));

    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y || Min.Z > Max.Z;

    public Box Union(in Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this one's corners, taken into another space.</summary>
    public Box Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty || !float.IsFinite(Min.X + Min.Y + Min.Z + Max.X + Max.Y + Max.Z))
            return IsEmpty ? Empty : Everywhere;

        var around = Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = Vector3.Transform(
                new Vector3((corner & 1) == 0 ? Min.X : Max.X, (corner & 2) == 0 ? Min.Y : Max.Y, (corner & 4) == 0 ? Min.Z : Max.Z),
                matrix);
            around = new Box(Vector3.Min(around.Min, point), Vector3.Max(around.Max, point));
        }

        return around;
    }

    /// <summary>Grown along each axis by a fraction of the distance from the origin, and by that fraction of a unit.</summary>
    public Box Loosened(float fraction)
    {
        var slack = fraction * (Vector3.One + Vector3.Max(Vector3.Abs(Min), Vector3.Abs(Max)));
        return IsEmpty ? this : new Box(Min - slack, Max + slack);
    }

    /// <summary>Whether the line through a point, along a direction, passes through the box or touches it.</summary>
    public bool MeetsLine(Vector3 origin, Vector3 direction)
    {
        if (IsEmpty)
            return false;

        var (near, far) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, along, low, high) = (origin[axis], direction[axis], Min[axis], Max[axis]);
            if (along == 0)
            {
                if (from < low || from > high)
                    return false;
                continue;
            }

            var (enter, leave) = ((low - from) / along, (high - from) / along);
            if (enter > leave)
                (enter, leave) = (leave, enter);
            (near, far) = (MathF.Max(near, enter), MathF.Min(far, leave));
            if (near > far)
                return false;
        }

        return true;
    }
}

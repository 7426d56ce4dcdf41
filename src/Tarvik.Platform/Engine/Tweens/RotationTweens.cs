using System.Numerics;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Tweens;

/// <summary>Angles are in degrees. A rotation to given angles takes the shorter way; a spin takes the way it is told.</summary>
public static class RotationTweens
{
    extension(Transform it)
    {
        public Tween RotateTo(Vector3 angles, float seconds, Ease ease = default) =>
            it.Blend(() => it.Angles, (from, share) => it.Angles = Towards(from, angles, share), seconds, ease);

        public Tween RotateLocalTo(Vector3 angles, float seconds, Ease ease = default) =>
            it.Blend(() => it.LocalAngles, (from, share) => it.LocalAngles = Towards(from, angles, share), seconds, ease);

        /// <summary>Adds a rotation about the transform's own axes, whole turns included.</summary>
        public Tween Spin(Vector3 angles, float seconds, Ease ease = default) =>
            it.Blend(() => it.LocalRotation, (from, share) => it.LocalRotation = from * Euler.ToRotation(angles * share),
                seconds, ease);
    }

    private static Vector3 Towards(Vector3 from, Vector3 to, float share)
    {
        var wholeTurns = Vector3.Round((to - from) / 360);
        return Vector3.Lerp(from + wholeTurns * 360, to, share);
    }
}

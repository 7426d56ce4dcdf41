using System.Numerics;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Tweens;

/// <summary>
/// Punches and shakes, which die away and end where they began. A new jolt first finishes a running one of the same value,
/// so a burst of them leaves nothing askew. <c>vibrato</c> is in swings a second.
/// </summary>
public static class JoltTweens
{
    extension(Transform it)
    {
        /// <param name="elasticity">How far it swings back beyond its rest: from 0, not at all, to 1.</param>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            it.JoltScale(Punch(punch, Swings(vibrato, seconds), elasticity), seconds);

        public Tween PunchScale(float punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            it.PunchScale(new Vector3(punch), seconds, vibrato, elasticity);

        public Tween PunchRotation(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            it.JoltAngles(Punch(punch, Swings(vibrato, seconds), elasticity), seconds);

        /// <param name="randomness">By how many degrees each swing may miss the way straight back.</param>
        public Tween ShakePosition(float strength, float seconds, int vibrato = 10, float randomness = 90) =>
            it.Jolt("position jolt", () => it.LocalPosition, value => it.LocalPosition = value,
                Shake(strength, Swings(vibrato, seconds), randomness), seconds);

        public Tween ShakeRotation(float degrees, float seconds, int vibrato = 10, float randomness = 90) =>
            it.JoltAngles(Shake(degrees, Swings(vibrato, seconds), randomness), seconds);

        private Tween JoltScale(Vector3[] path, float seconds) =>
            it.Jolt("scale jolt", () => it.LocalScale, value => it.LocalScale = value, path, seconds);

        private Tween JoltAngles(Vector3[] path, float seconds) =>
            it.Jolt("rotation jolt", () => it.LocalAngles, value => it.LocalAngles = value, path, seconds);

        private Tween Jolt(string id, Func<Vector3> read, Action<Vector3> write, Vector3[] path, float seconds)
        {
            Stage.Shared<Tweener>().ForEach(tween => tween.Target == it && tween.Id == id, tween => tween.Finish());
            return it.Blend(read, (rest, share) => write(rest + Along(path, share)), seconds, Ease.Linear).WithId(id);
        }
    }

    private static int Swings(int vibrato, float seconds) => Math.Max(1, (int)MathF.Round(vibrato * seconds) - 1);

    private static Vector3[] Punch(Vector3 punch, int swings, float elasticity) =>
        Path(swings, (swing, left) => punch * left * left * (swing % 2 == 0 ? 1 : -elasticity));

    private static Vector3[] Shake(float strength, int swings, float randomness)
    {
        var heading = Dice.Between(0, 360);
        return Path(swings, (_, left) =>
        {
            heading += 180 + Dice.Between(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
            return new Vector3(cos, sin, 0) * strength * left;
        });
    }

    /// <summary>Rest, the turning points, and rest again.</summary>
    /// <remarks>Filled in a loop: a query's iterators over vectors were compiled inside the frame of the first jolt.</remarks>
    private static Vector3[] Path(int swings, Func<int, float, Vector3> turningPoint)
    {
        var path = new Vector3[swings + 2];
        for (var swing = 0; swing < swings; swing++)
            path[swing + 1] = turningPoint(swing, 1 - swing / (float)swings);
        return path;
    }

    private static Vector3 Along(Vector3[] path, float share)
    {
        var place = share * (path.Length - 1);
        var leg = Math.Min((int)place, path.Length - 2);
        return Vector3.Lerp(path[leg], path[leg + 1], (leg == 0 ? Ease.OutQuad : Ease.InOutSine).At(place - leg));
    }
}

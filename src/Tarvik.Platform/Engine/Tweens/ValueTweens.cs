using System.Numerics;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Tweens;

/// <summary>Tweens of any value. Each starts from what it reads when its delay is over.</summary>
public static class ValueTweens
{
    extension(ISceneNode target)
    {
        public Tween TweenValue(Func<float> read, Action<float> write, float to, float seconds, Ease ease = default) =>
            target.Blend(read, (from, share) => write(float.Lerp(from, to, share)), seconds, ease);

        public Tween TweenValue(Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds, Ease ease = default) =>
            target.Blend(read, (from, share) => write(Vector3.Lerp(from, to, share)), seconds, ease);

        public Tween TweenValue(Func<Color> read, Action<Color> write, Color to, float seconds, Ease ease = default) =>
            target.Blend(read, (from, share) => write(Color.Lerp(from, to, share)), seconds, ease);

        /// <summary>Changes nothing: a pause in a chain, which is stopped or finished with the target's other tweens.</summary>
        public Tween Linger(float seconds) => new(target, seconds, Ease.Linear, static () => static _ => { });

        internal Tween Blend<T>(Func<T> read, Action<T, float> write, float seconds, Ease ease) =>
            new(target, seconds, ease, () =>
            {
                var from = read();
                return share => write(from, share);
            });

        // The framework's vectors and rotations have a blend each. The generic one, made for them, would be compiled in
        // the frame of the first tween of its kind rather than ahead with the engine.
        internal Tween Blend(Func<Vector2> read, Action<Vector2, float> write, float seconds, Ease ease) =>
            new(target, seconds, ease, () => Applying(read(), write));

        internal Tween Blend(Func<Vector3> read, Action<Vector3, float> write, float seconds, Ease ease) =>
            new(target, seconds, ease, () => Applying(read(), write));

        internal Tween Blend(Func<Quaternion> read, Action<Quaternion, float> write, float seconds, Ease ease) =>
            new(target, seconds, ease, () => Applying(read(), write));
    }

    private static Action<float> Applying(Vector2 from, Action<Vector2, float> write) => share => write(from, share);

    private static Action<float> Applying(Vector3 from, Action<Vector3, float> write) => share => write(from, share);

    private static Action<float> Applying(Quaternion from, Action<Quaternion, float> write) => share => write(from, share);

    /// <summary>Fades an object together with everything below it.</summary>
    public static Tween FadeTo(this SceneObject target, float opacity, float seconds, Ease ease = default) =>
        target.TweenValue(() => target.Opacity, value => target.Opacity = value, opacity, seconds, ease);
}

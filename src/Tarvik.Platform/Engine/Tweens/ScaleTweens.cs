/*
 * Animates a transform's local scale, whole or by single axis, and the size of its rectangle,
 * through tweens that TweenValue and Blend build.
 */
using System.Numerics;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Tweens;

public static class ScaleTweens
{
    extension(Transform it)
    {
        public Tween ScaleTo(float scale, float seconds, Ease ease = default) => it.ScaleTo(new Vector3(scale), seconds, ease);

        // Writes all three axes at each step, so while it plays together with ScaleX or
        // PunchScale, the tween made later wins where they overlap.
        public Tween ScaleTo(Vector3 scale, float seconds, Ease ease = default) =>
            it.TweenValue(() => it.LocalScale, value => it.LocalScale = value, scale, seconds, ease);

        // Keeps the y and z found at each write, so it combines with ScaleY.
        public Tween ScaleX(float x, float seconds, Ease ease = default) =>
            it.TweenValue(() => it.LocalScale.X, value => it.LocalScale = it.LocalScale with { X = value }, x, seconds, ease);

        public Tween ScaleY(float y, float seconds, Ease ease = default) =>
            it.TweenValue(() => it.LocalScale.Y, value => it.LocalScale = it.LocalScale with { Y = value }, y, seconds, ease);

        /// <summary>Changes the rectangle, not the scale.</summary>
        public Tween ResizeTo(Vector2 size, float seconds, Ease ease = default) =>
            it.Blend(() => it.Size, (from, share) => it.Size = Vector2.Lerp(from, size, share), seconds, ease);
    }
}

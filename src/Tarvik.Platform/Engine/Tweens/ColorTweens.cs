/*
 * Fades or tints a graphic by giving TweenValue a way to read and write one property; the starting
 * value is read when any delay ends, not when the tween is made.
 */
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Platform.Engine.Tweens;

public static class ColorTweens
{
    extension(Graphic it)
    {
        /// <summary>Changes the alpha and leaves the other channels be.</summary>
        public Tween FadeTo(float alpha, float seconds, Ease ease = default) =>
            it.TweenValue(() => it.Alpha, value => it.Alpha = value, alpha, seconds, ease);

        public Tween TintTo(Color color, float seconds, Ease ease = default) =>
            it.TweenValue(() => it.Color, value => it.Color = value, color, seconds, ease);
    }
}

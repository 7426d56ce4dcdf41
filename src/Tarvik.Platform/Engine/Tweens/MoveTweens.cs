/*
 * Moves a transform by handing a read and a write of one of its positions to TweenValue or Blend,
 * which build the Tween. The start is read when any delay ends, and each step writes a value
 * worked out from it. Whole-vector moves overwrite every axis, while single-axis moves replace one
 * component of the position as it stands at that step. Where two moves write the same axis in a
 * frame, the one made later wins.
 */
using System.Numerics;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Tweens;

/// <summary>Moves in the world, in the parent's space and from the anchor. Moves along different axes combine.</summary>
public static class MoveTweens
{
    extension(Transform it)
    {
        public Tween MoveTo(Vector3 position, float seconds, Ease ease = default) =>
            it.TweenValue(() => it.Position, value => it.Position = value, position, seconds, ease);

        // Reads the position afresh at each write, so a MoveY running at the same time is not
        // undone.
        public Tween MoveX(float x, float seconds, Ease ease = default) =>
            it.TweenValue(() => it.Position.X, value => it.Position = it.Position with { X = value }, x, seconds, ease);

        public Tween MoveY(float y, float seconds, Ease ease = default) =>
            it.TweenValue(() => it.Position.Y, value => it.Position = it.Position with { Y = value }, y, seconds, ease);

        public Tween MoveZ(float z, float seconds, Ease ease = default) =>
            it.TweenValue(() => it.Position.Z, value => it.Position = it.Position with { Z = value }, z, seconds, ease);

        // The offset counts from where the object is when any delay ends: from x 5 with an offset
        // of 10, a share of 0.5 writes 10. Loops replay from that same start and do not add up.
        public Tween MoveBy(Vector3 offset, float seconds, Ease ease = default) =>
            it.Blend(() => it.Position, (from, share) => it.Position = from + offset * share, seconds, ease);

        public Tween MoveLocalTo(Vector3 position, float seconds, Ease ease = default) =>
            it.TweenValue(() => it.LocalPosition, value => it.LocalPosition = value, position, seconds, ease);

        public Tween MoveLocalX(float x, float seconds, Ease ease = default) => it.MoveLocalAxis(0, x, seconds, ease);

        public Tween MoveLocalY(float y, float seconds, Ease ease = default) => it.MoveLocalAxis(1, y, seconds, ease);

        public Tween MoveLocalZ(float z, float seconds, Ease ease = default) => it.MoveLocalAxis(2, z, seconds, ease);

        // Goes to Blend directly, as TweenValue has no form for Vector2.
        public Tween MoveAnchoredTo(Vector2 position, float seconds, Ease ease = default) =>
            it.Blend(() => it.AnchoredPosition, (from, share) => it.AnchoredPosition = Vector2.Lerp(from, position, share),
                seconds, ease);

        public Tween MoveAnchoredX(float x, float seconds, Ease ease = default) => it.MoveAnchoredAxis(0, x, seconds, ease);

        public Tween MoveAnchoredY(float y, float seconds, Ease ease = default) => it.MoveAnchoredAxis(1, y, seconds, ease);

        private Tween MoveLocalAxis(int axis, float to, float seconds, Ease ease) =>
            it.TweenValue(() => it.LocalPosition[axis], value => it.LocalPosition = it.LocalPosition.WithElement(axis, value),
                to, seconds, ease);

        // Only 0 and 1 are valid axes here, since the anchored position has two elements.
        private Tween MoveAnchoredAxis(int axis, float to, float seconds, Ease ease) =>
            it.TweenValue(
                () => it.AnchoredPosition[axis], value => it.AnchoredPosition = it.AnchoredPosition.WithElement(axis, value),
                to, seconds, ease);
    }
}

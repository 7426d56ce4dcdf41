/*
 * Tweens from the start scale to the end scale times direction, so -1 mirrors the target; Kill
 * finishes the tween started last.
 */
namespace Tarvik.Game.Menus.Framework.Transitions;

public sealed class TweenScaleTransition(float fromValue, float toValue, float duration, Ease ease = default) : UITransition
{
    private Tween? tween;

    public override void Kill(Transform target) => tween?.Finish();

    protected override void Start(Transform target, Action onFinished, int direction) =>
        tween = target.Scaled(fromValue).ScaleTo(direction * toValue, duration, ease).Then(onFinished);
}

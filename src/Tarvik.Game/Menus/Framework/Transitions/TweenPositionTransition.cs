namespace Tarvik.Game.Menus.Framework.Transitions;

/// <summary>Slides from wherever it stands: in to the middle, or out by its own width.</summary>
public sealed class TweenPositionTransition(float duration, bool isInTransition = true) : UITransition
{
    protected override void Start(Transform target, Action onFinished, int direction) =>
        target.MoveLocalX(isInTransition ? 0 : direction * target.Width, duration).Then(onFinished);
}

/*
 * Starts a tween for each graphic and reports through the last, since they run equally long; with
 * nothing to fade it reports at once, so the caller's count still completes.
 */
namespace Tarvik.Game.Menus.Framework.Transitions;

/// <summary>Fades every active image and text from one alpha to another.</summary>
public sealed class TweenFadeTransition(float fromValue, float toValue, float duration) : UITransition
{
    private readonly List<Tween> tweens = [];

    /// <summary>
    /// Walks a copy, because finishing a tween can run a callback that starts this transition again
    /// and changes the list.
    /// </summary>
    public override void Kill(Transform target) => tweens.ToList().ForEach(tween => tween.Finish());

    protected override void Start(Transform target, Action onFinished, int direction)
    {
        var fades = target.AllBelow<Graphic>().ConvertAll(graphic => graphic.WithAlpha(fromValue).FadeTo(toValue, duration));
        tweens.RemoveAll(tween => tween.IsOver);
        tweens.AddRange(fades);
        if (fades is [.., var last])
            last.Then(onFinished);
        else
            onFinished();
    }
}

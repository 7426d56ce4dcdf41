using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Tweens;

/// <summary>
/// Acts on the tweens of one target. A transform and each component have their own tweens; a scene object stands for all
/// of them together, but not for its children.
/// </summary>
public static class TweenControl
{
    /// <summary>Tweens still waiting for their delay count too.</summary>
    public static bool IsTweening(this ISceneNode target) =>
        Stage.Shared<Tweener>().Any(target, static (tween, target) => tween.BelongsTo(target));

    /// <param name="finish">Whether they jump to their end and report it, rather than stay where they are.</param>
    public static void StopTweens(this ISceneNode target, bool finish = false) =>
        Stage.Shared<Tweener>().ForEach(
            tween => tween.BelongsTo(target), finish ? tween => tween.Finish() : tween => tween.Stop());

    /// <summary>Jumps them to their end. What their callbacks start in turn plays on.</summary>
    public static void FinishTweens(this ISceneNode target) => target.StopTweens(finish: true);

    private static bool BelongsTo(this Tween tween, ISceneNode target) => tween.Target == target || tween.Target.Object == target;
}

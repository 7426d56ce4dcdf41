namespace Tarvik.Game.Menus.Framework.Transitions;

/// <summary>Comes and goes by lists of transitions, and has finished when all of them have.</summary>
public abstract class UITransitionableBase : Component, ITransitionable
{
    public IReadOnlyList<UITransition> InTransitions { get; init; } = [];

    public IReadOnlyList<UITransition> OutTransitions { get; init; } = [];

    public int Direction { get; set; } = 1;

    public bool HasInTransition => InTransitions.Count > 0;

    public bool HasOutTransition => OutTransitions.Count > 0;

    /// <param name="onFinishedCallback">Comes after <see cref="OnShowFinished"/>.</param>
    public virtual void Show(Action? onFinishedCallback)
    {
        OnShowStarted();
        Run(InTransitions, killExisting: false, OnShowFinished + onFinishedCallback);
    }

    /// <param name="onFinishedCallback">Comes before <see cref="OnHideFinished"/>.</param>
    public virtual void Hide(Action? onFinishedCallback)
    {
        // A show that is still running must report before the hide does, and must not fight it.
        foreach (var transition in InTransitions)
            transition.Kill(Transform);
        OnHideStarted();
        Run(OutTransitions, killExisting: true, onFinishedCallback + OnHideFinished);
    }

    public virtual void OnHideFinished() { }

    public virtual void OnHideStarted() { }

    public virtual void OnShowFinished() { }

    public virtual void OnShowStarted() { }

    private void Run(IReadOnlyList<UITransition> transitions, bool killExisting, Action onAllFinished)
    {
        var unfinished = transitions.Count;
        if (unfinished == 0)
            onAllFinished();
        foreach (var transition in transitions)
            transition.StartTransition(Transform, CountOne, killExisting, Direction);

        void CountOne()
        {
            if (--unfinished == 0)
                onAllFinished();
        }
    }
}

namespace Tarvik.Game.Menus.Framework.Transitions;

/// <summary>Comes and goes by lists of transitions, and has finished when all of them have.</summary>
public abstract class UITransitionableBase : Component, ITransitionable
{
    private int inTransitionFinishedCounter;
    private int outTransitionFinishedCounter;

    public IReadOnlyList<UITransition> InTransitions { get; init; } = [];

    public IReadOnlyList<UITransition> OutTransitions { get; init; } = [];

    public int Direction { get; set; } = 1;

    public bool HasInTransition => InTransitions.Count > 0;

    public bool HasOutTransition => OutTransitions.Count > 0;

    /// <param name="onFinishedCallback">Comes after <see cref="OnShowFinished"/>.</param>
    public virtual void Show(Action? onFinishedCallback)
    {
        OnShowStarted();
        inTransitionFinishedCounter = 0;
        Run(InTransitions, killExisting: false, () => ++inTransitionFinishedCounter, OnShowFinished + onFinishedCallback);
    }

    /// <param name="onFinishedCallback">Comes before <see cref="OnHideFinished"/>.</param>
    public virtual void Hide(Action? onFinishedCallback)
    {
        // A show that is still running must report before the hide does, and must not fight it.
        foreach (var transition in InTransitions)
            transition.Kill(Transform);
        OnHideStarted();
        outTransitionFinishedCounter = 0;
        Run(OutTransitions, killExisting: true, () => ++outTransitionFinishedCounter, onFinishedCallback + OnHideFinished);
    }

    public virtual void OnHideFinished() { }

    public virtual void OnHideStarted() { }

    public virtual void OnShowFinished() { }

    public virtual void OnShowStarted() { }

    private void Run(IReadOnlyList<UITransition> transitions, bool killExisting, Func<int> countFinished, Action onAllFinished)
    {
        if (transitions.Count == 0)
            onAllFinished();
        foreach (var transition in transitions)
            transition.StartTransition(Transform, CountOne, killExisting, Direction);

        void CountOne()
        {
            if (countFinished() == transitions.Count)
                onAllFinished();
        }
    }
}

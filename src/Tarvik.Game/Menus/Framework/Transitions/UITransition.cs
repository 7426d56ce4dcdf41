namespace Tarvik.Game.Menus.Framework.Transitions;

public interface IUITransition
{
    /// <param name="onTransitionFinished">Called once.</param>
    /// <param name="killExisting">Whether what this transition started before is finished first.</param>
    void StartTransition(Transform target, Action onTransitionFinished, bool killExisting, int direction);

    void Kill(Transform target);
}

/// <summary>A way of coming or going. It remembers what it started, whichever of the objects that share it that was.</summary>
public abstract class UITransition : IUITransition
{
    public void StartTransition(Transform target, Action onTransitionFinished, bool killExisting, int direction)
    {
        if (killExisting)
            Kill(target);
        Start(target, onTransitionFinished, direction);
    }

    public virtual void Kill(Transform target) { }

    protected abstract void Start(Transform target, Action onFinished, int direction);
}

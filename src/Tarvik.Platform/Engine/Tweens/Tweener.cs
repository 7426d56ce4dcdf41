using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Timing;

namespace Tarvik.Platform.Engine.Tweens;

/// <summary>Plays the tweens in the order of their making, so of two that change one value the later wins.</summary>
internal sealed class Tweener : IFrameSystem
{
    private readonly List<Tween> tweens = [];

    public FramePhase Phase => FramePhase.Animation;

    /// <summary>
    /// How long ago the tween now reporting really arrived. Tweens made by its callback start that far in, so a chain
    /// takes the sum of its links at any frame rate.
    /// </summary>
    public double Lateness { get; private set; }

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Takes what it matches against as a value, so that asking needs no closure: it is asked every frame.</summary>
    public bool Any<T>(T against, Func<Tween, T, bool> matches)
    {
        foreach (var tween in tweens)
        {
            if (!tween.IsOver && matches(tween, against))
                return true;
        }

        return false;
    }

    /// <summary>Passes over the tweens that the action itself makes.</summary>
    public void ForEach(Predicate<Tween> matches, Action<Tween> action) => tweens.FindAll(matches).ForEach(action);

    public void CallLate(Action callback, double lateness)
    {
        var outer = Lateness;
        Lateness = lateness;
        Faults.Guard(callback);
        Lateness = outer;
    }

    public void Step()
    {
        var delta = Clock.Delta;
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance(delta);
        tweens.RemoveAll(static tween => tween.IsOver);
    }
}

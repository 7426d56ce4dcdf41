/*
 * Keeps calls that components want made later, once or at an interval, in scaled time. Step runs
 * those that are due and then removes the ones that are over. Cancel only marks calls, because a
 * running call may cancel others while Step is going through the list by index.
 */
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Timing;

internal sealed class DelayedCalls : IFrameSystem
{
    private readonly List<Call> calls = [];

    public FramePhase Phase => FramePhase.DelayedCalls;

    public void Add(Component owner, Action method, float delay, float? interval) =>
        calls.Add(new Call(owner, method, interval) { Due = Clock.Now + delay });

    /// <param name="name">The method's name, or null for every call of the owner.</param>
    public void Cancel(Component owner, string? name)
    {
        foreach (var call in calls)
            call.IsOver |= call.Matches(owner, name);
    }

    public bool IsPending(Component owner, string name) => calls.Exists(call => call.Matches(owner, name));

    public void Step()
    {
        // Calls armed by these calls wait for the next frame.
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].RunIfDue();
        calls.RemoveAll(static call => call.IsOver);
    }

    private sealed class Call(Component owner, Action method, float? interval)
    {
        public double Due { get; set; }

        public bool IsOver
        {
            // A destroyed owner ends its calls without a Cancel.
            get => field || owner.IsDestroyed;
            set;
        }

        public bool Matches(Component component, string? name) =>
            !IsOver && component == owner && (name is null || name == method.Method.Name);

        public void RunIfDue()
        {
            if (IsOver || !Wait.IsDue(Clock.Now, Due))
                return;

            // Set before the method runs, so that a repeating method can cancel itself.
            IsOver = interval is null;
            // Missed repeats are not made up: with interval 1 and Due 5, running at 5.2 gives 6,
            // but running at 7.5 gives 7.5.
            Due = Math.Max(Due + (interval ?? 0), Clock.Now);
            if (!Faults.Guard(method))
                IsOver = true;
        }
    }
}

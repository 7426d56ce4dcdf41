using Tarvik.Game.Tutorial.Hooks;

namespace Tarvik.Game.Tutorial;

/// <summary>The ways to raise a trigger that has no arguments.</summary>
public static class TutorialCue
{
    /// <summary>Raises it now. In a tutorial match it waits its turn if the coach is busy.</summary>
    public static void Raise(this TriggerEvent trigger)
    {
        if (TutorialManager.Instance?.CheckForTutorial(trigger) == false)
            LessonQueue.Instance?.Add(trigger, seconds: 0);
    }

    /// <summary>In a tutorial match it then waits its turn, so that a slow reader misses no lesson.</summary>
    public static void RaiseAfter(this TriggerEvent trigger, float seconds)
    {
        if (LessonQueue.Instance is { } queue)
            queue.Add(trigger, seconds);
        else
            trigger.RaiseIfFreeAfter(seconds);
    }

    /// <summary>It is lost if a tutorial is running by then.</summary>
    public static void RaiseIfFreeAfter(this TriggerEvent trigger, float seconds) =>
        RoutineHandler.RunAfterDelay(seconds, () => TutorialManager.Instance?.CheckForTutorial(trigger));
}

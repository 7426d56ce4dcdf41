/*
 * Checks a tutorial trigger after a delay; the manager is looked up only then, and without one
 * nothing happens.
 */
using Tarvik.Game.Tutorial;

namespace Tarvik.Game.MatchView.Local;

internal static class TutorialCue
{
    public static void RaiseAfter(this TriggerEvent trigger, float seconds) =>
        RoutineHandler.RunAfterDelay(seconds, () => TutorialManager.Instance?.CheckForTutorial(trigger));
}

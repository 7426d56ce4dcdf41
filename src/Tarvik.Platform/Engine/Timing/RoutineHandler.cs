using System.Collections;
using Tarvik.Foundation.Routines;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Timing;

/// <summary>Runs routines and delayed calls that outlive the scene. Callers must check that their objects still exist.</summary>
public sealed class RoutineHandler : Component
{
    private static RoutineHandler? instance;

    public static RoutineHandler Instance =>
        instance is { IsDestroyed: false }
            ? instance
            : instance = new SceneObject(nameof(RoutineHandler)).With(new RoutineHandler()).Spawn();

    public static Routine Start(IEnumerator routine) => Instance.StartRoutine(routine);

    /// <summary>Waits in scaled time, so a time scale of 0 holds the call.</summary>
    public static void RunAfterDelay(float delay, Action? callback) => Start(After(Wait.Seconds(delay), callback));

    public static void RunAfterDelayRealtime(float delay, Action? callback) => Start(After(Wait.RealSeconds(delay), callback));

    protected override void OnCreated() => Object.SurvivesLoads = true;

    private static IEnumerator After(IWait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }
}

using System.Collections;
using Tarvik.Foundation.Routines;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Timing;

namespace Tarvik.Platform.Engine.Scenes;

// Routines and delayed calls go on while their component is inactive, and end when it is destroyed.
public abstract partial class Component
{
    /// <summary>Runs a routine up to its first sleep now, and one step further in every later frame.</summary>
    public Routine StartRoutine(IEnumerator body) => Stage.Shared<RoutineRunner>().Start(this, body);

    public void StopRoutines() => Stage.Shared<RoutineRunner>().StopAll(this);

    /// <summary>Calls a method after some scaled time. The call goes by the method's name.</summary>
    public void CallAfter(float seconds, Action method) => Stage.Shared<DelayedCalls>().Add(this, method, seconds, null);

    /// <summary>Calls a method again and again; first after <paramref name="firstAfter"/>, or after one interval.</summary>
    public void CallEvery(float seconds, Action method, float? firstAfter = null) =>
        Stage.Shared<DelayedCalls>().Add(this, method, firstAfter ?? seconds, seconds);

    /// <summary>Cancels every pending call of this component to the method of that name.</summary>
    public void CancelCall(string name) => Stage.Shared<DelayedCalls>().Cancel(this, name);

    public void CancelAllCalls() => Stage.Shared<DelayedCalls>().Cancel(this, null);

    public bool IsCallPending(string name) => Stage.Shared<DelayedCalls>().IsPending(this, name);
}

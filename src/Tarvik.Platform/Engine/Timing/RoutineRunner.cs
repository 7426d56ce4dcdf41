/*
 * Steps the routines of components once a frame until they are over or their owner is destroyed.
 * Start takes the first step at once, and Step takes the later ones and clears out finished
 * entries.
 */
using System.Collections;
using Tarvik.Foundation.Routines;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Timing;

internal sealed class RoutineRunner : IFrameSystem
{
    private readonly List<Entry> running = [];

    public FramePhase Phase => FramePhase.Routines;

    public Routine Start(Component owner, IEnumerator body)
    {
        var entry = new Entry(owner, new Routine(body), Clock.Frame);
        // Added before its first step, so that a StopAll made from within the body finds it.
        running.Add(entry);
        entry.Step();
        return entry.Routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var entry in running.Where(entry => entry.Owner == owner))
            entry.Routine.Stop();
    }

    public void Step()
    {
        for (var i = 0; i < running.Count; i++)
        {
            // A routine started in this frame, even by another during this loop, has already had
            // its step.
            if (running[i].StartFrame != Clock.Frame)
                running[i].Step();
        }

        running.RemoveAll(static entry => entry.Routine.IsOver);
    }

    private sealed record Entry(Component Owner, Routine Routine, long StartFrame)
    {
        public void Step()
        {
            if (Owner.IsDestroyed)
                Routine.Stop();
            else
                Faults.Guard(this, static self => self.Routine.Step());
        }

        public override string ToString() => $"A routine of {Owner}";
    }
}

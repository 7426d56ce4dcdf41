using System.Collections;

namespace Tarvik.Platform.Engine.Loop;

/// <summary>Work on other threads that a routine waits for. A host that owns the clock can hold it until all has ended.</summary>
public static class BackgroundWork
{
    private static int underWay;

    public static bool IsAnyUnderWay => Volatile.Read(ref underWay) > 0;

    public static Task<T> Run<T>(Func<T> work) => Watch(Task.Run(work));

    /// <summary>Lasts a frame at the least, so that under such a host a quick thread changes nothing.</summary>
    public static IEnumerator WaitFor(Task work)
    {
        do
            yield return null;
        while (!work.IsCompleted);
    }

    public static Task<T> Watch<T>(Task<T> work)
    {
        Interlocked.Increment(ref underWay);
        work.ContinueWith(_ => Interlocked.Decrement(ref underWay), TaskScheduler.Default);
        return work;
    }
}

using Tarvik.Platform.Engine.Loop;

namespace Tarvik.Testing.Support;

/// <summary>The only waits on the wall clock: for other threads, while the test's own clock stands still.</summary>
internal static class RealTime
{
    /// <summary>No test depends on it; it turns a hang into a failure.</summary>
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static void WaitUntil(Func<bool> condition, string what)
    {
        if (!SpinWait.SpinUntil(condition, Limit))
            throw new TimeoutException($"Waited in vain for {what}.");
    }

    public static void AwaitBackgroundWork() => WaitUntil(() => !BackgroundWork.IsAnyUnderWay, "background work");

    /// <summary>Runs the work off the test's synchronisation context, which this thread is about to block.</summary>
    public static T Await<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <inheritdoc cref="Await{T}"/>
    public static void Await(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();
}

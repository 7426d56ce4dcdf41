using System.Collections.Concurrent;
using Tarvik.Foundation.Logging;

namespace Tarvik.Platform.Services;

/// <summary>
/// File writes that no frame waits for, done on the thread pool. The writes to one file keep their order, and of those that
/// have not begun only the last is made. Whoever reads that file at once first waits for them all, and whoever writes it
/// at once for the one under way.
/// </summary>
internal static class WritesBehind
{
    private static readonly ConcurrentDictionary<string, Line> Lines = new();

    public static void Queue(string path, Action write) =>
        Lines.GetOrAdd(Path.GetFullPath(path), static _ => new Line()).Queue(write);

    /// <summary>Returns once every write queued for the file is made.</summary>
    public static void Finish(string path)
    {
        if (Lines.TryGetValue(Path.GetFullPath(path), out var line))
            line.Finish(dropWaiting: false);
    }

    /// <summary>For a write that replaces what is queued: drops the writes not begun, and waits for the one under way.</summary>
    public static void Overtake(string path)
    {
        if (Lines.TryGetValue(Path.GetFullPath(path), out var line))
            line.Finish(dropWaiting: true);
    }

    private sealed class Line
    {
        private readonly Lock gate = new();
        private Task last = Task.CompletedTask;
        private Action? next;

        public void Queue(Action write)
        {
            lock (gate)
            {
                // A write already waiting to begin takes this one's place, and makes it.
                var isWaiting = next is not null;
                next = write;
                if (!isWaiting)
                    last = last.ContinueWith(_ => MakeNext(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            }
        }

        public void Finish(bool dropWaiting)
        {
            Task queued;
            lock (gate)
            {
                if (dropWaiting)
                    next = null;
                queued = last;
            }

            queued.Wait();
        }

        private void MakeNext()
        {
            Action? write;
            lock (gate)
                (write, next) = (next, null);
            try
            {
                write?.Invoke();
            }
            catch (Exception failure)
            {
                Log.Error($"A write behind failed: {failure}");
            }
        }
    }
}

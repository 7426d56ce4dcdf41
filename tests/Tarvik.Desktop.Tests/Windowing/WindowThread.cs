using System.Collections.Concurrent;
using Tarvik.Desktop.Windowing;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Testing;

namespace Tarvik.Desktop.Tests.Windowing;

/// <summary>The real window on a virtual screen of 540x960, and the one thread from which it may be used.</summary>
public sealed class WindowThread : IDisposable
{
    private readonly BlockingCollection<Task> work = [];
    private readonly Thread thread;
    private WindowHost? window;

    public WindowThread()
    {
        Screen.Adopt();
        thread = new Thread(() =>
        {
            foreach (var task in work.GetConsumingEnumerable())
                task.RunSynchronously();
            window?.Dispose();
        });
        thread.Start();
    }

    public VirtualScreen Screen { get; } = new();

    /// <summary>Runs a test on the window's thread, with a stage of its own.</summary>
    public async Task Run(Action<WindowHost> test)
    {
        var task = new Task(() =>
        {
            using var stage = new Stage();
            test(window ??= new WindowHost(isUncapped: true));
        }, TaskCreationOptions.RunContinuationsAsynchronously);
        work.Add(task);
        await task;
    }

    public void Dispose()
    {
        work.CompleteAdding();
        thread.Join();
        Screen.Dispose();
    }
}

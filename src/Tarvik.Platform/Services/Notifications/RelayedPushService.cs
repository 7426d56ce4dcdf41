/*
 * Reports push tokens and messages in order on one background thread of its own. Public methods
 * wrap each report as a task and queue it through Post; the thread started by the constructor runs
 * them one by one until Dispose closes the queue.
 */
using System.Collections.Concurrent;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;

namespace Tarvik.Platform.Services.Notifications;

/// <summary>Push without a third party: the notifications come down the backend's own socket.</summary>
public sealed class RelayedPushService : IPushService, IDisposable
{
    private readonly BlockingCollection<Action> reports = [];
    private readonly Thread reporter;

    public RelayedPushService()
    {
        reporter = new Thread(Report) { Name = "Push", IsBackground = true };
        reporter.Start();
    }

    public event Action<string>? OnTokenReceived;

    public event Action<IReadOnlyDictionary<string, string>>? OnMessageReceived;

    public Task RequestPermissionAsync() => reports.IsAddingCompleted
        ? Task.FromException(new PushException(PushError.ServiceStopped, "The push service has stopped."))
        : Post(() => OnTokenReceived?.Invoke(Guid.NewGuid().ToString("N")));

    public void Relay(PushNotice notice)
    {
        (string Key, string? Value)[] members =
            [(WireFormat.ClassKey, notice.Class), ("messageId", notice.MessageId), ("challengeId", notice.ChallengeId)];
        // Absent values are left out, not passed on as null: a notice without a challenge has no
        // challengeId key.
        var data = members.Where(member => member.Value is not null).ToDictionary(member => member.Key, member => member.Value!);
        Post(() => OnMessageReceived?.Invoke(data));
    }

    /// <summary>Completes once everything relayed so far has been reported.</summary>
    public Task FlushAsync() => Post(() => { });

    public void Dispose()
    {
        reports.CompleteAdding();
        // Waits for the reports still queued, so it must not be called from a handler on the
        // reporting thread.
        reporter.Join();
    }

    private Task Post(Action report)
    {
        // Code that awaits the task continues elsewhere and cannot hold up the next report. A
        // handler that throws faults only this task, and the thread goes on.
        var task = new Task(report, TaskCreationOptions.RunContinuationsAsynchronously);
        reports.Add(task.RunSynchronously);
        return task;
    }

    private void Report()
    {
        foreach (var report in reports.GetConsumingEnumerable())
            report();
    }
}

namespace Tarvik.Platform.Services.Notifications;

/// <summary>Reminders that are shown if they fall due while the game runs.</summary>
public sealed class TimerReminders(TimeProvider clock, Action<Reminder> show) : IReminders
{
    private readonly List<ITimer> timers = [];

    public void Schedule(Reminder reminder, TimeSpan delay) =>
        timers.Add(clock.CreateTimer(_ => show(reminder), null, delay, Timeout.InfiniteTimeSpan));

    public void CancelAll()
    {
        timers.ForEach(timer => timer.Dispose());
        timers.Clear();
    }
}

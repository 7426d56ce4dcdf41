/*
 * Clears the scheduled reminders at each start and sets a single new one by local time.
 */
using Tarvik.Platform.Services;
using Tarvik.Platform.Services.Notifications;

namespace Tarvik.Game.Online.Services;

/// <summary>Schedules the one daily reminder, for the next 17:00.</summary>
public sealed class TempNotificationManager : Component
{
    private static readonly TimeOnly FaceOff = new(17, 0);

    protected override void OnStarted()
    {
        var now = TimeOnly.FromDateTime(Clock.Calendar.GetLocalNow().DateTime);
        // Subtracting times of day wraps past midnight, so 18:00 gives 23 hours. At exactly 17:00
        // it would give zero, hence the full day.
        var delay = now == FaceOff ? TimeSpan.FromDays(1) : FaceOff - now;

        GameServices.Reminders.CancelAll();
        GameServices.Reminders.Schedule(new Reminder("It's Tarvik time!", "Get on the ice!", new Color(1, 0.3f, 0.15f)), delay);
    }
}

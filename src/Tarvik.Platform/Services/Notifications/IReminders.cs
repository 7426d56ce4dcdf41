using Tarvik.Platform.Engine.Drawing;

namespace Tarvik.Platform.Services.Notifications;

public sealed record Reminder(string Title, string Text, Color IconColor);

/// <summary>Notifications that the game schedules for later.</summary>
public interface IReminders
{
    void Schedule(Reminder reminder, TimeSpan delay);

    void CancelAll();
}

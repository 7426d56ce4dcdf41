using System.ComponentModel;
using System.Diagnostics;
using Tarvik.Foundation.Logging;

namespace Tarvik.Platform.Services.Notifications;

/// <summary>Shows a reminder through the desktop's own notifier, or in the log where there is none.</summary>
public static class DesktopNotifier
{
    public static void Show(Reminder reminder)
    {
        try
        {
            Process.Start(Command(reminder))?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info($"{reminder.Title} {reminder.Text}");
        }
    }

    // The texts travel as arguments, never as part of a script.
    private static ProcessStartInfo Command(Reminder reminder) => OperatingSystem.IsMacOS()
        ? new("osascript",
        [
            "-e", "on run texts", "-e", "display notification (item 2 of texts) with title (item 1 of texts)", "-e", "end run",
            reminder.Title, reminder.Text,
        ])
        : new("notify-send", ["--", reminder.Title, reminder.Text]);
}

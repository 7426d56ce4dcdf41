using Tarvik.Foundation.Storage;
using Tarvik.Platform.Services.Analytics;
using Tarvik.Platform.Services.Backend;
using Tarvik.Platform.Services.Notifications;
using Tarvik.Platform.Services.SignIn;
using Tarvik.Platform.Services.Store;

namespace Tarvik.Platform.Services;

/// <summary>Everything outside the game that it talks to, for one backend and one data folder.</summary>
public sealed class ServiceSet : IDisposable
{
    /// <param name="showReminder">Shows a reminder that has fallen due; may be called on any thread.</param>
    /// <param name="connect">Opens a link to the backend; a WebSocket by default.</param>
    public ServiceSet(
        BackendAddress address,
        string dataFolder,
        TimeProvider clock,
        IPlayerPrompts prompts,
        Action<Reminder> showReminder,
        Func<Uri, IFrameLink>? connect = null)
    {
        PlayerFolder = address.FolderIn(dataFolder);
        Storage = new FileKeyValueStore(Path.Combine(PlayerFolder, "storage"));
        Backend = new BackendClient(address, clock, PlayerFolder, connect);
        SignIn = new DeviceSignIn(PlayerFolder, prompts);
        Store = new PracticeStore(Backend, PlayerFolder, prompts);
        Reminders = new TimerReminders(clock, showReminder);
        Analytics = new FileAnalytics(dataFolder, clock);
        Backend.OnPushNotice += Push.Relay;
    }

    /// <summary>Holds what the device remembers of this backend, so that a login to another never touches it.</summary>
    public string PlayerFolder { get; }

    public IKeyValueStore Storage { get; }

    public BackendClient Backend { get; }

    public ISignIn SignIn { get; }

    public IStore Store { get; }

    public RelayedPushService Push { get; } = new();

    public IReminders Reminders { get; }

    public IAnalytics Analytics { get; }

    public void Dispose()
    {
        Backend.Dispose();
        Reminders.CancelAll();
        Push.Dispose();
    }
}

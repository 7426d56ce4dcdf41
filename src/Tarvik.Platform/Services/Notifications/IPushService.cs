namespace Tarvik.Platform.Services.Notifications;

/// <summary>Push notifications. Both events are raised on a thread of the service's own, never on the main thread.</summary>
public interface IPushService
{
    event Action<string>? OnTokenReceived;

    event Action<IReadOnlyDictionary<string, string>>? OnMessageReceived;

    /// <summary>Asks to be notified. The token is reported before the task completes.</summary>
    Task RequestPermissionAsync();
}

using Tarvik.Foundation.Logging;
using Tarvik.Platform.Services;
using Tarvik.Platform.Services.Notifications;
using Tarvik.Protocol.Wire;

namespace Tarvik.Game.Online.Services;

/// <summary>A backend message has been announced by a push notification. Either id can be missing.</summary>
public delegate void NotificationHandler(string eventClassName, string? messageId, string? challengeId);

/// <summary>Brings the push service's token and notifications from its thread to the main one.</summary>
public sealed class FirebaseNotificationsManager : Component
{
    private readonly Stage stage = Stage.Current;
    private readonly IPushService push = GameServices.Push;

    public static event NotificationHandler? OnGameSparksNotificationReceived;

    /// <summary>None until the push service has reported it.</summary>
    public static string? PushToken { get; private set; }

    /// <summary>May be called on any thread.</summary>
    /// <returns>Whether the task ran to its end.</returns>
    public static bool LogTaskCompletion(Task task, string operation)
    {
        Log.Info(operation + (task.IsCanceled ? " canceled." : task.IsFaulted ? " encounted an error." : " completed"));
        foreach (var failure in task.Exception?.Flatten().InnerExceptions.AsEnumerable() ?? [])
            Log.Info((failure is PushException own ? $"Error.{own.Code}: " : "") + failure);
        return task.IsCompletedSuccessfully;
    }

    internal static void Reset() => (PushToken, OnGameSparksNotificationReceived) = (null, null);

    protected override void OnStarted()
    {
        Log.Info("FirebaseNotificationsManager Start");
        Object.SurvivesLoads = true;
        InitializeFirebase();
    }

    protected override void OnDestroyed()
    {
        push.OnTokenReceived -= OnTokenReceived;
        push.OnMessageReceived -= OnMessageReceived;
    }

    private void InitializeFirebase()
    {
        push.OnTokenReceived += OnTokenReceived;
        push.OnMessageReceived += OnMessageReceived;
        push.RequestPermissionAsync()
            .ContinueWith(task => LogTaskCompletion(task, "Firebase: RequestPermissionAsync"), TaskScheduler.Default);
    }

    private void OnTokenReceived(string token) => stage.Post(() =>
    {
        CLog.Log("Firebase: Received Registration Token: ");
        PushToken = token;
    });

    private void OnMessageReceived(IReadOnlyDictionary<string, string> data) => stage.Post(() =>
    {
        Log.Info("ABC: Got notif!");
        if (data.TryGetValue(WireFormat.ClassKey, out var eventClassName))
        {
            OnGameSparksNotificationReceived?.Invoke(
                eventClassName, data.GetValueOrDefault("messageId"), data.GetValueOrDefault("challengeId"));
        }
    });
}

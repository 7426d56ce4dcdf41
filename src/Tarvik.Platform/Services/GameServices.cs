/*
 * Static access to the one installed ServiceSet, which Install must supply before a service is
 * read. Each property looks the set up afresh, so a newly installed one takes effect at the next
 * read.
 */
using Tarvik.Platform.Services.Analytics;
using Tarvik.Platform.Services.Backend;
using Tarvik.Platform.Services.Notifications;
using Tarvik.Platform.Services.SignIn;
using Tarvik.Platform.Services.Store;

namespace Tarvik.Platform.Services;

/// <summary>The services of the running game, for the main thread.</summary>
public static class GameServices
{
    private static ServiceSet? installed;

    public static BackendClient Backend => Installed.Backend;

    public static ISignIn SignIn => Installed.SignIn;

    public static IStore Store => Installed.Store;

    public static IPushService Push => Installed.Push;

    public static IReminders Reminders => Installed.Reminders;

    public static IAnalytics Analytics => Installed.Analytics;

    /// <inheritdoc cref="ServiceSet.PlayerFolder"/>
    public static string PlayerFolder => Installed.PlayerFolder;

    private static ServiceSet Installed => installed ?? throw new InvalidOperationException("No services are installed.");

    /// <summary>
    /// Null takes the set away, and the properties throw from then on. Disposing of the set remains
    /// the caller's task.
    /// </summary>
    public static void Install(ServiceSet? services) => installed = services;
}

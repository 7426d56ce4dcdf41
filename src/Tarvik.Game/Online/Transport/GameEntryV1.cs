/*
 * Connects each view of a match to a transport: on this device, two proxies share one
 * LocalTurnBasedProvider, and online a single proxy gets a GameSparksTurnBasedProvider_NEW. Every
 * view is given a proxy and a callback that joins the match and starts the routine feeding it
 * queued turns. Online, a restored connection or a push notification makes it ask the backend for
 * recent messages and pass them to the provider, which drops the ones it has handled.
 */
using Tarvik.Foundation.Logging;
using Tarvik.Game.MatchView.Local;
using Tarvik.Game.MatchView.Views;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Services;
using Tarvik.Game.Online.Services.Connectivity;
using Tarvik.Game.Scenes;
using Tarvik.Game.Tutorial;
using Tarvik.Platform.Services;
using Tarvik.Protocol.Messages;
using ConnectionStatus = Tarvik.Game.Online.Services.Connectivity.BaseInternetStatus.ConnectionStatus;

namespace Tarvik.Game.Online.Transport;

/// <summary>
/// Starts the match as it is created, so it goes last in its scene. In an online match it also fetches the messages that
/// may have been missed.
/// </summary>
/// <param name="localTestView">The opponent in a match on this device.</param>
public sealed class GameEntryV1(GameViewBase gameView, GameViewAI localTestView) : Component
{
    public const string LocalOpponentId = "Vedozovo";

    private const int EntriesAfterReconnect = 3;
    private const int EntriesAfterPush = 5;

    /// <summary>
    /// Null in a local match. HandleEv relies on that to ignore push notifications, which are
    /// listened for in both kinds of match.
    /// </summary>
    private GameSparksTurnBasedProvider_NEW? provider;

    public static bool IsInGameTutorial => Scene.Name == SceneNames.InGameTutorial;

    public static bool IsPlayingLocalGame => LoginScreen.TestLocally || IsInGameTutorial;

    protected override void OnCreated()
    {
        FirebaseNotificationsManager.OnGameSparksNotificationReceived +=
            FirebaseNotificationsManager_OnGameSparksNotificationReceived;
        if (IsPlayingLocalGame)
            Local();
        else
            Internet();
    }

    protected override void OnPause(bool paused) =>
        CLog.Log($"ABC: GameEntry {(paused ? "pause" : "unpause")} - Gs.available: {GameServices.Backend.IsAvailable}");

    protected override void OnDestroyed()
    {
        // The event belongs to the type, so a handler left on it would keep this component
        // reachable and still be called after its scene has gone.
        FirebaseNotificationsManager.OnGameSparksNotificationReceived -=
            FirebaseNotificationsManager_OnGameSparksNotificationReceived;
        // Removing a handler that was never added does nothing, so a local match needs no check.
        BaseInternetStatus.Instance?.OnConnectionStatusChanged -= InternetConnection_OnConnectionStatusChanged;
    }

    private void Local()
    {
        // The opponent must register first: the provider starts the match with its second player.
        var local = new LocalTurnBasedProvider(TutorialManager.CurrentTutorial);
        // With one provider behind both proxies, a turn taken by either is raised to both. Each
        // proxy tells its own turns from the opponent's by player id.
        var (tbm1, tbm2) = (new TurnBasedProviderProxy(local), new TurnBasedProviderProxy(local));
        localTestView.Init(LocalOpponentId, tbm1, () => Join(tbm1, LocalOpponentId));
        SeatPlayer(tbm2);
        // Reset only after the provider has received the value, so that the next local match is an
        // ordinary one unless a tutorial is chosen again.
        TutorialManager.CurrentTutorial = TutorialType.None;
    }

    private void Internet()
    {
        provider = new GameSparksTurnBasedProvider_NEW();
        SeatPlayer(new TurnBasedProviderProxy(provider));
        BaseInternetStatus.Instance?.OnConnectionStatusChanged += InternetConnection_OnConnectionStatusChanged;
    }

    private void SeatPlayer(TurnBasedProviderProxy proxy) =>
        gameView.Init(UserSession.Current.UserId, proxy, () => Join(proxy, UserSession.Current.UserId));

    private void Join(TurnBasedProviderProxy proxy, string playerId)
    {
        // The routine idles while the proxy has no board, so the first of two local players can
        // start it before the match exists.
        proxy.Init(playerId);
        StartRoutine(proxy.ProcessQueuedTurnData());
    }

    /// <summary>
    /// What was missed while offline is unknown, so the filter lets all the fetched messages
    /// through and leaves it to the provider to skip repeats.
    /// </summary>
    private void InternetConnection_OnConnectionStatusChanged(ConnectionStatus status)
    {
        // A failure counts as another lost connection, so that the next successful check tries again.
        if (status == ConnectionStatus.Connected)
            Replay(EntriesAfterReconnect, _ => true, () => BaseInternetStatus.Instance?.SetStatus(ConnectionStatus.Disconnected));
    }

    private void FirebaseNotificationsManager_OnGameSparksNotificationReceived(
        string eventClassName, string? messageId, string? challengeId) => HandleEv(eventClassName, messageId);

    /// <summary>
    /// A push names one message, so both class and id must match before it is replayed. If the
    /// fetched entries do not contain it, nothing happens.
    /// </summary>
    private void HandleEv(string expectedEventClassName, string? messageId)
    {
        if (provider is null || messageId is null)
            return;

        if (provider.HasProcessedEvent(messageId))
        {
            CLog.Log($"ABC: About to handleEv but has already been processed: {expectedEventClassName}");
            return;
        }

        CLog.Log($"ABC: Will handleEv{expectedEventClassName}");
        Replay(EntriesAfterPush, message => message.Class == expectedEventClassName && message.MessageId == messageId);
    }

    /// <summary>
    /// Walks the reply from its last entry to its first: a list of C, B, A is replayed as A, B, C.
    /// The order matters because the proxy queues the opponent's turns as they come in.
    /// </summary>
    private void Replay(int entryCount, Func<Message, bool> isWanted, Action? onFailure = null) =>
        GameServices.Backend.Send(new RecentMessagesRequest(entryCount), reply =>
        {
            // The reply can arrive after the scene has been left.
            if (IsDestroyed)
                return;

            if (reply.HasErrors)
                onFailure?.Invoke();
            foreach (var message in reply.Messages.Reverse().Where(isWanted))
                provider?.Replay(message);
        });
}

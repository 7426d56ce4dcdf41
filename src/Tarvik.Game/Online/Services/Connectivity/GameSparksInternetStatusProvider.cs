/*
 * Combines the base class's ping with the state of the backend session. A good ping counts as
 * connected only if the backend is authenticated; otherwise it asks for a reconnect and leaves the
 * status unchanged. The authentication event then completes the change. Losing availability or
 * authentication marks the status disconnected at once, without waiting for a ping.
 */
using Tarvik.Foundation.Logging;
using Tarvik.Platform.Services;
using Tarvik.Platform.Services.Backend;

namespace Tarvik.Game.Online.Services.Connectivity;

/// <summary>A monitor for which being connected also takes a live session with the backend.</summary>
public sealed class GameSparksInternetStatusProvider(ISceneNode indicatorObject, Component graphicRaycaster)
    : BaseInternetStatus(indicatorObject, graphicRaycaster)
{
    private readonly BackendClient backend = GameServices.Backend;
    /// <summary>
    /// Set while a requested reconnect has yet to authenticate. When it is not set, a new login
    /// leaves the status to the next good ping.
    /// </summary>
    private bool isAwaitingGSAvailability;

    protected override void OnCreated()
    {
        base.OnCreated();
        backend.OnAuthenticationChanged += OnAuthenticationChanged;
        backend.OnAvailabilityChanged += OnGameSparksAvailable;
    }

    // A connection lost in the scene before is reported by no event here.
    protected override void OnStarted()
    {
        if (!backend.IsAuthenticated)
            OnInternetDisconnected();
    }

    protected override void OnInternetConnected()
    {
        if (backend.IsAuthenticated)
        {
            SetStatus(ConnectionStatus.Connected);
            return;
        }

        // Asked again on each good ping for as long as the session is not authenticated.
        backend.Reconnect();
        isAwaitingGSAvailability = true;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        backend.OnAuthenticationChanged -= OnAuthenticationChanged;
        backend.OnAvailabilityChanged -= OnGameSparksAvailable;
    }

    private void OnGameSparksAvailable(bool isAvailable)
    {
        CLog.Log($"ABC: GS OnGameSparksAvailable changed: {isAvailable}");
        if (!isAvailable)
            OnInternetDisconnected();
    }

    private void OnAuthenticationChanged(string message)
    {
        CLog.Log($"ABC: GS Auth changed, msg: {message}");
        if (!backend.IsAuthenticated)
        {
            OnInternetDisconnected();
        }
        else if (isAwaitingGSAvailability)
        {
            isAwaitingGSAvailability = false;
            // The backend is authenticated here, so this call sets Connected and does not ask for
            // another reconnect.
            OnInternetConnected();
        }
    }
}

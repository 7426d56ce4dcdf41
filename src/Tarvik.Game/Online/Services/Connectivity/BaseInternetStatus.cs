using System.Collections;
using Tarvik.Platform.Engine.Web;
using Tarvik.Platform.Services;
using Tarvik.Protocol.Wire;

namespace Tarvik.Game.Online.Services.Connectivity;

/// <summary>Asks the backend every few seconds whether it is there, and covers the scene while it is not.</summary>
/// <param name="graphicRaycaster">Makes the cover swallow the pointer while it is enabled.</param>
public class BaseInternetStatus(ISceneNode indicatorObject, Component graphicRaycaster) : Component
{
    private const float CheckForInternetEverySeconds = 4;
    private const float TimeoutThresholdSeconds = 3;

    public event Action<ConnectionStatus>? OnConnectionStatusChanged;

    public enum ConnectionStatus
    {
        Connected = 0,
        Disconnected = 1,
    }

    /// <summary>None in a scene without a monitor.</summary>
    public static BaseInternetStatus? Instance { get; private set; }

    public ConnectionStatus Status { get; private set; }

    private static string? PingAddress => GameServices.Backend.Address.Resolve(WireFormat.HealthPath)?.AbsoluteUri;

    /// <summary>Also for whoever finds by a request of their own that the connection is unusable.</summary>
    public void SetStatus(ConnectionStatus newStatus)
    {
        if (newStatus == Status)
            return;

        Status = newStatus;
        OnConnectionStatusChanged?.Invoke(newStatus);
        indicatorObject.Object.Active = graphicRaycaster.Enabled = Status == ConnectionStatus.Disconnected;
    }

    protected virtual void OnInternetConnected() => SetStatus(ConnectionStatus.Connected);

    protected virtual void OnInternetDisconnected() => SetStatus(ConnectionStatus.Disconnected);

    protected override void OnCreated() => Instance = this;

    protected override void OnActivated() => StartRoutine(CheckForInternet());

    protected override void OnDeactivated() => StopRoutines();

    protected override void OnDestroyed()
    {
        OnConnectionStatusChanged = null;
        if (Instance == this)
            Instance = null;
    }

    private IEnumerator CheckForInternet()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckForInternetEverySeconds);
            yield return Ping();
            yield return null;
        }
    }

    private IEnumerator Ping()
    {
        using var ping = WebRequest.Get(PingAddress);
        for (var timeTaken = 0f; timeTaken <= TimeoutThresholdSeconds; timeTaken += Clock.Delta)
        {
            yield return null;
            if (ping is { IsOver: true, Error: null })
            {
                OnInternetConnected();
                yield break;
            }
        }

        OnInternetDisconnected();
    }
}

using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Wire;

namespace Tarvik.Platform.Services.Backend;

public sealed partial class BackendClient
{
    private static readonly TimeSpan FirstRetryDelay = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan LongestRetryDelay = TimeSpan.FromSeconds(4);

    /// <summary>A link that owes an answer and stays silent this long is taken for dead.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(6);

    private IFrameLink? link;
    private TimeSpan lastHeardAt;
    private TimeSpan retryAt;
    private TimeSpan retryDelay = FirstRetryDelay;
    private string? resumeRequestId;
    private string? sessionToken;
    private long lastSequence;

    public event Action<bool>? OnAvailabilityChanged;

    /// <summary>Raised with a line that says what happened; <see cref="IsAuthenticated"/> has the new state.</summary>
    public event Action<string>? OnAuthenticationChanged;

    /// <summary>An attempt to connect has failed. Another follows.</summary>
    public event Action? OnConnectFailed;

    /// <summary>The backend no longer knows the session, as after a sign-in elsewhere. Only a new login helps.</summary>
    public event Action? OnSessionEnded;

    /// <summary>Whether requests go out now; otherwise they wait.</summary>
    public bool IsAvailable { get; private set; }

    public bool IsAuthenticated => IsAvailable && sessionToken is not null;

    /// <summary>Starts to connect at once, unless there is a connection or an attempt at one.</summary>
    public void Reconnect()
    {
        if (link is null && address.Url is not null)
            Connect();
    }

    private void KeepConnected()
    {
        if (link is null)
        {
            if (Now >= retryAt)
                Connect();
        }
        else if (link.State == LinkState.Open && !IsAvailable && resumeRequestId is null)
        {
            OnLinkOpened(link);
        }
        else if (link.State == LinkState.Closed || HasGoneSilent())
        {
            OnLinkLost();
        }
    }

    private bool HasGoneSilent() =>
        Now - lastHeardAt >= Patience && (!IsAvailable || pending.Exists(request => Now - request.SentAt >= Patience));

    private void Connect()
    {
        lastHeardAt = Now;
        if (address.Url is { } url)
            link = connect?.Invoke(url) ?? new WebSocketLink(url);
        else
            OnLinkLost();
    }

    private void OnLinkOpened(IFrameLink opened)
    {
        lastHeardAt = Now;
        if (sessionToken is null)
        {
            BecomeAvailable();
            return;
        }

        resumeRequestId = ClientFrame.NewId();
        opened.Send(WireFormat.Write(new ClientFrame(resumeRequestId, new ResumeSessionRequest(sessionToken, lastSequence))));
    }

    private void OnResumeAnswered(Reply reply)
    {
        resumeRequestId = null;
        if (!reply.HasErrors)
        {
            BecomeAvailable();
            OnAuthenticationChanged?.Invoke("The session was resumed.");
        }
        else if (reply.Errors.AccessToken == Errors.NotAuthenticated)
        {
            sessionToken = null;
            BecomeAvailable();
            OnAuthenticationChanged?.Invoke("The session has ended.");
            OnSessionEnded?.Invoke();
        }
        else
        {
            OnLinkLost();
        }
    }

    private void OnLoggedIn(LoginReply login)
    {
        if (login.SessionToken != sessionToken)
            (sessionToken, lastSequence) = (login.SessionToken, login.LastSequence);
        OnAuthenticationChanged?.Invoke("Signed in.");
    }

    private void BecomeAvailable()
    {
        IsAvailable = true;
        retryDelay = FirstRetryDelay;
        pending.ForEach(Transmit);
        OnAvailabilityChanged?.Invoke(true);
    }

    private void OnLinkLost()
    {
        var wasAvailable = IsAvailable;
        link?.Dispose();
        (link, resumeRequestId, IsAvailable) = (null, null, false);
        retryAt = Now + retryDelay;
        retryDelay = retryDelay * 2 < LongestRetryDelay ? retryDelay * 2 : LongestRetryDelay;

        if (wasAvailable)
            OnAvailabilityChanged?.Invoke(false);
        else
            OnConnectFailed?.Invoke();
    }
}

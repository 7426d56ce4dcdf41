/*
 * Rebuilds the status text on every frame from the login screen, the backend client and the
 * sign-in token, and fills a bar once portraits have been requested. The one thing it remembers
 * itself is that a connection attempt has failed.
 */
using Tarvik.Platform.Services;
using Tarvik.Platform.Services.Backend;

namespace Tarvik.Game.Online.Account;

/// <summary>Tells the player what the login is waiting for: the backend, its answer, or the portraits.</summary>
public sealed class LoginProgress(LoginScreen screen, ISceneNode signInButton, Label status, ISceneNode track, Image bar)
    : Component
{
    private readonly BackendClient backend = GameServices.Backend;
    private bool hasFailedToConnect;

    /// <summary>
    /// The first matching arm wins: a visible sign-in button blanks the text, and trouble with the
    /// backend hides the portrait stage.
    /// </summary>
    private string Status => this switch
    {
        _ when signInButton.Object.Active => "",
        { backend.Address.Url: null } => $"\"{backend.Address.Text}\" is not a server address.\nTry the form http://host:5080",
        { backend.IsAvailable: false, hasFailedToConnect: true } => $"Cannot reach {backend.Address.Text}\nStill trying...",
        { backend.IsAvailable: false } => "Connecting...",
        _ when screen.Portraits is not null => "Lacing up the skaters...",
        _ => GameServices.SignIn.Token is null ? "" : "Signing in...",
    };

    protected override void OnCreated() => backend.OnConnectFailed += OnConnectFailed;

    protected override void OnFrame()
    {
        status.Text = Status;
        // Requested above zero also keeps the division below from dividing by zero.
        if (screen.Portraits is { Requested: > 0 } portraits)
        {
            track.Object.Active = true;
            // The cast avoids integer division: 30 of 120 gives 0.25, not 0. The bar can slip back
            // when a further batch raises Requested.
            bar.FillAmount = (float)portraits.Finished / portraits.Requested;
        }
    }

    protected override void OnDestroyed() => backend.OnConnectFailed -= OnConnectFailed;

    private void OnConnectFailed() => hasFailedToConnect = true;
}

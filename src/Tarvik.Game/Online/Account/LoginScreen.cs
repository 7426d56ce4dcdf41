using Tarvik.Foundation.Logging;
using Tarvik.Game.Online.Commerce;
using Tarvik.Platform.Services;
using Tarvik.Platform.Services.Backend;
using Tarvik.Platform.Services.SignIn;
using Tarvik.Protocol.Wire;

namespace Tarvik.Game.Online.Account;

/// <summary>Signs the player in, sets up the session and the portraits, and leads to the first playable scene.</summary>
public sealed partial class LoginScreen(
    GameOptions options,
    BackendComponent gameSparksObject,
    StorePurchaser storePurchaser,
    ISceneNode loginButton,
    ISceneNode lblLoginFailed,
    LoginStatusDialog loginStatusDialog) : Component
{
    public const string LoggedOutText = "You've been logged out please login again";

    private const int APIS_REQUIRED_UNTIL_AUTH = 2;

    private int apisInitialized;
    private bool isLoggingIn;

    /// <summary>A development switch: every match is played on this device.</summary>
    public static bool TestLocally { get; set; }

    /// <summary>A development switch: matchmaking uses the queue for testers.</summary>
    public static bool UseTestMatchmaking { get; set; }

    private BackendClient Backend => gameSparksObject.Client;

    public static string GetPlatform() => "android";

    /// <summary>The sign-in button's action.</summary>
    public void LoginWithFacebook()
    {
        isLoggingIn = true;
        loginButton.Object.Active = lblLoginFailed.Object.Active = false;
        GameServices.SignIn.Request(["public_profile", "email"], error =>
        {
            if (GameServices.SignIn.Token is { } token)
            {
                GameSparksLoginWithFB(token);
                return;
            }

            CLog.LogError($"Facebook login failed! Error: {error}");
            lblLoginFailed.Object.Active = true;
            OfferLogin();
        });
    }

    protected override void OnCreated()
    {
        TestLocally = options.TestLocally;
        UseTestMatchmaking = options.UseTestMatchmaking;
        Backend.OnAvailabilityChanged += OnAPIInitialized;
        Backend.OnDurableQueueLoaded += ClearDurableRequests;
        gameSparksObject.Object.SurvivesLoads = true;

        GameServices.SignIn.Initialize(() =>
        {
            GameServices.Analytics.RecordActivation();
            OnAPIInitialized(true);
        });

        // A player whose session has ended comes back here with the backend long since up.
        if (Backend.IsDurableQueueLoaded)
            ClearDurableRequests();
        OnAPIInitialized(Backend.IsAvailable);
    }

    protected override void OnDestroyed()
    {
        Backend.OnAvailabilityChanged -= OnAPIInitialized;
        Backend.OnDurableQueueLoaded -= ClearDurableRequests;
    }

    /// <summary>A turn left over from an earlier run belongs to a match that the player has walked away from.</summary>
    private void ClearDurableRequests() => Backend.DurableRequests.ForEach(Backend.RemoveDurableRequest);

    private void OnAPIInitialized(bool isAvailable)
    {
        if (!isAvailable)
            return;

        apisInitialized++;
        TryAuth();
    }

    private void TryAuth()
    {
        // The backend client carries a login under way across a reconnect, so a second one is never needed.
        if (apisInitialized < APIS_REQUIRED_UNTIL_AUTH || isLoggingIn)
            return;

        if (GameServices.SignIn.Token is { } token)
            GameSparksLoginWithFB(token);
        else
            OfferLogin();
    }

    private void OfferLogin()
    {
        isLoggingIn = false;
        loginButton.Object.Active = true;
    }

    private void GameSparksLoginWithFB(SignInToken token)
    {
        isLoggingIn = true;
        Backend.Send(token.ToRequest(UserSession.Current.CardsMetadataVersion), reply =>
        {
            if (reply.HasErrors)
            {
                OnLoginRefused(reply.Errors);
                return;
            }

            CLog.Log("Successful auth with Facebook via GameSparks");
            InitUserSession(reply, LoadNextScene);
        });
    }

    private void OnLoginRefused(Errors errors)
    {
        loginStatusDialog.Show(errors.Msg ?? (errors.AccessToken == Errors.NotAuthenticated ? LoggedOutText : "Unknown error"));
        GameServices.SignIn.ClearToken();
        CLog.LogError(errors.ToJson());
        OfferLogin();
    }
}

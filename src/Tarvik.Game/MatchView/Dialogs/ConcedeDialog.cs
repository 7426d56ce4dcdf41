/*
 * Sends the concede request for the running challenge and waits for the backend's reply. A
 * successful reply only writes a log line here, while a failed one takes the player to the menu.
 */
using Tarvik.Foundation.Logging;
using Tarvik.Game.Online.Matchmaking;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Services;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Messages;

namespace Tarvik.Game.MatchView.Dialogs;

/// <summary>Asks whether to give up an online match. The backend's answer to that is an ordinary lost match.</summary>
public sealed class ConcedeDialog : Component
{
    public void Concede()
    {
        // The request needs the id of a started challenge, so without one nothing is sent.
        if (MatchmakingSession.Current.Data is not ChallengeStartedMessage started)
            return;

        var request = new LogEventRequest(LogEventRequest.ConcedeChallenge, new(started.Challenge.ChallengeId));
        GameServices.Backend.Send(request, reply =>
        {
            CLog.Log($"Concede success: {!reply.HasErrors}");
            // The reply can arrive after the dialog is gone, and must not change the scene then.
            if (reply.HasErrors && !IsDestroyed)
                Scene.Load(SceneNames.Menu);
        });
    }

    protected override void OnActivated() => Transform.Scaled(1, 0).ScaleTo(1, 0.1f, Ease.OutBack);

    protected override void OnDeactivated() => Transform.StopTweens();
}

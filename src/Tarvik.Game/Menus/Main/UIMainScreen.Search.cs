using Tarvik.Core.Rules.State;
using Tarvik.Foundation.Logging;
using Tarvik.Foundation.Storage;
using Tarvik.Game.Menus.Framework.Dialogs;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Matchmaking;
using Tarvik.Game.Online.Services;
using Tarvik.Game.Online.Transport;
using Tarvik.Game.Scenes;
using Tarvik.Game.Tutorial;
using Tarvik.Platform.Services.Backend;

namespace Tarvik.Game.Menus.Main;

public sealed partial class UIMainScreen
{
    private const float SecondsToReconsider = 1.5f;

    // Set as the request leaves, not when it is confirmed: the backend may be searching from that moment on.
    private bool hasStartedLookingForMatch;

    /// <summary>The player, or a failure, closed the matchmaking dialog: a search that is still to start does not.</summary>
    private bool didCancelMatchmaking;

    public void FindGame() => CameraNavigator.NavigateToMatchmaking(() =>
    {
        MatchmakingDialog.SetDialogClosedListener(OnUserCancelMatchmaking);
        MatchmakingDialog.Show();
        didCancelMatchmaking = false;
        CallAfter(SecondsToReconsider, StartSearch);
    });

    public void OnUserCancelMatchmaking()
    {
        didCancelMatchmaking = true;

        // A search still to start goes too, or one opened again at once would start twice.
        CancelCall(nameof(StartSearch));
        UnregisterFirebaseNotificationListener();
        if (!hasStartedLookingForMatch)
        {
            CameraNavigator.NavigateFromMatchmaking();
            return;
        }

        hasStartedLookingForMatch = false;
        mm.CancelMatchmaking((success, _) =>
        {
            if (IsDestroyed)
                return;

            CameraNavigator.NavigateFromMatchmaking();
            if (!success)
                Toast.Show("The search could not be stopped. A match may still be found.", showDuration: 3);
        });
    }

    private static void LogFailure(string message) => CLog.LogError($"Failed to find match! Error: {message}");

    private void StartSearch()
    {
        if (didCancelMatchmaking)
            return;

        if (!HasPlayedIntroMatch)
        {
            StartIntroMatch();
            return;
        }

        hasStartedLookingForMatch = true;
        RegisterFirebaseNotificationListener();
        mm.FindGame(UserDeck.Current.AsCards(), OnSearchStatus);
    }

    private void StartIntroMatch()
    {
        LocalStorage.SetInt(MatchesStartedKey, matchesStartedCount = 1);
        new LocalMatchmakingProvider().FindGame(UserDeck.Current.AsCards(), (status, message) =>
        {
            if (status == MatchmakingStatus.Found)
            {
                TutorialManager.CurrentTutorial = TutorialType.FirstGame;
                Scene.Load(SceneNames.InGameTutorial);
            }
            else if (status == MatchmakingStatus.Failed)
            {
                LogFailure(message);
            }
        });
    }

    private void OnSearchStatus(MatchmakingStatus status, string message)
    {
        if (IsDestroyed)
            return;

        switch (status)
        {
            case MatchmakingStatus.Started:
                GameOverData.ResetLastGameOverData();
                break;
            case MatchmakingStatus.Found:
                TarvikAnalytics.LogMatchStarted();
                EnterOnlineMatch();
                break;
            case MatchmakingStatus.Failed:
                LogFailure(message);
                // A request that went unanswered may have arrived all the same.
                if (message == BackendClient.TimeoutText)
                    mm.CancelMatchmaking(null);
                EndSearch();
                ReasonText.Text = message;
                break;
        }
    }

    /// <summary>Returns to the menu from a search that is already over, and so needs no cancelling.</summary>
    private void EndSearch()
    {
        hasStartedLookingForMatch = false;
        if (UIDialogManager.Instance.IsCurrentlyOnTop(MatchmakingDialog))
            MatchmakingDialog.Close();
    }
}

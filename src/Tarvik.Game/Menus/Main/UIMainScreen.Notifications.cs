/*
 * Catches up on a match search from push notifications. The listener is added as a search starts
 * and removed when the matchmaking dialog closes or the screen is destroyed. A push triggers a
 * request for the latest messages, and CatchUp goes through those of the same challenge before it
 * decides whether to enter the match or end the search. The id of an ended challenge outlives the
 * screen, so a late push about it is dropped early.
 */
using Tarvik.Foundation.Logging;
using Tarvik.Game.Online.Services;
using Tarvik.Platform.Services;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;

namespace Tarvik.Game.Menus.Main;

// A push during a search may stand for a message that never arrived, so the latest messages are looked through.
public sealed partial class UIMainScreen
{
    private const int MessagesToCheck = 5;

    /// <summary>
    /// Without the null test, a push with no challenge id would match the remembered id while that
    /// is still null, and be dropped.
    /// </summary>
    public static bool HasChallengeAlreadyEnded(string? challengeId) =>
        challengeId is not null && challengeId == Remembered.LastEndedChallengeId;

    public void RegisterFirebaseNotificationListener() =>
        FirebaseNotificationsManager.OnGameSparksNotificationReceived += CheckForStartedOrTurnTakenMessage;

    public void UnregisterFirebaseNotificationListener() =>
        FirebaseNotificationsManager.OnGameSparksNotificationReceived -= CheckForStartedOrTurnTakenMessage;

    public void CheckForStartedOrTurnTakenMessage(string expectedEventClassName, string? messageId, string? challengeId)
    {
        Log.Info($"ABC: Came from Notification: {expectedEventClassName}");
        if (HasChallengeAlreadyEnded(challengeId))
        {
            Log.Info("ABC: Will not handle this Message since this Challenge has already ended");
            return;
        }

        Log.Info("ABC: Will handle this notification...");
        GameServices.Backend.Send(new RecentMessagesRequest(MessagesToCheck), reply =>
        {
            // The reply may come after the screen has gone, when there is no search left to
            // update.
            if (!reply.HasErrors && !IsDestroyed)
                CatchUp(reply.Messages.Reverse(), challengeId);
        });
    }

    private void CatchUp(IEnumerable<Message> oldestFirst, string? challengeId)
    {
        ChallengeStartedMessage? started = null;
        foreach (var message in oldestFirst)
        {
            // A message of another challenge becomes null here and matches no case, but is still
            // logged below.
            switch (message.ChallengeId == challengeId ? message : null)
            {
                case ChallengeStartedMessage start:
                    // Only held for now: a result later in the same batch shows that the match is
                    // already over, and then it must not be entered.
                    started = start;
                    break;
                case ChallengeTurnTakenMessage turn:
                    mm.NotifyChallengeTurnTaken(turn);
                    break;
                case MatchResultMessage:
                    Remembered.LastEndedChallengeId = challengeId;
                    break;
            }

            Log.Info($"ABC: Messages: {message.Class}");
        }

        if (started is not null && HasChallengeAlreadyEnded(challengeId))
            EndSearch();
        else if (started is { Challenge.State: ChallengeStates.Running })
            mm.NotifyChallengeStarted(started);
    }
}

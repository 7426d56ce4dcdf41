/*
 * Sends searches and cancellations to the backend and turns its messages into match data. The
 * reply to FindGame tells only whether the search began; the match itself comes later as a started
 * message. That message arrives live through the listener set in the constructor, or is handed
 * over by a caller who found it in the message list. Both ways lead to the same methods, which
 * share processedMessages so that each message takes effect once.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Online.Account;
using Tarvik.Platform.Services;
using Tarvik.Platform.Services.Backend;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;

namespace Tarvik.Game.Online.Matchmaking;

/// <summary>Finds an opponent through the backend. Making one takes over the started and turn-taken listeners.</summary>
public sealed class GameSparksMatchmakingProvider : IMatchmakingProvider
{
    private const string UnexplainedRefusal =
        "Unable to join matchmaking at this time. Please contact support if issue is no resolved.";

    private readonly HashSet<string> processedMessages = [];
    /// <summary>
    /// Remembers the code of the last search, because a cancellation must name that search even if
    /// the choice of test matchmaking has changed since.
    /// </summary>
    private string searchedCode = MatchCode;

    public GameSparksMatchmakingProvider()
    {
        GameServices.Backend.SetListener<ChallengeStartedMessage>(NotifyChallengeStarted);
        GameServices.Backend.SetListener<ChallengeTurnTakenMessage>(NotifyChallengeTurnTaken);
    }

    private event Action<MatchmakingStatus, string>? OnMatchmakingStatusChanged;

    internal static string MatchCode =>
        LoginScreen.UseTestMatchmaking ? FindMatchRequest.TestingCode : FindMatchRequest.DefaultCode;

    public void FindGame(List<ICard> chosenCards, Action<MatchmakingStatus, string>? callback)
    {
        // Replaces the callback of an earlier search. It is set before sending, so a match
        // announced ahead of the reply still reaches this caller.
        OnMatchmakingStatusChanged = callback;
        searchedCode = MatchCode;
        var request = new FindMatchRequest(searchedCode, UserSession.Current.MMR, ChosenDecks.Of(chosenCards));
        GameServices.Backend.Send(request, reply =>
        {
            if (reply.HasErrors)
                callback?.Invoke(MatchmakingStatus.Failed, reply.Errors.Msg ?? UnexplainedRefusal);
            else
                callback?.Invoke(MatchmakingStatus.Started, "");
        });
    }

    public void CancelMatchmaking(Action<bool, string>? callback)
    {
        // Built once, because after a timeout the same request is sent again durably.
        var cancel = FindMatchRequest.Cancel(searchedCode);
        GameServices.Backend.Send(cancel, reply =>
        {
            // The search only rests during an outage. It must not wake behind the back of a player who has given it up.
            if (reply.Errors?.Msg == BackendClient.TimeoutText)
                GameServices.Backend.SendDurable(cancel);
            callback?.Invoke(!reply.HasErrors, reply.Errors?.ToJson() ?? "");
        });
    }

    public void NotifyChallengeStarted(ChallengeStartedMessage message)
    {
        if (!processedMessages.Add(message.MessageId))
            return;

        // The match data is in place before Found is announced, so the callback can go on to the
        // match at once.
        MatchmakingSession.Current.SetData(message);
        OnMatchmakingStatusChanged?.Invoke(MatchmakingStatus.Found, "");
    }

    public void NotifyChallengeTurnTaken(ChallengeTurnTakenMessage message)
    {
        // Add returns false for an id seen before, so a turn received live and then found in the
        // message list is stored only once.
        if (processedMessages.Add(message.MessageId))
            MatchmakingSession.Current.SetPrematureTurnData(message);
    }

    public bool HasProcessedMessage(string messageId) => processedMessages.Contains(messageId);
}

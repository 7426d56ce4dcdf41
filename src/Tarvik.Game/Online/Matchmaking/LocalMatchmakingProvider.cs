using Tarvik.Core.Cards;
using Tarvik.Protocol.Messages;

namespace Tarvik.Game.Online.Matchmaking;

/// <summary>Finds a match on this device, at once.</summary>
public sealed class LocalMatchmakingProvider : IMatchmakingProvider
{
    public void FindGame(List<ICard> chosenCards, Action<MatchmakingStatus, string>? callback)
    {
        // The callback only asks for the match scene, which loads once the cards are in place.
        callback?.Invoke(MatchmakingStatus.Started, "");
        callback?.Invoke(MatchmakingStatus.Found, "");
        MatchmakingSession.Current.SetData(chosenCards);
    }

    public void CancelMatchmaking(Action<bool, string>? callback) => callback?.Invoke(true, "");

    public void NotifyChallengeStarted(ChallengeStartedMessage message)
    {
    }

    public void NotifyChallengeTurnTaken(ChallengeTurnTakenMessage message)
    {
    }
}

using Tarvik.Core.Cards;
using Tarvik.Protocol.Messages;

namespace Tarvik.Game.Online.Matchmaking;

public enum MatchmakingStatus
{
    Started = 0,
    Found = 1,
    Failed = 2,
}

/// <summary>Finds an opponent and leaves the match in <see cref="MatchmakingSession"/>.</summary>
public interface IMatchmakingProvider
{
    /// <param name="callback">Gets each step of the search, with a text for the player when it fails.</param>
    void FindGame(List<ICard> chosenCards, Action<MatchmakingStatus, string>? callback);

    /// <param name="callback">Gets whether the search was stopped, and the error if not.</param>
    void CancelMatchmaking(Action<bool, string>? callback);

    /// <summary>Hands over a message that was found in the message list rather than received live.</summary>
    void NotifyChallengeStarted(ChallengeStartedMessage message);

    /// <inheritdoc cref="NotifyChallengeStarted"/>
    void NotifyChallengeTurnTaken(ChallengeTurnTakenMessage message);
}

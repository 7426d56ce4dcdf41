using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;

namespace Tarvik.Game.Online.Transport;

/// <summary>Carries each finished turn from the rules engine that played it to the one that replays it.</summary>
public interface ITurnBasedProvider : ITurnBasedProviderProxy
{
    /// <summary>Raised for every turn of the match, the local player's own included.</summary>
    event Action<UserTurnData>? OnTurnTaken;

    event Action<GameOverData>? OnGameOver;

    event Action<string>? OnTakeTurnError;

    // Neither transport raises these: a start reaches each player by their own callback, and a result by OnGameOver.
    event Action<Board>? OnGameFound;

    event Action? OnGameWon;

    event Action? OnGameLost;

    event Action? OnGameAccepted;

    event Action? OnGameRequestSent;

    event Action? OnPlayerJoinedGame;

    event Action? OnPlayerWithdrewGame;

    event Action? OnPlayerDeclinedGame;

    void NotifyTakeTurnError(string error);

    void NotifyTurnTaken(UserTurnData turnData);

    void NotifyGameOver(GameOverData gameOverData);

    /// <summary>Each player registers once, and gets a board of their own when the match starts.</summary>
    void RegisterGameFoundEvent(string playerId, Action<Board> callback);

    void NotifyGameFoundEvent(string playerId, Board state);
}

/*
 * Holds the listeners of a match and the ids of the messages already handled, and leaves joining,
 * sending and matchmaking to its subclasses. RegisterGameFoundEvent stores a start callback under
 * the player's id, and NotifyGameFoundEvent calls that one callback. Registration therefore has to
 * come before the subclass's Init, which may start the match at once. Turns, errors and results go
 * to whoever subscribed to the events instead.
 */
using Tarvik.Core.Cards;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;

namespace Tarvik.Game.Online.Transport;

/// <summary>What the local and the online transport share: who is playing, and who listens.</summary>
public abstract class BaseTurnBasedProvider : ITurnBasedProvider
{
    private readonly List<string> registeredPlayers = [];
    private readonly Dictionary<string, Action<Board>> gameFoundEvents = [];

    public event Action<UserTurnData>? OnTurnTaken;

    public event Action<GameOverData>? OnGameOver;

    public event Action<string>? OnTakeTurnError;

#pragma warning disable CS0067 // In the contract, though never raised.
    public event Action<Board>? OnGameFound;

    public event Action? OnGameWon;

    public event Action? OnGameLost;

    public event Action? OnGameAccepted;

    public event Action? OnGameRequestSent;

    public event Action? OnPlayerJoinedGame;

    public event Action? OnPlayerWithdrewGame;

    public event Action? OnPlayerDeclinedGame;
#pragma warning restore CS0067

    /// <summary>In the order in which they registered.</summary>
    public IReadOnlyList<string> RegisteredPlayers => registeredPlayers;

    /// <summary>The ids of the backend messages that were handled already.</summary>
    protected HashSet<string> ProcessedTurnTakenEvents { get; } = [];

    public abstract void FindGame(List<ICard> chosenCards);

    public abstract void TakeTurn(Board board, UserTurnData turnData, Action<UserTurnData>? onResponse = null);

    public abstract void Init(string playerId);

    public void RegisterGameFoundEvent(string playerId, Action<Board> callback)
    {
        // Add throws on an id that is already registered, before the list is touched, so both
        // collections keep the same ids.
        gameFoundEvents.Add(playerId, callback);
        registeredPlayers.Add(playerId);
    }

    public void NotifyTakeTurnError(string error) => OnTakeTurnError?.Invoke(error);

    public void NotifyGameOver(GameOverData gameOverData) => OnGameOver?.Invoke(gameOverData);

    /// <summary>
    /// Throws for a player who has not registered.
    /// </summary>
    public void NotifyGameFoundEvent(string playerId, Board state) => gameFoundEvents[playerId](state);

    public void NotifyTurnTaken(UserTurnData turnData) => OnTurnTaken?.Invoke(turnData);

    /// <summary>
    /// A message without an id counts as not handled.
    /// </summary>
    public bool HasProcessedEvent(string? eventId) => eventId is not null && ProcessedTurnTakenEvents.Contains(eventId);
}

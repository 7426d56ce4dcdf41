using System.Collections;
using Tarvik.Core.Cards;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Foundation.Logging;

namespace Tarvik.Game.Online.Transport;

/// <summary>
/// A view's only link to its match. It hands over the opponent's turns one at a time, and moves the turn on the view's
/// board whenever one has been sent or replayed.
/// </summary>
public sealed class TurnBasedProviderProxy : ITurnBasedProviderProxy
{
    private readonly Queue<UserTurnData> turnDataQueue = new();
    private string localPlayerId = "";
    private Board? localBoard;
    private bool isAwaitingAcknowledgement;

    public TurnBasedProviderProxy(ITurnBasedProvider provider)
    {
        Provider = provider;
        provider.OnTurnTaken += InternalOnTurnTaken;
        provider.OnGameOver += InternalOnGameOver;
    }

    /// <summary>The local player's own turn has come back, carrying the opponent's timer.</summary>
    public event Action<UserTurnData>? OnPlayerTurnReceivedByServer;

    /// <summary>The view must run a turn now: its own, or a replay. Always carries the local player's id.</summary>
    public event Action<string>? OnTurnReady;

    /// <summary>Raised before the first <see cref="OnTurnReady"/>, with the board that the view's engine is to play on.</summary>
    public event Action<Board>? OnGameFound;

    public event Action<GameOverData>? OnGameOver;

    public ITurnBasedProvider Provider { get; }

    private Board LocalBoard => localBoard ?? throw new InvalidOperationException("The match has not started.");

    public void Init(string playerId)
    {
        localPlayerId = playerId;
        Provider.RegisterGameFoundEvent(playerId, InternalOnGameFound);
        Provider.Init(playerId);
    }

    public void FindGame(List<ICard> chosenCards) => Provider.FindGame(chosenCards);

    public void TakeTurn(Board board, UserTurnData turnData, Action<UserTurnData>? onResponse = null)
    {
        isAwaitingAcknowledgement = true;
        Provider.TakeTurn(board, turnData, _ =>
        {
            isAwaitingAcknowledgement = false;
            onResponse?.Invoke(turnData);
            PassTurn(turnData, LocalBoard.GetOtherPlayer(localPlayerId).Id);
        });
    }

    /// <summary>Tells the proxy that the view has finished replaying the opponent's turn.</summary>
    public void UpdateLocalState(UserTurnData turnData) => PassTurn(turnData, localPlayerId);

    /// <summary>Never ends. Hands over at most one of the opponent's turns a frame.</summary>
    public IEnumerator ProcessQueuedTurnData()
    {
        while (true)
        {
            // After a reconnect the opponent's answer can overtake the acknowledgement, which would replace it in mid-replay.
            if (!isAwaitingAcknowledgement && localBoard is { IsTurnHandled: true } && turnDataQueue.TryDequeue(out var turnData))
            {
                CLog.Log($"-------------------- OnUserPlayDataReceived from {turnData.PlayerId}--------------------");
                TakeTimerFrom(turnData);
                localBoard.SetCurrentTurnData(turnData);
                NotifyTurnReady(localPlayerId);
            }

            yield return null;
        }
    }

    private void InternalOnGameFound(Board state)
    {
        localBoard = state;
        OnGameFound?.Invoke(state);
        NotifyTurnReady(state.CurrentPlayerTurnId);
    }

    private void InternalOnTurnTaken(UserTurnData turnData)
    {
        if (!turnData.WasMadeBy(localPlayerId))
        {
            turnDataQueue.Enqueue(turnData);
            return;
        }

        TakeTimerFrom(turnData);
        OnPlayerTurnReceivedByServer?.Invoke(turnData);
    }

    private void InternalOnGameOver(GameOverData data) => OnGameOver?.Invoke(data);

    private void PassTurn(UserTurnData ended, string nextInRound)
    {
        var next = ended.DidRoundEnd ? LocalBoard.NextRoundStarter : nextInRound;
        LocalBoard.ChangeTurn(next);
        NotifyTurnReady(next);
    }

    private void TakeTimerFrom(UserTurnData turnData)
    {
        LocalBoard.TurnTimeLimitInSeconds = turnData.TimerLimitInSeconds;
        LocalBoard.TurnTimerStartTime = turnData.TimerStartTime;
    }

    private void NotifyTurnReady(string? playerId)
    {
        if (playerId == localPlayerId)
            OnTurnReady?.Invoke(localPlayerId);
    }
}

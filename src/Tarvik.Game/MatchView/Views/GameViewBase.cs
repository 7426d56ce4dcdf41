using System.Collections;
using Tarvik.Core.Cards;
using Tarvik.Core.Cards.Effects;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Effects;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Foundation.Routines;
using Tarvik.Game.Online.Transport;

namespace Tarvik.Game.MatchView.Views;

/// <summary>Joins one player's rules engine to the turn transport, and routes the engine's events to handlers.</summary>
public abstract class GameViewBase : Component
{
    public const int MIN_FPS = 30;
    public const int MAX_FPS = 55;
    public const float FPS_RESET_SECONDS = 3;

    private readonly Dictionary<string, Action<IInPlayCard>> registeredMethods = [];

    /// <summary>The view's own rules engine. It gets its board when the game is found.</summary>
    public ActionManager Am { get; } = new();

    public string LocalPlayerId { get; private set; } = "";

    public string RemotePlayerId { get; private set; } = "";

    protected TurnBasedProviderProxy Tb
    {
        get => field ?? throw new InvalidOperationException("The view has not been given its match.");
        private set;
    }

    public static string GetTriggerAndStateAsKey(SpecialTriggerType triggerEvent, CardProcessorState state) =>
        $"{(int)triggerEvent}{(int)state}";

    /// <summary>Runs a routine, and every routine that it yields, to its end within this call.</summary>
    public static void MoveAlong(object? o)
    {
        if (o is not IEnumerator body)
            return;

        for (var routine = new Routine(body); !routine.IsOver;)
            routine.Step();
    }

    public virtual void Init(string playerId, TurnBasedProviderProxy turnBaseProxy, Action? onInitComplete = null)
    {
        Tb = turnBaseProxy;
        OnRegisterMethods();

        // First, so that the view has dealt with a turn's end before the proxy starts the next turn.
        OnRegisterCallbacks();
        Am.OnTurnEndEvent += OnLocalTurnFinished;
        Am.OnProcessEvent += OnProcessEvent;
        Tb.OnGameFound += OnGameFound;
        Tb.OnTurnReady += OnTurnReady;

        LocalPlayerId = playerId;
        onInitComplete?.Invoke();
    }

    public virtual void FindGame(List<ICard> chosenCard) => Tb.FindGame(chosenCard);

    public virtual void OnGameOver(bool didWin)
    {
    }

    protected abstract void OnRegisterMethods();

    protected abstract void OnRegisterCallbacks();

    protected abstract void OnUnregisterCallbacks();

    protected abstract void OnGameStarted();

    /// <param name="method">Owes the engine exactly one release for each call. Only a shot can come without a card.</param>
    protected virtual void RegisterMethod(
        SpecialTriggerType triggerEvent, CardProcessorState state, Action<IInPlayCard> method) =>
        registeredMethods.Add(GetTriggerAndStateAsKey(triggerEvent, state), method);

    protected override void OnStarted() => Clock.TargetFrameRate = MIN_FPS;

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
            RaiseFrameRate();
        if (Pointer.WentUp)
            CallAfter(FPS_RESET_SECONDS, SetDelayedFrameMin);
    }

    protected override void OnDestroyed()
    {
        if (LocalPlayerId == "")
            return;

        OnUnregisterCallbacks();
        Am.OnTurnEndEvent -= OnLocalTurnFinished;
        Am.OnProcessEvent -= OnProcessEvent;
        Tb.OnGameFound -= OnGameFound;
        Tb.OnTurnReady -= OnTurnReady;
    }

    private void OnGameFound(Board state)
    {
        Am.Init(state, LocalPlayerId);
        RemotePlayerId = Am.GetOtherPlayerId(LocalPlayerId);
        OnGameStarted();
    }

    private void OnTurnReady(string playerId)
    {
        // After a match won in two periods the proxy still offers the third.
        if (playerId == LocalPlayerId && !Am.Board.IsMatchOver)
            InitiateTurn();
    }

    private void InitiateTurn() => StartRoutine(Am.HandleTurn());

    private void OnLocalTurnFinished(ActionManager am, UserTurnData userTurnData, bool wasLocalPlayer) =>
        Tb.HandOver(am.Board, userTurnData, wasLocalPlayer);

    private void OnProcessEvent(ActionManager am, SpecialTriggerType ev, CardProcessorState state, IInPlayCard? card)
    {
        RaiseFrameRate();
        CallAfter(FPS_RESET_SECONDS, SetDelayedFrameMin);
        if (registeredMethods.TryGetValue(GetTriggerAndStateAsKey(ev, state), out var method))
            method(card!);
        else
            am.ContinueFlow();
    }

    private void RaiseFrameRate()
    {
        CancelCall(nameof(SetDelayedFrameMin));
        Clock.TargetFrameRate = MAX_FPS;
    }

    private void SetDelayedFrameMin() => Clock.TargetFrameRate = MIN_FPS;
}

/*
 * Connects the local player's engine to two player views and to the turn transport. Init stores
 * the local id and subscribes before the transport reports a game; OnGameFound then gives the
 * engine its board, sets up both views and pairs the slots. From there each processed event
 * becomes a key, and Route finds the handler registered under it. Turns come in through
 * OnTurnReady and leave through HandOver.
 */
using Tarvik.Core.Cards.Effects;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Effects;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.MatchView.Views;
using Tarvik.Game.Online.Transport;

namespace Tarvik.Game.Dev.FirstView;

/// <summary>The controller from before the views had a base. It hears of no draws, so it never makes a card widget.</summary>
public sealed class PlayerEventRouteHandler(UIPlayerViewTest localPlayerView, UIPlayerViewTest remotePlayerView, FlatRink rink)
    : Component
{
    /// <summary>
    /// One handler for each pair of trigger and state: Add throws on a second, which would
    /// otherwise release the engine twice for one event.
    /// </summary>
    private readonly Dictionary<string, Action<IInPlayCard>> registeredMethods = [];
    private string localPlayerId = "";

    public ActionManager Am { get; } = new();

    public string RemotePlayerId { get; private set; } = "";

    public static string GetTriggerAndStateAsKey(SpecialTriggerType triggerEvent, CardProcessorState state) =>
        GameViewBase.GetTriggerAndStateAsKey(triggerEvent, state);

    public void Init(InGamePlayer localPlayer, TurnBasedProviderProxy turnBaseProxy)
    {
        localPlayerId = localPlayer.Id;
        rink.RegisterMoves(RegisterMethod, card => ViewOf(card).OnCardKnockedOut(card));
        // Given as a function, so each call sees both lists as they are then, with widgets added
        // after Init.
        rink.Follow(Am, () => localPlayerView.InstantitedUICards.Concat(remotePlayerView.InstantitedUICards));
        Am.OnProcessEvent += (_, trigger, state, card) => Route(GetTriggerAndStateAsKey(trigger, state), card);
        Am.OnTurnEndEvent += (_, turn, wasPlayedHere) => turnBaseProxy.HandOver(Am.Board, turn, wasPlayedHere);
        turnBaseProxy.OnGameFound += OnGameFound;
        turnBaseProxy.OnTurnReady += _ => StartRoutine(Am.HandleTurn());
    }

    public void Setup(InGamePlayer localPlayer, InGamePlayer remotePlayer)
    {
        RemotePlayerId = remotePlayer.Id;
        localPlayerView.Init(Am, localPlayer, isLocal: true);
        remotePlayerView.Init(Am, remotePlayer, isLocal: false);
    }

    public void Shoot() => Am.Shoot(localPlayerId, ShootStatus.ShootByButtonClick);

    public void CancelSelection() => rink.CancelSelection();

    /// <param name="handler">Owes the engine exactly one release for each call.</param>
    public void RegisterMethod(SpecialTriggerType triggerEvent, CardProcessorState state, Action<IInPlayCard> handler) =>
        registeredMethods.Add(GetTriggerAndStateAsKey(triggerEvent, state), handler);

    /// <summary>For a draw event that the engine no longer has.</summary>
    public void Am_OnCardDraw(ActionManager am, DrawCardEvent ev, IInPlayCard card) => ViewOf(card).OnCardDrawn(ev, card);

    private UIPlayerViewTest ViewOf(IInPlayCard card) => card.PlayedBy == localPlayerId ? localPlayerView : remotePlayerView;

    private void OnGameFound(Board board)
    {
        // The board must hold a player with the local id, since the local view subscribes to that
        // player's reveals and would fail on null.
        Am.Init(board, localPlayerId);
        Setup(board.GetPlayer(localPlayerId)!, board.GetOtherPlayer(localPlayerId));
        rink.PairSlots(isReversed: false);
    }

    private void Route(string key, IInPlayCard? card)
    {
        // An event without a card or a handler is released here, or the engine would go on
        // waiting. A handler that is found takes over that duty, so Route must not release after
        // it.
        if (card is not null && registeredMethods.TryGetValue(key, out var handler))
            handler(card);
        else
            Am.ContinueFlow();
    }
}

/*
 * Shows a match with flat widgets by filling in the hooks of the shared view base.
 * OnRegisterMethods ties moves, knock-outs and draws to engine events, and OnGameStarted pairs the
 * slots and listens for reveals. Draw makes the widget of a card, and the other steps find it
 * again through instantiatedUICards. At the end of each turn CatchUp compares those widgets with
 * the engine's own state.
 */
using Tarvik.Core.Cards;
using Tarvik.Core.Cards.Effects;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Effects;
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.Dev.FirstView.Pieces;
using Tarvik.Game.MatchView.Views;

namespace Tarvik.Game.Dev.FirstView;

/// <summary>The first match view, of flat widgets. Only a card that has been drawn has one, so the goalies go unseen.</summary>
public sealed class UIGameViewV1(FlatRink rink, Func<UICardTest> cardTemplate) : GameViewBase
{
    private readonly List<UICardTest> instantiatedUICards = [];

    public required UIHandTest LocalHand { get; init; }

    public required UIHandTest RemoteHand { get; init; }

    public required SceneObject LocalGrave { get; init; }

    public required SceneObject RemoteGrave { get; init; }

    public required SceneObject LocalDeck { get; init; }

    public required SceneObject RemoteDeck { get; init; }

    public void Shoot() => Am.Shoot(LocalPlayerId, ShootStatus.ShootByButtonClick);

    public void CancelSelection() => rink.CancelSelection();

    protected override void OnRegisterMethods()
    {
        rink.RegisterMoves(RegisterMethod, ToGrave);
        RegisterMethod(SpecialTriggerType.OnCardDrawn, CardProcessorState.AfterProcess, Draw);
    }

    protected override void OnRegisterCallbacks()
    {
        rink.Follow(Am, () => instantiatedUICards);
        Am.OnTurnEndEvent += (_, _, _) => CatchUp();
    }

    protected override void OnUnregisterCallbacks()
    {
    }

    protected override void OnGameStarted()
    {
        // The scene lays its widgets out in reverse slot order for player two, so the pairing is
        // reversed for that player too and each slot lands in its place.
        rink.PairSlots(isReversed: !Am.IsPlayerOne(LocalPlayerId));
        // Both players are followed, because the one list holds the widgets of both.
        foreach (var player in new[] { Am.Board.Player1, Am.Board.Player2 })
            player.OnCardRevealed += (_, card) => instantiatedUICards.Reveal(card);
    }

    private bool IsLocal(IInPlayCard card) => card.PlayedBy == LocalPlayerId;

    private UIHandTest HandOf(IInPlayCard card) => IsLocal(card) ? LocalHand : RemoteHand;

    private void Draw(IInPlayCard card)
    {
        var widget = cardTemplate().Spawn(IsLocal(card) ? LocalDeck : RemoteDeck);
        // The card is bound before the deal, so the widget has its name and power when it sets
        // off.
        widget.Init(Am, card);
        // The engine is released only when the deal is over, so the next event does not overtake
        // the card.
        instantiatedUICards.Deal(widget, HandOf(card), IsLocal(card)).Then(Am.ContinueFlow);
    }

    private void ToGrave(IInPlayCard card) =>
        instantiatedUICards.Bury(card, IsLocal(card) ? LocalGrave : RemoteGrave, Am.ContinueFlow);

    /// <summary>A tag-out, a return and a shuffle have no move, and would leave their widgets on the ice.</summary>
    private void CatchUp()
    {
        // A copy is walked, so that dropping a widget cannot disturb the loop.
        foreach (var widget in instantiatedUICards.ToList())
        {
            var card = widget.Card!;
            Am.FindCard(card.InPlayId, out var location, out _);
            // A card in hand whose widget still hangs on a slot goes back to its owner's row. A
            // card in neither a hand nor a slot loses its widget, and one that is in a slot is
            // left alone.
            if (location == CardLocation.Hand && widget.Transform.Parent != HandOf(card).Transform)
                HandOf(card).Add(widget);
            else if (location != CardLocation.Hand && Am.GetSlotWithCardId(card.InPlayId) is null)
                instantiatedUICards.Drop(widget);
        }
    }
}

using Tarvik.Core.Cards.Effects;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Effects;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.MatchView.Hud;

namespace Tarvik.Game.MatchView.Views;

// What the engine is asking of the player. The answers come from the card and slot objects.
public partial class GameViewV2
{
    private const float ChosenCardOpenSeconds = 0.45f;

    // The cards whose effects are running, the innermost on top.
    private readonly Stack<IInPlayCard?> actingCards = [];

    // Kept through the discard's slot choice, which it can also end.
    private SelectCardEvent? selectCardToDiscardEv;
    private bool isAsking;

    /// <summary>The card request that waits for the player's answer, with its candidates.</summary>
    public (SelectCardEvent Event, List<IInPlayCard> Cards)? CardRequest { get; private set; }

    /// <summary>The slot request that waits for the player's answer, with its candidates.</summary>
    public (SelectSlotEvent Event, List<BoardSlot> Slots)? SlotRequest { get; private set; }

    private bool IsPlayAwaited => CardRequest?.Event.Id == RequestIds.PlayCard || SlotRequest?.Event.Id == RequestIds.PlaySlot;

    /// <summary>Shoots, or passes when the opponent has shot.</summary>
    public void Shoot() => Am.Shoot(LocalPlayerId, ShootStatus.ShootByButtonClick);

    /// <summary>Ends the discard phase, keeping the discards that have been made.</summary>
    public void CancelDiscard()
    {
        if (selectCardToDiscardEv is null)
            return;

        selectCardToDiscardEv.DidCancel = true;
        ForgetRequests();
        Am.ContinueFlow();
    }

    // Cards and slots show by themselves that they are on offer, so these two have nothing left to do.
    protected static void ShowSelectCardUI()
    {
    }

    protected static void ShowSelectSlotUI()
    {
    }

    private void Am_OnUserActionRequired_SelectCard(ActionManager am, SelectCardEvent ev, List<IInPlayCard> selectableCards)
    {
        // An open card answers as it is offered, which is before this event.
        (CardRequest, SlotRequest) = (ev.IsHandled ? null : (ev, selectableCards), null);
        selectCardToDiscardEv = ev.Reason == SelectCardEvent.SelectReason.DiscardPhase ? ev : null;
        stage.DiscardCardUI.Active = selectCardToDiscardEv is not null;
        stage.CardHandHandler.UpdateCardPositions();

        var source = actingCards.FirstOrDefault();
        if (source is { Description.Length: > 0 })
            stage.Caption.Show(source, IsLocal(source));
        Ask(Prompts.For(ev, am.Board, source));
    }

    private void Am_OnUserActionRequired_SelectSlot(ActionManager am, SelectSlotEvent ev, List<BoardSlot> selectableSlots)
    {
        (CardRequest, SlotRequest) = (null, (ev, selectableSlots));

        // A card that an effect has made, or found in a pile, waits over the bench for its spot.
        if (ev.Card is { } card && !cardsOnShow.Contains(GetVisualCard(card)))
            Fetch(card).Transform.MoveTo(stage.ManagerReferencer.Position with { Z = TagOutZ }, 0.4f, Ease.OutBack);
        Ask(Prompts.For(ev));
    }

    private void Am_OnCardSelected(ActionManager am, SelectCardEvent ev, IInPlayCard card)
    {
        CardRequest = null;
        stage.DiscardCardUI.Active = false;
        CloseSoon(card);
    }

    private void Am_OnSlotSelected(ActionManager am, SelectSlotEvent ev, BoardSlot slot) => ForgetRequests();

    private void Am_OnProcessEvent(ActionManager am, SpecialTriggerType ev, CardProcessorState state, IInPlayCard? card)
    {
        ForgetRequests();
        if (state == CardProcessorState.AfterProcess)
        {
            actingCards.Pop();
            CatchUpWithEffects();
            return;
        }

        actingCards.Push(card);
        if (ev != SpecialTriggerType.OnCardActivated || card is null)
            return;

        if (IsLocal(card))
            FindVisualCard(card)?.Unfocus(notify: true);
        else
            stage.Caption.Show(card);
    }

    private void Ask(string prompt)
    {
        // A shot opens the engine's gate, so it is on offer only while nothing else waits at that gate.
        stage.ShootPuckObject.Object.Active = IsPlayAwaited;
        stage.Prompt.Show(prompt);
        isAsking = true;
        RandomizePlayerMovesIfTimeRunsOut();
    }

    private void ForgetRequests()
    {
        if (isAsking)
            stage.Prompt.Hide();
        isAsking = false;
        (CardRequest, SlotRequest, selectCardToDiscardEv) = (null, null, null);
        stage.DiscardCardUI.Active = stage.ShootPuckObject.Object.Active = false;
    }

    /// <summary>The tap that chooses a card also opens it. Left open, it would answer the next request unasked.</summary>
    private void CloseSoon(IInPlayCard card)
    {
        if (FindVisualCard(card) is not { IsFocused: true, IsInDragMode: false } visual || !IsOnIce(card))
            return;

        this.Linger(ChosenCardOpenSeconds).Then(() =>
        {
            if (!visual.IsInDragMode && IsOnIce(card))
                visual.Unfocus(notify: true);
        });
    }
}

using Tarvik.Foundation.Routines;

namespace Tarvik.Core.Rules.Engine;

// A wait can be woken without an answer. The request is then made again, unless the player has shot or passed (as their
// device does when time runs out): from then on an unanswered request lapses, so that the turn can end.
public sealed partial class ActionManager
{
    private bool HasPlayerFinished => CurrentTurnData.DidShoot || CurrentTurnData.DidPass;

    /// <summary>Asks once for a card and then for its slot, which the player may back out of.</summary>
    /// <remarks>Begun within this call, as the requests are.</remarks>
    public IEnumerator ShowPlayCard(SelectCardEvent selectCardEvent, SelectSlotEvent selectSlotEvent)
    {
        PauseFlow();
        var askingCard = ShowSelectCard(selectCardEvent);
        return askingCard == Routine.Nothing
            ? ShowPlaySlot(selectCardEvent, selectSlotEvent)
            : ShowPlaySlotOnceChosen(askingCard, selectCardEvent, selectSlotEvent);
    }

    /// <summary>Asks for a card and its slot until both are chosen, the card is declined or the player has shot.</summary>
    /// <remarks>Begun within this call, as the requests are.</remarks>
    public IEnumerator ShowPlayCardUntilSelection(
        SelectCardEvent selectCardEv, SelectSlotEvent selectSlotEv, UserTurnData userTurnData, BoolLock? skip = null)
    {
        while (skip is not { Value: true })
        {
            selectCardEv.IsHandled = selectSlotEv.IsHandled = selectSlotEv.DidCancel = false;
            var asking = ShowPlayCard(selectCardEv, selectSlotEv);
            if (asking != Routine.Nothing)
                return AskAgainOnceReleased(asking, selectCardEv, selectSlotEv, userTurnData, skip);
            if (IsPlayChoiceOver(selectCardEv, selectSlotEv, userTurnData))
                break;
        }

        return Routine.Nothing;
    }

    // The three below settle an effect's request: afterwards the record has it, answered or cancelled. They ask only when
    // the record has nothing under its id yet.

    internal IEnumerator SettleCard(SelectCardEvent request, List<IInPlayCard> excluded, List<IInPlayCard> valid) =>
        Settle(request, () => ShowSelectCard(request, excluded, valid));

    internal IEnumerator SettleSlot(SelectSlotEvent request) => Settle(request, () => ShowSelectSlot(request));

    internal IEnumerator SettleCardAndSlot(SelectCardEvent cardRequest, SelectSlotEvent slotRequest)
    {
        if (GetPerformedUserAction<SelectCardEvent>(cardRequest.Id!) is not null)
            yield break;

        yield return ShowPlayCardUntilSelection(cardRequest, slotRequest, CurrentTurnData);
        if (!AreAnswered(cardRequest, slotRequest))
            Withdraw(cardRequest);

        // The view still holds the request, and a cancel that comes too late must not undo the answer on record.
        if (!IsReplaying)
            CurrentTurnData.SelectedCardsBySomeId[cardRequest.Id!] = cardRequest.Copy();
    }

    /// <summary>The recorded answer under a request's id, unless it was cancelled.</summary>
    internal T? GetAnswer<T>(T request) where T : MayRequireUserInteractionEvent =>
        GetPerformedUserAction<T>(request.Id!) is { IsAnswered: true } answer ? answer : null;

    internal IInPlayCard? GetChosenCard(SelectCardEvent request) =>
        GetAnswer(request) is { } answer ? this.GetCardFromSelection(answer) : null;

    internal BoardSlot? GetChosenSlot(SelectSlotEvent request) =>
        GetAnswer(request) is { } answer ? Board.GetSlot(answer.SelectedSlotId) : null;

    /// <summary>The two requests of a discard: a card from the hand, confirmed by putting it on the manager slot.</summary>
    internal static (SelectCardEvent Card, SelectSlotEvent Slot) DiscardRequests(
        string cardRequestId, string slotRequestId, string playerId, SelectCardEvent.SelectReason reason)
    {
        var card = new SelectCardEvent { Id = cardRequestId, Reason = reason };
        card.PointAt(playerId, CardLocation.Hand, index: -1);
        var slot = new SelectSlotEvent { Id = slotRequestId, SelectionType = SelectSlotEvent.SlotSelection.Custom };
        slot.SelectableSlots.Add(Board.MANAGER_SLOT_ID);
        return (card, slot);
    }

    private static bool AreAnswered(SelectCardEvent card, SelectSlotEvent slot) => card.IsAnswered && slot.IsAnswered;

    private bool IsPlayChoiceOver(SelectCardEvent card, SelectSlotEvent slot, UserTurnData turn) =>
        card.DidCancel || AreAnswered(card, slot) || turn.DidShoot || HasPlayerFinished;

    private IEnumerator AskAgainOnceReleased(
        IEnumerator asking, SelectCardEvent card, SelectSlotEvent slot, UserTurnData turn, BoolLock? skip)
    {
        yield return asking;
        if (!IsPlayChoiceOver(card, slot, turn))
            yield return ShowPlayCardUntilSelection(card, slot, turn, skip);
    }

    private IEnumerator ShowPlaySlotOnceChosen(IEnumerator askingCard, SelectCardEvent card, SelectSlotEvent slot)
    {
        yield return askingCard;
        yield return ShowPlaySlot(card, slot);
    }

    /// <summary>Asks for the slot of the card that has been chosen, if one has, with a way back out.</summary>
    private IEnumerator ShowPlaySlot(SelectCardEvent card, SelectSlotEvent slot)
    {
        if (!card.IsAnswered || this.GetCardFromSelection(card) is not { } chosen)
            return Routine.Nothing;

        slot.Card = chosen;
        SetCanCancel(true);
        var asking = ShowSelectSlot(slot);
        if (asking != Routine.Nothing)
            return ForbidCancelOnceReleased(asking);

        SetCanCancel(false);
        return Routine.Nothing;
    }

    private IEnumerator ForbidCancelOnceReleased(IEnumerator asking)
    {
        yield return asking;
        SetCanCancel(false);
    }

    private IEnumerator Settle<T>(T request, Func<IEnumerator> ask) where T : MayRequireUserInteractionEvent
    {
        if (GetPerformedUserAction<T>(request.Id!) is not null)
            yield break;

        do
        {
            PauseFlow();
            yield return ask();
        }
        while (!request.IsHandled && !request.DidCancel && !HasPlayerFinished);

        if (!request.IsAnswered)
            Withdraw(request);
    }
}

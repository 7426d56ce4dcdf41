using Tarvik.Foundation.Routines;

namespace Tarvik.Core.Rules.Engine;

public sealed partial class ActionManager
{
    /// <summary>Asks once for a card. The request cancels itself when it has nothing to offer, and on a replay.</summary>
    /// <param name="cardsValidForSelection">The cards to offer, in place of those that the request describes.</param>
    /// <remarks>Begun within this call: a request that is answered at once is over before it returns.</remarks>
    public IEnumerator ShowSelectCard(
        SelectCardEvent selectCardEvent,
        List<IInPlayCard>? cardsToExclude = null, List<IInPlayCard>? cardsValidForSelection = null)
    {
        var candidates = IsReplaying ? [] : GetCandidates(selectCardEvent, cardsToExclude, cardsValidForSelection);
        if (candidates.Count == 0)
        {
            Withdraw(selectCardEvent);
            return Routine.Nothing;
        }

        AMUtil.SetAsSelectable(candidates, true, selectCardEvent);
        OnUserActionRequired_SelectCard?.Invoke(this, selectCardEvent, candidates);
        return CloseOnceReleased(candidates, selectCardEvent);
    }

    /// <summary>Asks once for a slot. The request cancels itself when it leaves the player no way out, and on a replay.</summary>
    /// <remarks>Begun within this call: a request that is answered at once is over before it returns.</remarks>
    public IEnumerator ShowSelectSlot(SelectSlotEvent selectSlotEvent)
    {
        var candidates = this.GetSlotsMatchingConditions(selectSlotEvent);
        if (IsReplaying || (candidates.Count == 0 && !canCancel))
        {
            Withdraw(selectSlotEvent);
            return Routine.Nothing;
        }

        AMUtil.SetAsSelectable(candidates, true, selectSlotEvent);
        OnUserActionRequired_SelectSlot?.Invoke(this, selectSlotEvent, candidates);
        return CloseOnceReleased(candidates, selectSlotEvent);
    }

    /// <summary>Once the gate opens, withdraws the offer and records the answer; at once when it is already open.</summary>
    private IEnumerator CloseOnceReleased<TItem, TRequest>(List<TItem> offered, TRequest request)
        where TItem : ISelectable<TRequest> where TRequest : MayRequireUserInteractionEvent
    {
        if (WaitForRelease() is { } wait)
            return CloseAfter(wait, offered, request);

        Close(offered, request);
        return Routine.Nothing;
    }

    private IEnumerator CloseAfter<TItem, TRequest>(IEnumerator wait, List<TItem> offered, TRequest request)
        where TItem : ISelectable<TRequest> where TRequest : MayRequireUserInteractionEvent
    {
        yield return wait;
        Close(offered, request);
    }

    private void Close<TItem, TRequest>(List<TItem> offered, TRequest request)
        where TItem : ISelectable<TRequest> where TRequest : MayRequireUserInteractionEvent
    {
        AMUtil.SetAsSelectable(offered, false, request);
        Record(request);
    }

    /// <summary>An index that names no card is no answer.</summary>
    public void SelectCard(SelectCardEvent ev, int locationIndex)
    {
        var choice = ev.Copy();
        choice.SelectLocationIndex = locationIndex;
        if (this.GetCardFromSelection(choice) is { } card)
            SelectCard(ev, card);
    }

    /// <summary>Answers without opening the gate. Whether the card was offered is not checked.</summary>
    public void SelectCard(SelectCardEvent ev, IInPlayCard card)
    {
        ev.IsHandled = true;
        ev.SelectLocationIndex = card.LastKnownLocation.SelectLocationIndex;
        OnCardSelected?.Invoke(this, ev, card);
    }

    /// <summary>An id that names no slot is no answer.</summary>
    public void SelectSlot(SelectSlotEvent ev, int slotId)
    {
        if (Board.GetSlot(slotId) is { } slot)
            SelectSlot(ev, slot);
    }

    /// <summary>Answers without opening the gate. Whether the slot was offered is not checked.</summary>
    public void SelectSlot(SelectSlotEvent ev, BoardSlot slot)
    {
        ev.IsHandled = true;
        ev.SelectedSlotId = slot.Id;
        OnSlotSelected?.Invoke(this, ev, slot);
    }

    /// <summary>The answer that the current turn has recorded under this id.</summary>
    public T? GetPerformedUserAction<T>(string id) where T : MayRequireUserInteractionEvent =>
        AnswersOfKind<T>()?.GetValueOrDefault(id);

    public IInPlayCard? TakeCard(SelectCardEvent ev) => this.GetCardFromSelection(ev, removeFromLocation: true);

    /// <summary>
    /// Settles a request as cancelled, on record. Left off it, a replay would take for its answer that of a later request
    /// with the same id.
    /// </summary>
    private void Withdraw<T>(T request) where T : MayRequireUserInteractionEvent
    {
        request.DidCancel = request.IsHandled = true;
        Record(request);
    }

    private void Record<T>(T request) where T : MayRequireUserInteractionEvent
    {
        if (request is { IsHandled: true, Id: { } id } && !IsReplaying)
            AnswersOfKind<T>()?.TryAdd(id, request);
    }

    private Dictionary<string, T>? AnswersOfKind<T>() =>
        CurrentTurnData.SelectedCardsBySomeId as Dictionary<string, T>
        ?? CurrentTurnData.SelectedSlotsBySomeId as Dictionary<string, T>
        ?? CurrentTurnData.DrawnCardsBySomeId as Dictionary<string, T>;

    private List<IInPlayCard> GetCandidates(SelectCardEvent request, List<IInPlayCard>? excluded, List<IInPlayCard>? valid)
    {
        var cards = valid ?? this.GetCardsFromSelection(request);
        if (valid is not null || excluded is { Count: > 0 })
            cards = [.. cards.Except(excluded ?? [])];
        if (request.Reason != SelectCardEvent.SelectReason.Play)
            return cards;

        // The list is this call's own, so it is filtered in place.
        var playable = ConditionalUtil.GetCardsWherePlayDefaultConditionsHold(this, cards);
        return ConditionalUtil.GetCardsWherePlayRequirementsHold(this, playable);
    }
}

using Tarvik.Foundation.Routines;

namespace Tarvik.Core.Rules.Engine;

// Any step of a play can fire an effect that takes the card elsewhere. That also takes it off its slot's pending list,
// which is how the later steps know to leave it alone.
public sealed partial class ActionManager
{
    /// <summary>Plays or moves the card that the order names. Nothing happens when it names no card or no slot.</summary>
    /// <remarks>The card and the slot are looked up at the call, so run the routine at once.</remarks>
    public IEnumerator PlayCard(UserTurnData userTurnData) => userTurnData.SelectCardEvent is { } location
        ? Play(this.GetCardFromSelection(location), Board.GetSlot(userTurnData.InSlotId), userTurnData)
        : Routine.Nothing;

    /// <summary>Follows every change of power: a card on the ice that has none left is knocked out.</summary>
    /// <remarks>Begun within this call, as <see cref="Process"/> is.</remarks>
    public IEnumerator OnCardPowerChanged(IInPlayCard card)
    {
        var processing = StartProcess(SpecialTriggerType.OnCardPowerChanged, card);
        return processing == Routine.Nothing ? KnockOutIfSpent(card) : KnockOutIfSpentOnceProcessed(processing, card);
    }

    internal IEnumerator Play(IInPlayCard? cardToPlay, BoardSlot? inSlot, UserTurnData? order = null)
    {
        if (cardToPlay is not InPlayCard card || inSlot is null)
            yield break;

        var fromSlot = this.GetSlotOf(card);
        this.TakeFromItsPlace(card);
        card.WasKnockedOut = false;
        var revealed = ExposeCard(card);
        order?.SetPlayedCard(card, asPlayed: revealed);
        CurrentTurnData.SetLastPlayedCard(card);

        inSlot.AddPendingCard(card);
        yield return fromSlot is null ? OnCardEnter(card, inSlot) : OnCardMove(card, fromSlot);
        yield return StartProcess(SpecialTriggerType.OnCardTrySlot, card);
        if (IsEntering(card, inSlot))
            yield return Arrive(card, inSlot);
        if (fromSlot is null)
            yield return StartProcess(SpecialTriggerType.OnCardPlayed, card);
        OnCardFinished(card, inSlot);
    }

    private static bool IsEntering(IInPlayCard card, BoardSlot slot) => slot.PendingCards.Contains(card);

    private static void OnCardFinished(IInPlayCard playedCard, BoardSlot inSlot) => inSlot.RemovePendingCard(playedCard);

    private IEnumerator OnCardEnter(IInPlayCard playedCard, BoardSlot inSlot)
    {
        Log($"[{LocalPlayerId}] - OnCardEnter id: {playedCard.InPlayId} in slot: {inSlot.Id}. PlayedBy: {playedCard.PlayedBy}");
        return StartProcess(SpecialTriggerType.OnCardEnter, playedCard);
    }

    private IEnumerator OnCardMove(IInPlayCard playedCard, BoardSlot fromSlot)
    {
        Log($"[{LocalPlayerId}] - OnCardMove id: {playedCard.InPlayId} in slot: {fromSlot.Id}");
        return StartProcess(SpecialTriggerType.OnCardMove, playedCard);
    }

    private IEnumerator Arrive(IInPlayCard card, BoardSlot slot) => slot.CurrentCard switch
    {
        null => OnCardPlaced(card, slot),
        var holder when this.IsAlly(holder) && this.IsAlly(card) => OnCardTagIn(card, holder, slot),
        var holder => OnCardClash(card, holder, slot),
    };

    private IEnumerator OnCardPlaced(IInPlayCard playedCard, BoardSlot inSlot)
    {
        Log($"[{LocalPlayerId}] - OnCardPlaced id: {playedCard.InPlayId} in slot: {inSlot.Id}"
            + $", with base power: {playedCard.BasePower}");
        inSlot.AddCard(playedCard);
        var processing = StartProcess(SpecialTriggerType.OnCardPlaced, playedCard);
        return processing == Routine.Nothing
            ? RetireIfManager(playedCard, inSlot)
            : RetireIfManagerOnceProcessed(processing, playedCard, inSlot);
    }

    private IEnumerator KnockOutIfSpent(IInPlayCard card) =>
        card is { CurrentPower: <= 0, WasKnockedOut: false } && this.GetSlotOf(card) is { } slot
            ? OnCardKnockedOut(card, slot)
            : Routine.Nothing;

    private IEnumerator KnockOutIfSpentOnceProcessed(IEnumerator processing, IInPlayCard card)
    {
        yield return processing;
        yield return KnockOutIfSpent(card);
    }

    /// <summary>A manager has had its say once it is placed.</summary>
    private IEnumerator RetireIfManager(IInPlayCard card, BoardSlot slot) =>
        card.IsManager() && slot.CurrentCard == card ? OnCardKnockedOut(card, slot) : Routine.Nothing;

    private IEnumerator RetireIfManagerOnceProcessed(IEnumerator processing, IInPlayCard card, BoardSlot slot)
    {
        yield return processing;
        yield return RetireIfManager(card, slot);
    }

    private IEnumerator OnCardTagIn(IInPlayCard playedCard, IInPlayCard taggedOutCard, BoardSlot inSlot)
    {
        this.TakeFromItsPlace(taggedOutCard);
        yield return OnCardPlaced(playedCard, inSlot);
        yield return OnCardTagOut(taggedOutCard, inSlot);
        yield return StartProcess(SpecialTriggerType.OnCardTagIn, playedCard);
    }

    private IEnumerator OnCardTagOut(IInPlayCard taggedOutCard, BoardSlot fromSlot)
    {
        Log($"[{LocalPlayerId}] - OnCardTagOut id: {taggedOutCard.InPlayId} in slot: {fromSlot.Id}");
        MoveTo(CardLocation.Graveyard, taggedOutCard);
        return StartProcess(SpecialTriggerType.OnCardTagOut, taggedOutCard);
    }

    private IEnumerator OnCardKnockedOut(IInPlayCard card, BoardSlot inSlot)
    {
        if (!card.WasKnockedOut)
        {
            Log($"[{LocalPlayerId}] - OnCardLeave id: {card.InPlayId} in slot: {inSlot.Id}");
            card.WasKnockedOut = true;
            yield return StartProcess(SpecialTriggerType.OnCardKnockedOut, card);
        }

        // Its last effect may have taken it off the ice, or played it afresh.
        if (this.GetSlotOf(card) is not null && (card.WasKnockedOut || card.CurrentPower <= 0))
            MoveTo(CardLocation.Graveyard, card);
    }
}

namespace Tarvik.Core.Rules.Buffs.Selecting;

/// <summary>The turn's player moves the card to a slot beside it; an opposing card never onto its own team.</summary>
public sealed class MoveCardBuff : BuffBehaviour
{
    public override IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff)
    {
        am.Log("OnGranted MoveCardBuff");
        if (am.GetSlotOf(card) is null)
            yield break;

        var request = new SelectSlotEvent { Id = buff.Id, Card = card, SelectionType = SelectSlotEvent.SlotSelection.Nearby };
        if (!am.IsAlly(card))
            request.ExceptSlots = am.GetCardsOnBoard(card.PlayedBy).ConvertAll(mate => am.GetSlotIdWithCardId(mate.InPlayId));
        yield return am.PlayIntoChosenSlot(request);
    }

    public override IEnumerator OnRevoked(ActionManager am, IInPlayCard card, Buff buff)
    {
        am.Log("OnRevoked MoveCardBuff");
        yield break;
    }

    public override void OnRemoved(ActionManager am, IInPlayCard card, Buff buff) => am.Log("OnRemoved MoveCardBuff");
}

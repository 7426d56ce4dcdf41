namespace Tarvik.Core.Rules.Buffs.Selecting;

/// <summary>Makes the card that the value names for the holder's owner, in a zone or straight onto the ice.</summary>
public sealed class CreateCardBuff : BuffBehaviour
{
    private const int InPlayIdLimit = 999999;

    public override IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff)
    {
        am.Log("OnGranted CreateCardBuff");
        var owner = am.GetOwner(card);
        var created = new InPlayCard(buff.GetBuffValue<string>(), DrawUnusedId(am), owner.Id, am.Board.Catalogue);
        yield return am.StartProcess(SpecialTriggerType.OnCardCreated, created);

        switch (buff.GetExtras<CardLocation>(ActionBehaviour.LocationKey))
        {
            case var zone and (CardLocation.Deck or CardLocation.Graveyard):
                am.ShuffleInto(zone, created);
                break;
            case CardLocation.Hand:
                owner.AddCard(CardLocation.Hand, created);
                yield return am.StartProcess(SpecialTriggerType.OnCardDrawn, created);
                break;
            case CardLocation.Board:
                owner.AddCard(CardLocation.Limbo, created);
                yield return am.PlayIntoChosenSlot(new SelectSlotEvent { Id = created.InPlayId + buff.Id, Card = created });
                break;
        }
    }

    /// <summary>Both devices know the in-play ids of hidden cards too, so they draw again alike.</summary>
    private static string DrawUnusedId(ActionManager am)
    {
        while (true)
        {
            var id = am.Random.GetId(InPlayIdLimit);
            var holder = am.FindCard(id)
                ?? am.Board.Player1.GetCardWithId(CardLocation.Limbo, id)
                ?? am.Board.Player2.GetCardWithId(CardLocation.Limbo, id);
            if (holder is null)
                return id;
        }
    }
}

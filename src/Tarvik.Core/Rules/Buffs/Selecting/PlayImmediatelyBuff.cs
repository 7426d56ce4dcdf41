namespace Tarvik.Core.Rules.Buffs.Selecting;

/// <summary>The card is played at once; only its slot is chosen.</summary>
public sealed class PlayImmediatelyBuff : BuffBehaviour
{
    public override IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff)
    {
        var request = new SelectSlotEvent { Id = $"{buff.Id}_2", Card = card };

        // Lets the view show the card as chosen while it waits for the slot.
        if (!am.IsReplaying && am.GetPerformedUserAction<SelectSlotEvent>(request.Id) is null)
            am.SelectCard(am.GetLocationInfo(card.InPlayId), card);
        yield return am.PlayIntoChosenSlot(request);
    }
}

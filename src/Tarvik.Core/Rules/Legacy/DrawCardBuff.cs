namespace Tarvik.Core.Rules.Legacy;

/// <summary>The first draw behaviour: from the action's target zone, at the last card that meets its conditions.</summary>
public sealed class DrawCardBuff : BuffBehaviour
{
    public override IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff)
    {
        var (zone, conditions) = (buff.CardAction.Target.Location, buff.CardAction.Behaviour.BehaviourConditions);
        yield return am.DrawCards(new DrawCardEvent
        {
            Id = buff.Id,
            MadeBy = card.PlayedBy,
            SelectLocation = zone,
            SelectLocationIndex = am.GetCardsAt(zone, card.PlayedBy)
                .FindLastIndex(candidate => ConditionalUtil.DoesConditionsHold(am, conditions, candidate, null)),
            MaxAmount = buff.GetBuffValue<int>(),
            SelectConditions = conditions,
        });
    }
}

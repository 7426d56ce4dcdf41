/*
 * Carries events to the buffs that a card holds and attaches new ones, which are on the card
 * before their first update. A persistent action waits with its player until an entering card
 * meets its conditions. It then becomes a buff on that card by the same path that a fired action
 * takes.
 */
namespace Tarvik.Core.Rules.Effects;

public sealed partial class CardProcessorV2
{
    internal static IEnumerator UpdateBuffsOnCard(ActionManager am, SpecialTriggerType triggerEvent, IInPlayCard card)
    {
        // Walks a copy, since an update may change the card's buffs. One added meanwhile is not
        // visited in this pass, and the Contains check skips one that an earlier update removed.
        foreach (var buff in card.Buffs.ToArray())
        {
            if (buff.IsAffectedBy(triggerEvent) && card.Buffs.Contains(buff))
                yield return buff.Update(am, triggerEvent, card);
        }
    }

    internal static IEnumerator Deliver(
        ActionManager am, SpecialTriggerType triggerEvent, Buff buff, IInPlayCard targetedCard, IInPlayCard playedCard)
    {
        targetedCard.AddBuff(buff);
        am.NotifyBuffAdded(buff);
        am.Log($"Added buff '{buff.GetType().Name}' to card: {targetedCard.InPlayId}");
        yield return buff.Update(am, SpecialTriggerType.OnBuffReceived, targetedCard);

        // A buff that a card gives itself may take effect on the very event that gave it.
        if (targetedCard.InPlayId == playedCard.InPlayId && buff.IsAffectedBy(triggerEvent))
            yield return buff.Update(am, triggerEvent, targetedCard);
    }

    /// <summary>
    /// Not an iterator: the card is exposed and the buff set up at the call itself, but the buff is
    /// attached only once the caller runs the returned routine.
    /// </summary>
    private static IEnumerator GenerateAndAddBuffToCard(
        ActionManager am, SpecialTriggerType triggerEvent, CardActionV2 cardAction,
        IInPlayCard targetedCard, IInPlayCard playedCard)
    {
        am.ExposeCard(targetedCard);
        var buff = new Buff();
        buff.Init(targetedCard.InPlayId, playedCard.InPlayId, cardAction);
        return Deliver(am, triggerEvent, buff, targetedCard, playedCard);
    }

    private static bool HasPersistantCardActionsToHandle(ActionManager am) =>
        am.Board.Player1.PersistentCardActions.Count + am.Board.Player2.PersistentCardActions.Count > 0;

    private static IEnumerator HandlePersistantCardActions(ActionManager am, SpecialTriggerType triggerEvent, IInPlayCard target)
    {
        // The order is fixed, whoever's turn it is, so that both devices take these steps alike.
        foreach (var player in new[] { am.Board.Player1, am.Board.Player2 })
        {
            foreach (var (giver, action) in player.PersistentCardActions)
            {
                var location = target.LastKnownLocation.SelectLocation;
                // The giver is looked up again because the buff of an earlier action may have used
                // up this one while the loop waited.
                if (action.Target.SelectType != SpecialAutoTargetType.NextPlayed
                    || !player.PersistentCardActions.ContainsKey(giver)
                    || !ConditionalUtil.DoesConditionsHold(am, location, action.Target.Conditions, target, giver))
                    continue;

                // Spent first, since its buff may bring in another card.
                player.RemovePersistantCardAction(giver);
                yield return GenerateAndAddBuffToCard(am, triggerEvent, action, target, giver);
            }
        }
    }
}

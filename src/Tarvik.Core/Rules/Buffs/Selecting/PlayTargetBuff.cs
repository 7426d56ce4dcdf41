/*
 * Offers a choice from the card's last known zone, narrowed to this one card by an in-play id
 * condition that is added to the action's own conditions.
 */
namespace Tarvik.Core.Rules.Buffs.Selecting;

/// <summary>The card's owner may play this very card from where it is.</summary>
public sealed class PlayTargetBuff : BuffBehaviour
{
    public static CardActionCondition CreateConditionThatTargetsCard(IInPlayCard card) => new()
    {
        CompareSource = ConditionalCardComparerType.BuffReceiver,
        CompareAttributeSource = ConditionalAttributeType.CardId,
        CompareOperator = ConditionalOperatorType.EqualTo,
        ConditionValue = card.InPlayId,
    };

    public override IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff)
    {
        am.Log("OnGranted PlayTargetBuff");
        // Builds a new list, so the action's own conditions don't gather one more card id with
        // each grant.
        yield return am.PlayChosenCard(
            $"{buff.Id}_1", card.PlayedBy, card.LastKnownLocation.SelectLocation,
            [.. buff.CardAction.Behaviour.BehaviourConditions, CreateConditionThatTargetsCard(card)]);
    }
}

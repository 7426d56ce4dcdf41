namespace Tarvik.Core.Rules.Buffs.Selecting;

/// <summary>The card's owner may play as many cards from a zone as the value says.</summary>
public sealed class PlayCardBuff : BuffBehaviour
{
    public override IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff)
    {
        am.Log("OnGranted PlayCardBuff");
        var zone = buff.GetExtras<CardLocation>(ActionBehaviour.LocationKey);
        var conditions = buff.CardAction.Behaviour.BehaviourConditions;
        var plays = buff.GetBuffValue<long>();
        for (var play = 0; play < plays; play++)
            yield return am.PlayChosenCard($"{buff.Id}_{play}", card.PlayedBy, zone, conditions);
    }
}

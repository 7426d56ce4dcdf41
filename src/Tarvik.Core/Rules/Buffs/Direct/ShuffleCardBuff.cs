namespace Tarvik.Core.Rules.Buffs.Direct;

/// <summary>Puts the card at a random place in one of its owner's zones. It is in no zone while that is announced.</summary>
public sealed class ShuffleCardBuff : BuffBehaviour
{
    public override IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff)
    {
        am.TakeFromItsPlace(card);
        yield return am.StartProcess(SpecialTriggerType.OnCardShuffled, card);
        am.ShuffleInto(buff.GetExtras<CardLocation>(ActionBehaviour.LocationKey), card);
    }
}

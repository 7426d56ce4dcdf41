/*
 * Takes the card from its place first, then waits for its owner's discard routine.
 */
namespace Tarvik.Core.Rules.Buffs.Direct;

public sealed class DiscardCardBuff : BuffBehaviour
{
    public override IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff)
    {
        am.TakeFromItsPlace(card);
        yield return am.Discard(card, am.GetOwner(card));
    }
}

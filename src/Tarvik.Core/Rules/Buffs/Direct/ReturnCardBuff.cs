/*
 * Waits for the manager to return the card; a revoke takes nothing back.
 */
namespace Tarvik.Core.Rules.Buffs.Direct;

public sealed class ReturnCardBuff : BuffBehaviour
{
    public override IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff)
    {
        am.Log("OnGranted ReturnCardBuff");
        yield return am.ReturnCard(card);
    }
}

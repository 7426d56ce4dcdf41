/*
 * Resets the card at once on a grant; a revoke restores nothing.
 */
namespace Tarvik.Core.Rules.Buffs.Direct;

public sealed class ResetCardBuff : BuffBehaviour
{
    public override IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff)
    {
        card.Reset();
        yield return null;
    }
}

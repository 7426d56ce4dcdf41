namespace Tarvik.Core.Rules.Buffs.Direct;

/// <summary>The card's owner shoots, if it is their turn.</summary>
public sealed class ShootBuff : BuffBehaviour
{
    public override IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff)
    {
        am.Shoot(card.PlayedBy, ShootStatus.ShootByCardAction);
        yield return null;
    }
}

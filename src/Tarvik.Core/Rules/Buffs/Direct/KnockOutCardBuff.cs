namespace Tarvik.Core.Rules.Buffs.Direct;

/// <summary>Sets the power to 0, which no immunity prevents.</summary>
public sealed class KnockOutCardBuff : BuffBehaviour
{
    public override IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff)
    {
        yield return card.AddChangeInPower(am, -card.CurrentPower, canTakeBelowZero: true);
    }
}

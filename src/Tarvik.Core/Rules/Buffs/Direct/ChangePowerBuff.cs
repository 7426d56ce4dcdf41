/*
 * Adds the buff's value to the holder's power on a grant and the opposite amount on a revoke, so
 * +3 is taken back as -3, and -2 as +2. Both first ask IsImmune, which only ever stops a negative
 * amount.
 */
namespace Tarvik.Core.Rules.Buffs.Direct;

public sealed class ChangePowerBuff : BuffBehaviour
{
    public override IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff)
    {
        var amount = buff.GetBuffValue<int>();
        if (IsImmune(card, amount))
            yield break;

        yield return card.AddChangeInPower(am, amount, canTakeBelowZero: true);
        am.Log($"Granted AddPowerBuff +{amount}, now has '{card.CurrentPower}' power. ({card.InPlayId})");
    }

    /// <summary>A card that ignored a decrease gains nothing when it ends.</summary>
    public override IEnumerator OnRevoked(ActionManager am, IInPlayCard card, Buff buff)
    {
        var amount = buff.GetBuffValue<int>();
        if (IsImmune(card, amount))
            yield break;

        // A missing key counts as permission: false is passed only when the extra is present and
        // false.
        var canTakeBelowZero = buff.GetExtras<bool>(ActionBehaviour.CanTakeBelowZeroKey, out var hasKey) || !hasKey;
        yield return card.AddChangeInPower(am, -amount, canTakeBelowZero);
        am.Log($"Revoked AddPowerBuff -{amount}");
    }

    public override void OnRemoved(ActionManager am, IInPlayCard card, Buff buff) =>
        am.Log("Removed AddPowerBuff from Active Buffs");

    private static bool IsImmune(IInPlayCard card, int amount) =>
        amount < 0 && card.HasAttribute(SpecialAttribute.ImmuneToDecreaseInPower);
}

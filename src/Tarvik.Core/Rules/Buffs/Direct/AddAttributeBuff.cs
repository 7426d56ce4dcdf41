namespace Tarvik.Core.Rules.Buffs.Direct;

/// <summary>Gives the attributes that the value lists. A revoke takes them, even those that the card had of its own.</summary>
public sealed class AddAttributeBuff : BuffBehaviour
{
    public override IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff)
    {
        ForEachAttribute(buff, card.AddAttribute);
        am.Log("Granted AddAttributeBuff");
        yield break;
    }

    public override IEnumerator OnRevoked(ActionManager am, IInPlayCard card, Buff buff)
    {
        ForEachAttribute(buff, card.RemoveAttribute);
        am.Log("Revoked AddAttributeBuff");
        yield break;
    }

    private static void ForEachAttribute(Buff buff, Action<SpecialAttribute> apply)
    {
        foreach (var number in buff.GetBuffValue<IList>())
            apply((SpecialAttribute)Convert.ToInt32(number));
    }
}

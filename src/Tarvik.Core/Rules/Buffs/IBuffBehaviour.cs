namespace Tarvik.Core.Rules.Buffs;

/// <summary>What a kind of buff does to the card that holds it. One instance serves every match, so it keeps no state.</summary>
public interface IBuffBehaviour
{
    IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff);

    void OnRemoved(ActionManager am, IInPlayCard card, Buff buff);

    IEnumerator OnRevoked(ActionManager am, IInPlayCard card, Buff buff);
}

/// <summary>A behaviour that has nothing to take back unless it says so.</summary>
public abstract class BuffBehaviour : IBuffBehaviour
{
    public abstract IEnumerator OnGranted(ActionManager am, IInPlayCard card, Buff buff);

    public virtual void OnRemoved(ActionManager am, IInPlayCard card, Buff buff)
    {
    }

    public virtual IEnumerator OnRevoked(ActionManager am, IInPlayCard card, Buff buff)
    {
        yield break;
    }
}

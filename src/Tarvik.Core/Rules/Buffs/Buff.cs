using System.Collections.Frozen;
using Tarvik.Foundation.Helpers;

namespace Tarvik.Core.Rules.Buffs;

/// <summary>One card action applied to one card. It names its cards by in-play id, so a copy of it goes on working.</summary>
public sealed partial class Buff : IBuff
{
    private static readonly CardActionV2 NoAction = new();

    private static readonly FrozenDictionary<SpecialBehaviourType, IBuffBehaviour?> CACHED_BUFF_BEHAVIOURS =
        Enum.GetValues<SpecialBehaviourType>().ToFrozenDictionary(
            member => member,
            member => member.GetEnumMemberClassType() is { } type ? (IBuffBehaviour?)Activator.CreateInstance(type) : null);

    public string Id { get; set; } = "";

    /// <summary>The card that holds the buff.</summary>
    public string OwnerCardId { get; set; } = "";

    public string GiverCardId { get; set; } = "";

    public CardActionV2 CardAction { get; set; } = NoAction;

    public bool CanGrant { get; set; }

    /// <summary>The buff is in effect.</summary>
    public bool CanRevoke { get; set; }

    public static string CreateId(CardActionV2 cardAction, string receiverId, string giverId) =>
        string.Join('_', cardAction.Id, receiverId, giverId);

    /// <summary>Null for a kind of behaviour that has no class; such a buff does nothing.</summary>
    public static IBuffBehaviour? GetBuffBehaviour(IBuff buff) =>
        CACHED_BUFF_BEHAVIOURS.GetValueOrDefault(buff.CardAction.Behaviour.Behaviour);

    public void Init(string ownerCardId, string giverCardId, CardActionV2 cardAction)
    {
        Id = CreateId(cardAction, ownerCardId, giverCardId);
        OwnerCardId = ownerCardId;
        GiverCardId = giverCardId;
        CardAction = cardAction;
        CanGrant = true;
        CanRevoke = false;
    }

    public IEnumerator Update(ActionManager am, SpecialTriggerType triggerEvent) => Update(am, triggerEvent, holder: null);

    /// <param name="holder">The card that holds the buff, if the caller has it: the buff then looks for it where it stands.</param>
    internal IEnumerator Update(ActionManager am, SpecialTriggerType triggerEvent, IInPlayCard? holder)
    {
        var receiver = FindReceiver(am, holder, out var location);
        var giver = GiverCardId == OwnerCardId ? receiver : am.FindCard(GiverCardId);
        if (!HasUpdatedDynamicValues)
            UpdateDynamicConditionalValues(am, receiver, giver);
        if (receiver is null || triggerEvent == SpecialTriggerType.None)
            yield break;

        var behaviour = CardAction.Behaviour;
        if (triggerEvent == behaviour.GrantEvent && (CanGrant || behaviour.CanBeGrantedMultipleTimes)
            && ConditionalUtil.DoesConditionsHold(am, location, behaviour.GrantConditions, receiver, giver))
            yield return Grant(am, receiver, behaviour.RemoveOnGrant);
        if (triggerEvent == behaviour.RevokeEvent && CanRevoke)
            yield return Revoke(am, receiver, behaviour.RemoveOnRevoke);
    }

    public IEnumerator Grant(ActionManager am, IInPlayCard card, bool remove)
    {
        (CanGrant, CanRevoke) = (false, true);
        if (GetBuffBehaviour(this) is { } behaviour)
            yield return behaviour.OnGranted(am, card, this);
        if (remove)
            Remove(am, card);
    }

    public IEnumerator Revoke(ActionManager am, IInPlayCard card, bool remove)
    {
        (CanGrant, CanRevoke) = (true, false);
        if (GetBuffBehaviour(this) is { } behaviour)
            yield return behaviour.OnRevoked(am, card, this);
        if (remove)
            Remove(am, card);
    }

    /// <summary>Takes the buff off the card and leaves its effect in place.</summary>
    public void Remove(ActionManager am, IInPlayCard card)
    {
        card.RemoveBuff(this);
        GetBuffBehaviour(this)?.OnRemoved(am, card, this);
    }

    /// <summary>
    /// The card that the buff is on, as a search of the ice and then of each player's zones would find it. The ice is searched
    /// first, so a holder that stands in the slot of its location record is the card found.
    /// </summary>
    private IInPlayCard? FindReceiver(ActionManager am, IInPlayCard? holder, out CardLocation location)
    {
        if (holder is { LastKnownLocation: { SelectLocation: CardLocation.Board, SelectLocationIndex: var slotId } }
            && holder.InPlayId == OwnerCardId && am.Board.GetSlot(slotId)?.GetCard(OwnerCardId) == holder)
        {
            location = CardLocation.Board;
            return holder;
        }

        return am.FindCard(OwnerCardId, out location, out _);
    }

    /// <summary>Whether an update with this event could do anything.</summary>
    internal bool IsAffectedBy(SpecialTriggerType triggerEvent) =>
        !HasUpdatedDynamicValues
        || triggerEvent == CardAction.Behaviour.GrantEvent || triggerEvent == CardAction.Behaviour.RevokeEvent;

    /// <summary>The action and the formed value never change, so the copy shares them.</summary>
    internal Buff Copy() => (Buff)MemberwiseClone();
}

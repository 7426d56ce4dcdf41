/*
 * Holds one card effect as flat data: what triggers it, whom it targets, when its buff is granted
 * and revoked, and how large it is. The amount has two sources: the members set here, and
 * ActionValue, which wins on reads once it is set.
 */
using Tarvik.Core.Cards.Effects.Values;

namespace Tarvik.Core.Cards.Legacy;

/// <summary>The flat effect record that <see cref="CardActionV2"/> replaced.</summary>
public sealed class CardAction : ICardAction
{
    public string Id { get; set; } = "";

    public SpecialTriggerType TriggerEvent { get; set; }

    public YesNo TargetHandleForOthers { get; set; }

    public int TargetAmount { get; set; }

    public SpecialTargetMethodType TargetMethod { get; set; } = SpecialTargetMethodType.Auto;

    public SpecialAutoTargetType TargetAutoType { get; set; }

    public CardLocation TargetLocation { get; set; }

    public List<CardActionCondition> TargetConditions { get; set; } = [];

    public bool BuffRemoveAfterGrant { get; set; }

    public bool BuffRemoveAfterRevoke { get; set; }

    public bool BuffCanBeGrantedMultipleTimes { get; set; }

    public SpecialBehaviourType BuffBehaviourType { get; set; }

    public SpecialTriggerType BuffGrantEvent { get; set; }

    public SpecialTriggerType BuffRevokeEvent { get; set; }

    public List<CardActionCondition> BuffConditions { get; set; } = [];

    /// <summary>
    /// The setter fills only the backing field, so a value written while ActionValue is set stays
    /// hidden. With 2 stored here and 5 in ActionValue, reads give 5; once ActionValue is null
    /// again, they give 2.
    /// </summary>
    public ValueTypeWrapper BuffAmount { get => ActionValue?.Value ?? field; set; } = new();

    /// <summary>
    /// The fallback depends on ActionValue being null, not on the method being zero, so a Constant
    /// in ActionValue still wins over Cards stored here.
    /// </summary>
    public BuffAmountCountMethodType BuffAmountCountMethod { get => ActionValue?.CountMethod ?? field; set; }

    public CardLocation BuffAmountCountLocation { get => ActionValue?.CountLocation ?? field; set; }

    public List<CardActionCondition> BuffAmountConditions { get => ActionValue?.Conditions ?? field; set; } = [];

    public List<CardActionCondition> OtherConditions { get; set; } = [];

    /// <summary>When set, it takes the place of the four amount members.</summary>
    public CardActionValue? ActionValue { get; set; }

    /// <exception cref="InvalidCastException">The amount is of another type.</exception>
    public T? GetBuffAmount<T>() => BuffAmount.GetValue() is { } amount ? (T)amount : default;
}

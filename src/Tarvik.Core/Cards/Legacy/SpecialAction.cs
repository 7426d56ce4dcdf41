/*
 * Describes one effect as plain data: its trigger, target, condition, behaviour and amounts.
 * Records can nest through ActionToAdd, and the kind of target amount is worked out from the
 * number on each read.
 */
namespace Tarvik.Core.Cards.Legacy;

/// <summary>The oldest effect record, from before effects were buffs.</summary>
public sealed class SpecialAction
{
    public SpecialTriggerType TriggerType { get; set; }

    public int TriggerValue { get; set; }

    public ZonePosition TriggerPosition { get; set; }

    public SpecialTargetEntityType TargetEntity { get; set; }

    public SpecialTargetMethodType TargetMethod { get; set; }

    public SpecialAutoTargetType AutoTargetType { get; set; }

    public CardLocation CardLocation { get; set; }

    public ConditionalAttributeType ConditionAttribute { get; set; }

    public ConditionalOperatorType ConditionOperator { get; set; }

    public SpecialTargetConditionActiveType ConditionActiveType { get; set; }

    public SpecialTargetConditionFrequency ConditionFrequency { get; set; }

    public SpecialBehaviourType BehaviourType { get; set; }

    public int TargetAmount { get; set; }

    public int AffectAmount { get; set; }

    public string? TeamId { get; set; }

    /// <summary>
    /// Null ends the nesting; the type itself sets no limit on its depth.
    /// </summary>
    public SpecialAction? ActionToAdd { get; set; }

    /// <summary>
    /// The arms are tried from the top, so the third sees only 2 to 9: 0 or less gives None, 1
    /// Single, 9 Multiple and 10 All.
    /// </summary>
    public SpecialTargetAmountType TargetAmountType => TargetAmount switch
    {
        <= 0 => SpecialTargetAmountType.None,
        1 => SpecialTargetAmountType.Single,
        < 10 => SpecialTargetAmountType.Multiple,
        _ => SpecialTargetAmountType.All,
    };
}

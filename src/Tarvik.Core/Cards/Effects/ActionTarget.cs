namespace Tarvik.Core.Cards.Effects;

/// <summary>When an action fires and whom it targets.</summary>
public sealed class ActionTarget
{
    public SpecialTriggerType TriggerEvent { get; set; }

    /// <summary><see cref="YesNo.No"/> lets the card react, from the ice, to the events of other cards.</summary>
    public YesNo TriggerForSelfOnly { get; set; } = YesNo.Yes;

    /// <summary>Fire at most once until the card is reset.</summary>
    public YesNo TriggerOnce { get; set; }

    public SpecialTargetMethodType SelectMethod { get; set; } = SpecialTargetMethodType.Auto;

    public SpecialAutoTargetType SelectType { get; set; } = SpecialAutoTargetType.All;

    /// <summary>How many targets to choose or draw.</summary>
    public int Amount { get; set; }

    public CardLocation Location { get; set; }

    public List<CardActionCondition> Conditions { get; set; } = [];
}

public enum YesNo
{
    No = 0,
    Yes = 1,
}

public enum SpecialTargetMethodType
{
    /// <summary>The card's owner picks, and the target rule then works from the picked card.</summary>
    Select = 0,
    Auto = 1,
}

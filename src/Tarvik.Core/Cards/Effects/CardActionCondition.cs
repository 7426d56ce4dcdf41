using System.Text.Json.Serialization;
using Tarvik.Core.Cards.Effects.Values;
using Tarvik.Core.Json;

namespace Tarvik.Core.Cards.Effects;

/// <summary>One comparison: the source's attribute on the left; the target's, or the constant, on the right.</summary>
public sealed class CardActionCondition
{
    private ValueTypeWrapper wrapper = new WrappedInt();

    public ConditionalCardComparerType CompareSource { get; set; }

    public ConditionalAttributeType CompareAttributeSource { get; set; }

    public ConditionalOperatorType CompareOperator { get; set; }

    public ConditionalCardComparerType CompareTarget { get; set; } = ConditionalCardComparerType.Value;

    public ConditionalAttributeType CompareAttributeTarget { get; set; }

    [JsonConverter(typeof(UntypedValueConverter))]
    public object? ConditionValue
    {
        get => wrapper.GetValue();
        set => wrapper = new ValueTypeWrapper(value);
    }
}

public enum ConditionalOperatorType
{
    /// <summary>Always holds.</summary>
    None = 0,
    EqualTo = 1,
    LessThan = 2,
    GreaterThan = 3,
    Contains = 4,
    NotContains = 5,
    NotEqualTo = 6,
}

/// <summary>Whose attribute one side of a condition reads.</summary>
public enum ConditionalCardComparerType
{
    BuffReceiver = 0,
    BuffGiver = 1,

    /// <summary>The giver's owner.</summary>
    Player = 2,
    Opponent = 3,

    /// <summary>Nobody's: the side is the condition's constant.</summary>
    Value = 4,
    Shooter = 5,
}

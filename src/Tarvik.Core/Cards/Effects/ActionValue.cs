using System.Text.Json.Serialization;
using Tarvik.Core.Cards.Effects.Values;
using Tarvik.Core.Json;

namespace Tarvik.Core.Cards.Effects;

/// <summary>How large an action's effect is.</summary>
public sealed class ActionValue
{
    private ValueTypeWrapper wrapper = new WrappedInt();

    public ActionValueMethod ValueMethod { get; set; }

    /// <summary>Where counted cards are looked for.</summary>
    public CardLocation Location { get; set; }

    public List<CardActionCondition> ValueConditions { get; set; } = [];

    /// <summary>The most cards that a count takes in, or 0 for no limit. A sum takes in all.</summary>
    public int MaxCount { get; set; } = 1;

    /// <summary>The constant, or the factor of a count or sum.</summary>
    [JsonConverter(typeof(UntypedValueConverter))]
    public object? Value
    {
        get => wrapper.GetValue();
        set => wrapper = new ValueTypeWrapper(value);
    }
}

public enum ActionValueMethod
{
    Constant = 0,

    /// <summary>The counted cards' current power, times the value.</summary>
    SumOfAttribute = 1,
    CountAndMultiply = 2,
    CurrentPowerOfGiver = 3,
}

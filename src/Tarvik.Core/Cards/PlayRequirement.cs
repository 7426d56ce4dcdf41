using System.Text.Json.Serialization;
using Tarvik.Core.Cards.Effects.Values;
using Tarvik.Core.Json;

namespace Tarvik.Core.Cards;

/// <summary>A card may be played only while enough of its owner's cards on the ice meet this comparison.</summary>
public sealed class PlayRequirement
{
    private ValueTypeWrapper wrapper = new();

    public int CardsRequired { get; set; } = 1;

    public ConditionalAttributeType Require { get; set; }

    public ConditionalOperatorType Operator { get; set; } = ConditionalOperatorType.EqualTo;

    [JsonConverter(typeof(UntypedValueConverter))]
    public object? Value
    {
        get => wrapper.GetValue();
        set => wrapper = new ValueTypeWrapper(value);
    }
}

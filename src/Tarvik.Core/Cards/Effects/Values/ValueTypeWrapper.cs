using System.Text.Json;
using Tarvik.Core.Json;

namespace Tarvik.Core.Cards.Effects.Values;

/// <summary>One untyped constant of the effect data: a flag, number, text, enumeration value or list.</summary>
public class ValueTypeWrapper
{
    public ValueTypeWrapper()
    {
    }

    public ValueTypeWrapper(object? value) =>
        Value = value is JsonElement element ? UntypedValueConverter.ToValue(element) : value;

    private protected object? Value { get; set; }

    public object? GetValue() => Value;
}

/// <summary>A constant of a known kind. It holds nothing until <see cref="Val"/> is set or read from JSON.</summary>
public abstract class ValueTypeWrapper<T> : ValueTypeWrapper
{
    public T? Val
    {
        get => Value is T typed ? typed : default;
        set => Value = value;
    }
}

using System.Globalization;
using System.Text.Json.Serialization;
using Tarvik.Core.Json;
using Tarvik.Foundation.Helpers;

namespace Tarvik.Core.Rules.Buffs;

public sealed partial class Buff
{
    private const int NoCountLimit = 99;

    /// <summary>The value is formed at the first update, and then stays whatever happens on the ice.</summary>
    [JsonPropertyOrder(1)] public bool HasUpdatedDynamicValues { get; set; }

    [JsonPropertyOrder(2), JsonConverter(typeof(UntypedValueConverter))]
    public object? CachedBuffValue { get; set; }

    /// <exception cref="InvalidDataException">The value is of another kind.</exception>
    public T GetBuffValue<T>() => ValueAs<T>(CachedBuffValue);

    public T? GetExtras<T>(string key) => GetExtras<T>(key, out _);

    /// <summary>A setting of the action's behaviour, or the type's zero value when it has none under this key.</summary>
    public T? GetExtras<T>(string key, out bool hasKey)
    {
        hasKey = CardAction.Behaviour.Extras.TryGetValue(key, out var text);
        if (text is null)
            return default;
        var type = typeof(T);
        return (T)(type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture));
    }

    public void UpdateDynamicConditionalValues(ActionManager am, IInPlayCard? receiver, IInPlayCard? giver)
    {
        UpdateBuffAmount(am, receiver, giver);
        HasUpdatedDynamicValues = true;
    }

    /// <summary>Does nothing: conditions hold no values that are formed in play.</summary>
    public void UpdateDynamicConditionalValues(
        ActionManager am, List<CardActionCondition> conditions, IInPlayCard? receiver, IInPlayCard? giver)
    {
    }

    /// <summary>A value that depends on a giver who cannot be found is 0.</summary>
    public void UpdateBuffAmount(ActionManager am, IInPlayCard? receiver, IInPlayCard? giver)
    {
        var value = CardAction.Value;
        var limit = value.MaxCount == 0 ? NoCountLimit : value.MaxCount;
        CachedBuffValue = value.ValueMethod switch
        {
            ActionValueMethod.Constant => value.Value,
            _ when giver is null => 0,
            ActionValueMethod.CountAndMultiply => Math.Min(limit, GetCountedCards(am, giver).Count) * ValueAs<int>(value.Value),
            ActionValueMethod.SumOfAttribute =>
                GetCountedCards(am, giver).Sum(card => card.CurrentPower) * ValueAs<int>(value.Value),
            ActionValueMethod.CurrentPowerOfGiver => giver.CurrentPower,
            _ => 0,
        };
    }

    private List<IInPlayCard> GetCountedCards(ActionManager am, IInPlayCard giver) =>
        am.GetCardsAt(CardAction.Value.Location, giver.PlayedBy)
            .FindAll(card => ConditionalUtil.DoesConditionsHold(am, CardAction.Value.ValueConditions, card, card));

    private T ValueAs<T>(object? value)
    {
        if (value is T typed)
            return typed;
        if (NumExts.IsInteger(value) && NumExts.IsInteger(default(T)))
            return (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);
        throw new InvalidDataException($"The value of action '{CardAction.Id}' is not a {typeof(T).Name}.");
    }
}

namespace Tarvik.Core.Json;

/// <summary>Finds card data that would break a match, so that it is refused where it comes in. Null means none.</summary>
internal static class CardDataCheck
{
    public static string? FindFault(CardV2 card) =>
        Unknown(card.Rarity) ?? Unknown(card.Division) ?? Unknown(card.Team)
        ?? First(card.ZoneTypes, Unknown) ?? First(card.Attributes, Unknown)
        ?? First(card.Requirements, FindFault) ?? First(card.CardActions, FindFault);

    public static string? FindFault(CardActionV2 action)
    {
        var fault = First(action.Target.Conditions, FindFault)
            ?? First(action.Behaviour.GrantConditions, FindFault)
            ?? First(action.Behaviour.BehaviourConditions, FindFault)
            ?? First(action.Value.ValueConditions, FindFault)
            ?? FindValueFault(action.Behaviour.Behaviour, action.Value)
            ?? FindExtrasFault(action.Behaviour);
        return fault is null ? null : $"{fault} in action '{action.Id}'";
    }

    public static string? First<T>(IEnumerable<T> items, Func<T, string?> findFault)
    {
        foreach (var item in items)
        {
            if ((item is null ? $"a null {typeof(T).Name}" : findFault(item)) is { } fault)
                return fault;
        }

        return null;
    }

    public static string? Unknown<T>(T value) where T : struct, Enum =>
        Enum.IsDefined(value) ? null : $"an unknown {typeof(T).Name} {value}";

    private static string? FindFault(PlayRequirement requirement) =>
        requirement.Require is ConditionalAttributeType.None || requirement.Require.IsOfCards()
            ? null
            : $"a requirement on {requirement.Require}, which cards do not have";

    private static string? FindFault(CardActionCondition condition) => condition.CompareOperator is ConditionalOperatorType.None
        ? null
        : Unknown(condition.CompareOperator)
            ?? FindFault(condition.CompareSource, condition.CompareAttributeSource)
            ?? FindFault(condition.CompareTarget, condition.CompareAttributeTarget);

    private static string? FindFault(ConditionalCardComparerType subject, ConditionalAttributeType attribute)
    {
        var isReadable = subject switch
        {
            ConditionalCardComparerType.Value => true,
            ConditionalCardComparerType.BuffReceiver or ConditionalCardComparerType.BuffGiver => attribute.IsOfCards(),
            _ => Enum.IsDefined(subject) && attribute.IsOfPlayers(),
        };
        return isReadable ? null : $"a condition on {attribute} of {subject}, which has none";
    }

    private static string? FindValueFault(SpecialBehaviourType behaviour, ActionValue value) => behaviour switch
    {
        SpecialBehaviourType.ChangePower or SpecialBehaviourType.PlayCard or SpecialBehaviourType.DiscardPhase
            when value.ValueMethod is not ActionValueMethod.CurrentPowerOfGiver
                && value.Value is not (long and >= int.MinValue and <= int.MaxValue) => "a value that is not a whole number",
        SpecialBehaviourType.AddAttribute
            when value.Value is not List<object?> list || !list.All(item => item is long) => "a value that is no attribute list",
        SpecialBehaviourType.CreateCard when value.Value is not string => "a value that is not a card id",
        _ => null,
    };

    private static string? FindExtrasFault(ActionBehaviour behaviour)
    {
        var location = CardLocation.None;
        if (behaviour.Extras.TryGetValue(ActionBehaviour.LocationKey, out var text) && !Enum.TryParse(text, out location))
            return $"an unknown location '{text}'";
        if (behaviour.Behaviour is SpecialBehaviourType.ShuffleCard && !location.IsInPlayerPossession())
            return "no zone to shuffle into";
        if (behaviour.Extras.TryGetValue(ActionBehaviour.CanTakeBelowZeroKey, out text) && !bool.TryParse(text, out _))
            return $"'{text}' for a flag";
        return null;
    }
}

/*
 * Checks a CardV2 and its actions for undefined enum values, null list items, values of the wrong
 * shape for their behaviour and extras that do not parse. Each check returns a text or null and
 * they are chained with ??, so the first fault found ends the search. Conditions and play
 * requirements go to ComparisonCheck, which calls back here for undefined operators.
 */
namespace Tarvik.Core.Json;

/// <summary>Finds card data that would break a match, so that it is refused where it comes in. Null means none.</summary>
internal static class CardDataCheck
{
    public static string? FindFault(CardV2 card) =>
        Unknown(card.Rarity) ?? Unknown(card.Division) ?? Unknown(card.Team)
        ?? First(card.ZoneTypes, Unknown) ?? First(card.Attributes, Unknown)
        ?? First(card.Requirements, ComparisonCheck.FindFault) ?? First(card.CardActions, FindFault);

    public static string? FindFault(CardActionV2 action)
    {
        var fault = First(action.Target.Conditions, ComparisonCheck.FindFault)
            ?? First(action.Behaviour.GrantConditions, ComparisonCheck.FindFault)
            ?? First(action.Behaviour.BehaviourConditions, ComparisonCheck.FindFault)
            ?? First(action.Value.ValueConditions, ComparisonCheck.FindFault)
            ?? FindValueFault(action.Behaviour.Behaviour, action.Value)
            ?? FindExtrasFault(action.Behaviour);
        // The action's id is added only here, so the inner checks need not know which action they
        // look at.
        return fault is null ? null : $"{fault} in action '{action.Id}'";
    }

    /// <summary>
    /// An empty sequence has no fault. A null item is reported before findFault runs, so the checks
    /// passed in may rely on a real item.
    /// </summary>
    public static string? First<T>(IEnumerable<T> items, Func<T, string?> findFault)
    {
        foreach (var item in items)
        {
            if ((item is null ? $"a null {typeof(T).Name}" : findFault(item)) is { } fault)
                return fault;
        }

        return null;
    }

    /// <summary>
    /// A number without a name is a fault: 3 as a Rarity gives "an unknown Rarity 3".
    /// </summary>
    public static string? Unknown<T>(T value) where T : struct, Enum =>
        Enum.IsDefined(value) ? null : $"an unknown {typeof(T).Name} {value}";

    /// <summary>
    /// The order matters: the later arms for AddAttribute and CreateCard test the value's type only
    /// once the method is known to be Constant. A whole number must arrive as a long within the
    /// range of int, so 5L passes while 5.0 and 3000000000 are refused. An empty attribute list
    /// passes.
    /// </summary>
    private static string? FindValueFault(SpecialBehaviourType behaviour, ActionValue value) => behaviour switch
    {
        _ when NeedsWholeNumber(behaviour, value.ValueMethod)
            && value.Value is not (long and >= int.MinValue and <= int.MaxValue) => "a value that is not a whole number",
        SpecialBehaviourType.AddAttribute or SpecialBehaviourType.CreateCard
            when value.ValueMethod is not ActionValueMethod.Constant => "a value that is not a constant",
        SpecialBehaviourType.AddAttribute
            when value.Value is not List<object?> list || !list.All(item => item is long) => "a value that is no attribute list",
        SpecialBehaviourType.CreateCard when value.Value is not string => "a value that is not a card id",
        _ => null,
    };

    /// <summary>
    /// With a constant, the behaviour decides; with the other methods, the method alone does.
    /// </summary>
    private static bool NeedsWholeNumber(SpecialBehaviourType behaviour, ActionValueMethod method) => method switch
    {
        ActionValueMethod.Constant =>
            behaviour is SpecialBehaviourType.ChangePower or SpecialBehaviourType.PlayCard or SpecialBehaviourType.DiscardPhase,
        _ => method is ActionValueMethod.CountAndMultiply or ActionValueMethod.SumOfAttribute,
    };

    private static string? FindExtrasFault(ActionBehaviour behaviour)
    {
        // Stays None when the extras name no location, and a ShuffleCard is then judged by None.
        var location = CardLocation.None;
        if (behaviour.Extras.TryGetValue(ActionBehaviour.LocationKey, out var text) && !Enum.TryParse(text, out location))
            return $"an unknown location '{text}'";
        if (behaviour.Behaviour is SpecialBehaviourType.ShuffleCard && !location.IsInPlayerPossession())
            return "no zone to shuffle into";
        // A missing flag is no fault; one that is present must parse, in any letter case.
        if (behaviour.Extras.TryGetValue(ActionBehaviour.CanTakeBelowZeroKey, out text) && !bool.TryParse(text, out _))
            return $"'{text}' for a flag";
        return null;
    }
}

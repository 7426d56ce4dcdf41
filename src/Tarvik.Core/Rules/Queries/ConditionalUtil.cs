/*
 * Decides whether the conditions in card data hold for a receiver and a giver. DoesConditionsHold
 * first rejects a receiver that cannot be targeted, then requires every condition to hold and
 * stops at the first that fails. Holds reads both sides through GetValue and gives them to
 * TryHoldCondition, which the play requirements use as well. Unknown operators and membership
 * tests on something that is not a list throw instead of counting as false.
 */
using Tarvik.Foundation.Helpers;

namespace Tarvik.Core.Rules.Queries;

/// <summary>Evaluates the comparisons of the effect data against a match.</summary>
public static partial class ConditionalUtil
{
    /// <param name="cardLocation">Where the caller is searching, which need not be where the card is.</param>
    public static bool IsTargetable(CardLocation cardLocation, IInPlayCard? receiver, IInPlayCard? giver) =>
        receiver is not null && !receiver.HasAttribute(SpecialAttribute.Placeholder)
        && (cardLocation != CardLocation.Board || !receiver.HasAttribute(SpecialAttribute.Untargetable)
            || giver?.InPlayId == receiver.InPlayId);

    /// <summary>
    /// Searching in Any skips the Untargetable check, which applies to the board alone. A null
    /// receiver or a placeholder still fails.
    /// </summary>
    public static bool DoesConditionsHold(
        ActionManager am, List<CardActionCondition>? conditions, IInPlayCard? receiver, IInPlayCard? giver) =>
        DoesConditionsHold(am, CardLocation.Any, conditions, receiver, giver);

    /// <summary>False for a receiver that cannot be targeted, even without conditions.</summary>
    public static bool DoesConditionsHold(
        ActionManager am, CardLocation cardLocation, List<CardActionCondition>? conditions,
        IInPlayCard? receiver, IInPlayCard? giver)
    {
        if (!IsTargetable(cardLocation, receiver, giver))
            return false;

        // With a null list the comparison is false at once, so no conditions means success.
        for (var index = 0; index < conditions?.Count; index++)
        {
            if (!Holds(am, conditions[index], receiver, giver))
                return false;
        }

        return true;
    }

    /// <summary>Whole numbers of any width and enumeration values compare by their number.</summary>
    public static bool TryHoldCondition(object? left, object? right, ConditionalOperatorType compareOperator) =>
        compareOperator switch
        {
            ConditionalOperatorType.None => true,
            ConditionalOperatorType.EqualTo => AreEqual(left, right),
            ConditionalOperatorType.NotEqualTo => !AreEqual(left, right),
            ConditionalOperatorType.LessThan => Convert.ToInt64(left) < Convert.ToInt64(right),
            ConditionalOperatorType.GreaterThan => Convert.ToInt64(left) > Convert.ToInt64(right),
            ConditionalOperatorType.Contains => Contains(left, right),
            ConditionalOperatorType.NotContains => !Contains(left, right),
            _ => throw new InvalidDataException($"Card data names an unknown operator {compareOperator}."),
        };

    private static bool Holds(ActionManager am, CardActionCondition condition, IInPlayCard? receiver, IInPlayCard? giver)
    {
        // Leaves before the sides are read, so a condition without an operator cannot throw over
        // an attribute that its subject lacks.
        if (condition.CompareOperator == ConditionalOperatorType.None)
            return true;

        // Both sides receive the constant, and whichever has the comparer type Value returns it.
        // With a receiver of power 5 as source, Value as target, a constant of 3 and GreaterThan,
        // this tests 5 > 3 and holds.
        var constant = condition.ConditionValue;
        var left = GetValue(am, condition.CompareSource, condition.CompareAttributeSource, constant, receiver, giver);
        var right = GetValue(am, condition.CompareTarget, condition.CompareAttributeTarget, constant, receiver, giver);
        // A side with a missing subject is null here. It equals another null, and Convert.ToInt64
        // counts it as 0 for LessThan and GreaterThan.
        return TryHoldCondition(left, right, condition.CompareOperator);
    }

    /// <summary>
    /// An int 3 equals a long 3, but not the text "3", because a whole number on the left needs one
    /// on the right.
    /// </summary>
    private static bool AreEqual(object? left, object? right) =>
        AsWholeNumber(left) is { } number ? number == AsWholeNumber(right) : Equals(left, right);

    /// <summary>
    /// A null list contains nothing, so NotContains holds for it. Lists other than
    /// List&lt;long&gt;, such as in-play ids, are compared member by member.
    /// </summary>
    private static bool Contains(object? list, object? item) => list switch
    {
        null => false,
        List<long> numbers => AsWholeNumber(item) is { } number && numbers.Contains(number),
        IList items => items.Cast<object?>().Any(member => AreEqual(member, item)),
        _ => throw new InvalidDataException($"Card data looks for a member in '{list}', which is not a list."),
    };

    /// <summary>
    /// Null means "not a whole number" and sends AreEqual to plain equality. Text and bools are
    /// ruled out before the general case, so neither is converted to a number.
    /// </summary>
    private static long? AsWholeNumber(object? value) => value switch
    {
        long number => number,
        int number => number,
        null or string or bool => null,
        _ => value is Enum || NumExts.IsInteger(value) ? Convert.ToInt64(value) : null,
    };
}

/*
 * Judges a comparison by the kinds of its two sides, not by their values: each attribute or
 * constant is reduced to a Kind, and combinations with the operator that make no sense are
 * refused. Conditions must also read an attribute that their subject has. Requirements and
 * conditions end in the same kind check, but the operator None passes before anything else is
 * looked at.
 */
using static Tarvik.Core.Cards.Effects.ConditionalAttributeType;
using static Tarvik.Core.Cards.Effects.ConditionalCardComparerType;
using static Tarvik.Core.Cards.Effects.ConditionalOperatorType;

namespace Tarvik.Core.Json;

/// <summary>Finds a condition or a play requirement that could not be evaluated in a match. Null means none.</summary>
internal static class ComparisonCheck
{
    private enum Kind
    {
        /// <summary>
        /// Comes only from a null constant; an attribute always has one of the other kinds.
        /// </summary>
        Nothing,
        Number,
        Text,
        List,
    }

    public static string? FindFault(PlayRequirement requirement) => requirement switch
    {
        { Operator: ConditionalOperatorType.None } => null,
        _ when !requirement.Require.IsOfCards() => $"a requirement on {requirement.Require}, which cards do not have",
        _ => FindFault(KindOf(requirement.Require), requirement.Operator, KindOfConstant(requirement.Value)),
    };

    public static string? FindFault(CardActionCondition condition)
    {
        if (condition.CompareOperator is ConditionalOperatorType.None)
            return null;

        // One constant serves whichever side is a Value, or both.
        var constant = KindOfConstant(condition.ConditionValue);
        var left = condition.CompareSource is Value ? constant : KindOf(condition.CompareAttributeSource);
        var right = condition.CompareTarget is Value ? constant : KindOf(condition.CompareAttributeTarget);
        // The subjects are checked first because KindOf calls any unlisted attribute a Number, so
        // the kind check alone would miss an attribute that the subject lacks.
        return FindFault(condition.CompareSource, condition.CompareAttributeSource)
            ?? FindFault(condition.CompareTarget, condition.CompareAttributeTarget)
            ?? FindFault(left, condition.CompareOperator, right);
    }

    private static string? FindFault(ConditionalCardComparerType subject, ConditionalAttributeType attribute)
    {
        // A Value reads no attribute, so its attribute is not checked. Defined subjects other than
        // the two cards count as players.
        var isReadable = subject switch
        {
            Value => true,
            BuffReceiver or BuffGiver => attribute.IsOfCards(),
            _ => Enum.IsDefined(subject) && attribute.IsOfPlayers(),
        };
        return isReadable ? null : $"a condition on {attribute} of {subject}, which has none";
    }

    /// <summary>
    /// Ordering fails when either side is text or a list, and Contains fails when the left side is
    /// a number or text. So Number LessThan Text is refused, while List Contains Number passes. The
    /// last arm catches an undefined operator.
    /// </summary>
    private static string? FindFault(Kind left, ConditionalOperatorType how, Kind right) => (left, how, right) switch
    {
        (Kind.Text or Kind.List, LessThan or GreaterThan, _) or (_, LessThan or GreaterThan, Kind.Text or Kind.List)
            or (Kind.Number or Kind.Text, Contains or NotContains, _) => $"a meaningless comparison ({left} {how} {right})",
        _ => CardDataCheck.Unknown(how),
    };

    /// <summary>
    /// A new text or list attribute must be added here; otherwise it counts as a number and
    /// LessThan on it would pass.
    /// </summary>
    private static Kind KindOf(ConditionalAttributeType attribute) => attribute switch
    {
        ConditionalAttributeType.Team or CardId or PlayedBy or PlayerId => Kind.Text,
        Attributes or ZoneTypes or PreviousTargets => Kind.List,
        _ => Kind.Number,
    };

    private static Kind KindOfConstant(object? constant) => constant switch
    {
        null => Kind.Nothing,
        string => Kind.Text,
        IList => Kind.List,
        _ => Kind.Number,
    };
}

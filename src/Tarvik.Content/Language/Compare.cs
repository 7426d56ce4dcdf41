/*
 * Makes the conditions that the rest of the vocabulary is built from, testing an attribute of one
 * subject against either a constant or an attribute of another subject.
 */
namespace Tarvik.Content.Language;

/// <summary>Builds single conditions. Constants are stored as the catalogue's JSON would read them back.</summary>
internal static class Compare
{
    public static CardActionCondition Value(
        ConditionalCardComparerType subject, ConditionalAttributeType attribute, ConditionalOperatorType how, object constant) =>
        new()
        {
            CompareSource = subject,
            CompareAttributeSource = attribute,
            CompareOperator = how,
            ConditionValue = Constant(constant),
        };

    /// <summary>
    /// The operator reads from left to right: with Contains, the left attribute is the collection
    /// and the right one the item sought.
    /// </summary>
    public static CardActionCondition Sides(
        (ConditionalCardComparerType Subject, ConditionalAttributeType Attribute) left,
        ConditionalOperatorType how,
        (ConditionalCardComparerType Subject, ConditionalAttributeType Attribute) right) =>
        new()
        {
            CompareSource = left.Subject,
            CompareAttributeSource = left.Attribute,
            CompareOperator = how,
            CompareTarget = right.Subject,
            CompareAttributeTarget = right.Attribute,
        };

    /// <summary>
    /// Enums and ints become boxed longs, so a power limit of 4 is stored as 4L; bools, strings and
    /// lists pass through unchanged.
    /// </summary>
    public static object Constant(object value) => value is Enum or int ? Convert.ToInt64(value) : value;
}

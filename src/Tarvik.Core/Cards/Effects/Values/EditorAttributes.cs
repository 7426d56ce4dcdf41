namespace Tarvik.Core.Cards.Effects.Values;

/// <summary>Tells a card editor to hide this field while another field has the given value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class HideIfV2Attribute(string fieldName, object value) : Attribute
{
    public string FieldName { get; } = fieldName;

    public object Value { get; } = value;
}

/// <summary>Tells a card editor to show this field only while another field has the given value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class ShowIfV2Attribute(string fieldName, object value) : Attribute
{
    public string FieldName { get; } = fieldName;

    public object Value { get; } = value;
}

/// <summary>Tells a card editor to show this field without letting it be changed.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>Tells a card editor which members of an enumeration to offer.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FilterEnumAttribute(Type enumType, params int[] indexes) : Attribute
{
    public Type EnumType { get; } = enumType;

    public IReadOnlyList<int> Indexes { get; } = indexes;
}

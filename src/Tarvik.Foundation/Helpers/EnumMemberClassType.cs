namespace Tarvik.Foundation.Helpers;

/// <summary>Binds a member of an enumeration to a class.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumMemberClassType(Type classType) : Attribute
{
    public Type ClassType { get; } = classType;
}

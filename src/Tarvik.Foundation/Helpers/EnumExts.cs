/*
 * Reads an attribute off an enum member by reflection; a value without a field of its own, such as
 * a combination of flags, gives null.
 */
using System.Reflection;

namespace Tarvik.Foundation.Helpers;

public static class EnumExts
{
    /// <exception cref="AmbiguousMatchException">The member carries more than one.</exception>
    public static TAttribute? GetAttribute<TAttribute>(this Enum value) where TAttribute : Attribute =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<TAttribute>();

    public static Type? GetEnumMemberClassType(this Enum value) => value.GetAttribute<EnumMemberClassType>()?.ClassType;
}

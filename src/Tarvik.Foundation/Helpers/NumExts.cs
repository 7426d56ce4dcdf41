/*
 * Tells whether a boxed value's exact runtime type is a built-in integer from 8 to 64 bits; null,
 * enums and char are not.
 */
using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;

namespace Tarvik.Foundation.Helpers;

public static class NumExts
{
    private static readonly FrozenSet<Type> NumericIntTypes =
    [
        typeof(sbyte), typeof(byte), typeof(short), typeof(ushort), typeof(int), typeof(uint), typeof(long), typeof(ulong),
    ];

    public static bool IsInteger([NotNullWhen(true)] object? o) => o is not null && NumericIntTypes.Contains(o.GetType());
}

using System.Text.Json;
using Tarvik.Core.Json;

namespace Tarvik.Core.Tests.Support;

internal static class JsonShape
{
    /// <summary>The member names of a value's JSON form, in order.</summary>
    public static string Of(object value) =>
        string.Join(' ', JsonDocument.Parse(CoreJson.Write(value)).RootElement.EnumerateObject().Select(member => member.Name));
}

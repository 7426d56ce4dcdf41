/*
 * Turns JSON into plain values by token type. Both ways in, a parsed element and the serializer's
 * reader, end in ReadValue, which calls ReadList for an array and is called back for each item.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvik.Core.Json;

/// <summary>Reads a constant as a long, double, text, flag or list of those. An object is never a constant.</summary>
internal sealed class UntypedValueConverter : JsonConverter<object>
{
    public static object? ToValue(JsonElement element)
    {
        var reader = new Utf8JsonReader(JsonMarshal.GetRawUtf8Value(element));
        // A new reader stands before its first token, which ReadValue would reject.
        reader.Read();
        return ReadValue(ref reader);
    }

    public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadValue(ref reader);

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, value.GetType(), options);

    /// <summary>
    /// 3 becomes a long; 3.5, or a whole number too big for a long, becomes a double. The cast to
    /// object stops the conditional from widening the long to a double.
    /// </summary>
    private static object? ReadValue(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.Null => null,
        JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Number => reader.TryGetInt64(out var whole) ? whole : (object)reader.GetDouble(),
        JsonTokenType.StartArray => ReadList(ref reader),
        _ => throw new JsonException("A constant must be a number, a text, a flag or an array."),
    };

    private static List<object?> ReadList(ref Utf8JsonReader reader)
    {
        var items = new List<object?>();
        // A nested list leaves the reader on its own closing bracket, so the next Read moves on in
        // this list.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            items.Add(ReadValue(ref reader));
        return items;
    }
}

using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvik.Protocol.Wire;

/// <summary>
/// A JSON value of the rules (a turn record, a player) that travels as an object. It is held as UTF-8, as it is read, stored
/// and sent; two are equal when their bytes are.
/// </summary>
[JsonConverter(typeof(RawJsonConverter))]
public sealed class RawJson : IEquatable<RawJson>
{
    private readonly byte[] utf8;

    public RawJson(string text) => utf8 = Encoding.UTF8.GetBytes(text);

    /// <param name="utf8">Kept as it is, not copied: nobody may change it afterwards.</param>
    public RawJson(byte[] utf8) => this.utf8 = utf8;

    public ReadOnlySpan<byte> Utf8 => utf8;

    public string Text => Encoding.UTF8.GetString(utf8);

    public bool Equals(RawJson? other) => other is not null && Utf8.SequenceEqual(other.Utf8);

    public override bool Equals(object? other) => Equals(other as RawJson);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.AddBytes(utf8);
        return hash.ToHashCode();
    }

    public override string ToString() => Text;
}

public sealed class RawJsonConverter : JsonConverter<RawJson>
{
    public override RawJson Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        using var value = JsonDocument.ParseValue(ref reader);
        return new RawJson(JsonMarshal.GetRawUtf8Value(value.RootElement).ToArray());
    }

    public override void Write(Utf8JsonWriter writer, RawJson value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value.Utf8, skipInputValidation: true);
}

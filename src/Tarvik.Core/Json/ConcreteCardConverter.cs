using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvik.Core.Json;

/// <summary>Writes a card that is held by its interface in the form of its own class, without naming that class.</summary>
internal sealed class ConcreteCardConverter<TCard> : JsonConverter<TCard> where TCard : ICard
{
    public override TCard Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        throw new JsonException("JSON from outside cannot choose the type of a card.");

    public override void Write(Utf8JsonWriter writer, TCard value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, value.GetType(), options);
}

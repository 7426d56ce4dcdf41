using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tarvik.Core.Json;

/// <summary>The JSON of cards, decks, boards and turn records, as it is stored and sent.</summary>
public static class CoreJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { CardClasses.Add } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The same JSON as <see cref="Write{T}"/>, in the UTF-8 that is stored and sent.</summary>
    public static byte[] WriteUtf8<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <param name="what">What the text should be, for the error.</param>
    /// <exception cref="InvalidDataException">The text is not the JSON form of a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json, string what = "text")
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw Malformed(what, "it is null.");
        }
        catch (Exception error) when (error is NotSupportedException or JsonException)
        {
            throw Malformed(what, error);
        }
    }

    /// <inheritdoc cref="Read{T}(string, string)"/>
    public static T Read<T>(ReadOnlySpan<byte> utf8Json, string what = "text")
    {
        try
        {
            return JsonSerializer.Deserialize<T>(utf8Json, Options) ?? throw Malformed(what, "it is null.");
        }
        catch (Exception error) when (error is NotSupportedException or JsonException)
        {
            throw Malformed(what, error);
        }
    }

    /// <exception cref="InvalidDataException">The text is not an array of cards that the rules can play.</exception>
    public static List<CardV2> ReadCards(string json)
    {
        const string what = "card catalogue";
        var cards = Read<List<CardV2>>(json, what);
        for (var index = 0; index < cards.Count; index++)
        {
            if (cards[index] is not { } card)
                throw Malformed(what, $"card {index} is null.");
            if (CardDataCheck.FindFault(card) is { } fault)
                throw Malformed(what, $"card {index} ('{card.Name}') has {fault}.");
        }

        return cards;
    }

    internal static InvalidDataException Malformed(string what, string fault, Exception? cause = null) =>
        new($"The {what} is malformed: {fault}", cause);

    private static InvalidDataException Malformed(string what, Exception error)
    {
        var place = error is JsonException { Path: var path } && !error.Message.Contains("Path:") ? $" Path: {path}" : "";
        return Malformed(what, error.Message + place, error);
    }
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvik.Core.Rules.State;

/// <summary>The actions that wait for the next card to enter the ice, at most one for each giver.</summary>
[JsonConverter(typeof(Converter))]
public sealed class PersistentActions : IReadOnlyCollection<KeyValuePair<IInPlayCard, CardActionV2>>
{
    private readonly Dictionary<IInPlayCard, CardActionV2> actions = [];
    private TargetSet givers = new();

    public int Count => actions.Count;

    public bool ContainsKey(IInPlayCard giver) => actions.ContainsKey(giver);

    /// <summary>Goes over the actions that wait now, whatever is added or removed meanwhile.</summary>
    public IEnumerator<KeyValuePair<IInPlayCard, CardActionV2>> GetEnumerator() =>
        givers.ToList().ConvertAll(giver => KeyValuePair.Create(giver, actions[giver])).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void TryAdd(IInPlayCard giver, CardActionV2 action)
    {
        if (givers.Add(giver))
            actions.Add(giver, action);
    }

    internal void Remove(IInPlayCard giver)
    {
        givers.Remove(giver);
        actions.Remove(giver);
    }

    internal void CloneInto(PersistentActions clone, Func<IInPlayCard, IInPlayCard> cloneOf)
    {
        clone.givers = givers.Clone(cloneOf);
        foreach (var (giver, action) in actions)
            clone.actions.Add(cloneOf(giver), action);
    }

    /// <summary>Names each member after the kind of its giver, which is too little to read back.</summary>
    internal sealed class Converter : JsonConverter<PersistentActions>
    {
        public override PersistentActions Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new JsonException("Persistent actions cannot be read.");

        public override void Write(Utf8JsonWriter writer, PersistentActions value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            foreach (var (giver, action) in value)
            {
                writer.WritePropertyName(giver.GetType().Name);
                JsonSerializer.Serialize(writer, action, options);
            }

            writer.WriteEndObject();
        }
    }
}

/*
 * Holds the data common to card definitions and bridges two forms of the id. JSON carries the id
 * as an object under "_id", while the program uses the plain text of Id. A subclass builds Id on
 * ObjectId, which reads and writes one key of DbId, the only one of the three that is serialized.
 */
using System.Text.Json.Serialization;

namespace Tarvik.Core.Cards;

/// <summary>The members that every generation of card definition has, in the order they are published.</summary>
public abstract class CardDefinition<TAction> : ICard<TAction> where TAction : ICardAction
{
    private const string ObjectIdKey = "$oid";

    [JsonIgnore] public abstract string Id { get; set; }

    public List<ZoneType> ZoneTypes { get; set; } = [];

    public int BasePower { get; set; }

    public List<TAction> CardActions { get; set; } = [];

    public string Name { get; set; } = "No Name";

    public string TeamId { get; set; } = "No Team Id";

    public Rarity Rarity { get; set; }

    public Division Division { get; set; }

    public Team Team { get; set; }

    public string? ImageId { get; set; }

    public List<SpecialAttribute> Attributes { get; set; } = [];

    public List<PlayRequirement> Requirements { get; set; } = [];

    public string Description { get; set; } = "No Description";

    /// <summary>The id of the card's document in the backend.</summary>
    protected string? ObjectId
    {
        get => DbId?.GetValueOrDefault(ObjectIdKey);
        // Creates the dictionary if JSON set it to null; other keys in it stay.
        set => (DbId ??= [])[ObjectIdKey] = value;
    }

    /// <summary>
    /// JsonInclude is needed because the property is internal. Order -2 writes it ahead of members
    /// at -1 or the default 0.
    /// </summary>
    [JsonInclude, JsonPropertyName("_id"), JsonPropertyOrder(-2)]
    internal Dictionary<string, string?>? DbId { get; set; } = [];

    public override string ToString() => Name;
}

using System.Text.Json.Serialization;

namespace Tarvik.Core.Cards;

/// <summary>A card of the catalogue.</summary>
public sealed class CardV2 : CardDefinition<CardActionV2>
{
    /// <summary>Empty until the card has one. Writing null keeps the id it has.</summary>
    [JsonIgnore]
    public override string Id
    {
        get => ObjectId ?? "";
        set
        {
            if (value is not null)
                ObjectId = value;
        }
    }

    /// <summary>Where to download the portrait; without it the portrait is asked for by its name.</summary>
    [JsonPropertyOrder(-1)] public string? ImageUrl { get; set; }

    /// <summary>Read off the actions when first asked for, since a definition no longer changes once it is in play.</summary>
    [JsonIgnore] internal ActionTriggers Triggers => field ??= new ActionTriggers(CardActions);
}

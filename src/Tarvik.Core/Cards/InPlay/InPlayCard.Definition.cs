/*
 * Answers the definition side of a card in play by forwarding each read to one ICard, which is set
 * when the card is built or copied, or else looked up by id.
 */
using System.Text.Json.Serialization;

namespace Tarvik.Core.Cards.InPlay;

public sealed partial class InPlayCard
{
    private ICard? definition;

    /// <summary>
    /// A card read from JSON has only its id, so the first read looks the definition up and keeps
    /// it.
    /// </summary>
    [JsonIgnore] public ICard Card => definition ??= CardResources.Catalogue.GetRequiredCard(Id);

    [JsonIgnore] public string Name => Card.Name;

    [JsonIgnore] public string TeamId => Card.TeamId;

    [JsonIgnore] public Division Division => Card.Division;

    [JsonIgnore] public Team Team => Card.Team;

    [JsonIgnore] public Rarity Rarity => Card.Rarity;

    [JsonIgnore] public string? ImageId => Card.ImageId;

    [JsonIgnore] public List<ZoneType> ZoneTypes => Card.ZoneTypes;

    [JsonIgnore] public int BasePower => Card.BasePower;

    [JsonIgnore] public List<PlayRequirement> Requirements => Card.Requirements;

    [JsonIgnore] public string Description => Card.Description;

    public List<TAction> GetCardActions<TAction>() where TAction : ICardAction =>
        (Card as ICard<TAction>)?.CardActions
        ?? throw new InvalidOperationException($"The card '{Id}' carries no actions of type {typeof(TAction).Name}.");

    /// <summary>
    /// Reads the field and not Card, so that printing a card never starts a catalogue lookup.
    /// </summary>
    public override string ToString() => $"{definition?.Name ?? Id} ({InPlayId})";
}

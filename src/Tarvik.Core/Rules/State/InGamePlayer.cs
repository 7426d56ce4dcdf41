using System.Text.Json.Serialization;

namespace Tarvik.Core.Rules.State;

/// <summary>One player of a match, with the zones that hold their cards off the ice.</summary>
public sealed partial class InGamePlayer
{
    private const string UnknownInPlayId = "Placeholder-InPlayId";

    public InGamePlayer()
    {
    }

    /// <param name="catalogue">Where the cards of this match are defined; the game's own catalogue unless given.</param>
    public InGamePlayer(PlayerDataModel playerDataModel, CardCatalogue? catalogue = null)
    {
        PlayerDataModel = playerDataModel;
        Catalogue = catalogue;
        Id = playerDataModel.Id;
        DisplayName = playerDataModel.DisplayName;
        Deck = new(playerDataModel.Deck.Count);
        foreach (var (cardId, inPlayId) in playerDataModel.Deck)
            Deal(string.IsNullOrEmpty(cardId) ? new PlaceholderCard(inPlayId) : new InPlayCard(cardId, inPlayId, Id, catalogue));
    }

    /// <summary>A player whose deck is hidden.</summary>
    /// <param name="cardIds">The in-play ids of the deck, from the top down.</param>
    public InGamePlayer(string id, IEnumerable<string> cardIds)
    {
        Id = DisplayName = id;
        foreach (var inPlayId in cardIds)
        {
            ChosenCards.Add(new PlaceholderCard(UnknownInPlayId));
            Deal(new PlaceholderCard(inPlayId));
        }
    }

    /// <summary>A player of whose deck only the size is known.</summary>
    public InGamePlayer(string id, int cardAmount) : this(id, Enumerable.Repeat(UnknownInPlayId, cardAmount))
    {
    }

    [JsonInclude, JsonPropertyName("chosenCards")] public List<ICard> ChosenCards { get; private set; } = [];

    /// <summary>Index 0 is the top.</summary>
    [JsonInclude, JsonPropertyName("deck")] public List<IInPlayCard> Deck { get; private set; } = [];

    [JsonInclude, JsonPropertyName("hand")] public List<IInPlayCard> Hand { get; private set; } = [];

    [JsonInclude, JsonPropertyName("graveyard")] public List<IInPlayCard> Graveyard { get; private set; } = [];

    [JsonInclude, JsonPropertyName("limbo")] public List<IInPlayCard> Limbo { get; private set; } = [];

    [JsonPropertyName("persistentCardActions")] public PersistentActions PersistentCardActions { get; } = new();

    public string Id { get; set; } = "";

    public string DisplayName { get; set; } = "";

    [JsonIgnore] public int ChosenCardsCount => ChosenCards.Count;

    /// <summary>What the player was built from, if anything.</summary>
    [JsonIgnore] public PlayerDataModel? PlayerDataModel { get; private init; }

    internal CardCatalogue? Catalogue { get; private init; }

    /// <summary>A giver that already has an action waiting keeps that one.</summary>
    public void AddPersistentCardAction(IInPlayCard giverCard, CardActionV2 cardAction) =>
        PersistentCardActions.TryAdd(giverCard, cardAction);

    public void RemovePersistantCardAction(IInPlayCard giverCard) => PersistentCardActions.Remove(giverCard);

    /// <summary>
    /// Puts a new card at the bottom of the deck while the player is built, as <see cref="AddCard"/> would: it has nothing
    /// to reset, no one listens yet, and a card that has been nowhere keeps a blank previous location.
    /// </summary>
    private void Deal(IInPlayCard card)
    {
        if (card.HasAttribute(SpecialAttribute.Temporary))
            return;
        Deck.Add(card);
        card.UpdateLastKnownLocation(CardLocation.Deck, Deck.Count - 1);
    }

    internal InGamePlayer Clone(Converter<IInPlayCard, IInPlayCard> cloneOf)
    {
        var clone = new InGamePlayer
        {
            ChosenCards = [.. ChosenCards],
            Deck = Deck.ConvertAll(cloneOf),
            Hand = Hand.ConvertAll(cloneOf),
            Graveyard = Graveyard.ConvertAll(cloneOf),
            Limbo = Limbo.ConvertAll(cloneOf),
            Id = Id,
            DisplayName = DisplayName,
            PlayerDataModel = PlayerDataModel,
            Catalogue = Catalogue,
        };
        PersistentCardActions.CloneInto(clone.PersistentCardActions, cloneOf.Invoke);
        return clone;
    }
}

using Tarvik.Core.Json;

namespace Tarvik.Core.Cards;

/// <summary>Card definitions by id, in the order they were added. Once filled, any number of threads may read it.</summary>
public sealed class CardCatalogue
{
    private readonly OrderedDictionary<string, ICard> cards = [];

    public CardCatalogue(params IEnumerable<ICard> cards)
    {
        foreach (var card in cards)
            AddCard(card);
    }

    public static CardCatalogue FromJson(string cardsAsJsonList) => new(CoreJson.ReadCards(cardsAsJsonList));

    /// <summary>The first definition of an id stays.</summary>
    /// <exception cref="InvalidDataException">The card has no id.</exception>
    public void AddCard(ICard card)
    {
        if (string.IsNullOrEmpty(card.Id))
            throw new InvalidDataException($"The card '{card.Name}' has no \"_id\".");
        cards.TryAdd(card.Id, card);
    }

    public ICard? GetCard(string? id) => id is not null && cards.TryGetValue(id, out var card) ? card : null;

    /// <exception cref="KeyNotFoundException">The catalogue does not hold the card.</exception>
    public ICard GetRequiredCard(string id) =>
        GetCard(id) ?? throw new KeyNotFoundException($"The card '{id}' is not in the catalogue.");

    /// <summary>The definitions in the order of the ids; unknown ids are skipped.</summary>
    public List<ICard> GetCards(IEnumerable<string> ids) => [.. ids.Select(GetCard).OfType<ICard>()];

    public List<ICard> GetCards(Rarity rarity) => [.. cards.Values.Where(card => card.Rarity == rarity)];

    public List<ICard> GetAllCards() => [.. cards.Values];

    /// <summary>The form in which a catalogue is published.</summary>
    public string ToJson() => CoreJson.Write(GetAllCards());
}

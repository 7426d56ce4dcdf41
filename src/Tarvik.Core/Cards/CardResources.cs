using Tarvik.Core.Json;
using Tarvik.Foundation.Storage;

namespace Tarvik.Core.Cards;

/// <summary>The game's own catalogue, filled from the login reply. The backend keeps one apart.</summary>
public static class CardResources
{
    private const string CacheKey = "cachedAllCards";

    public static CardCatalogue Catalogue { get; private set; } = new();

    /// <summary>Adds the published cards and caches their text.</summary>
    /// <exception cref="InvalidDataException">The text is malformed; it is then not cached.</exception>
    public static void AddCards(string? cardsAsJsonList)
    {
        if (string.IsNullOrEmpty(cardsAsJsonList))
            return;

        CoreJson.ReadCards(cardsAsJsonList).ForEach(AddCard);
        LocalStorage.SetString(CacheKey, cardsAsJsonList);
    }

    public static void AddCard(ICard card) => Catalogue.AddCard(card);

    public static void LoadCachedCards() => AddCards(LocalStorage.GetString(CacheKey));

    public static ICard? GetCard(string? id) => Catalogue.GetCard(id);

    public static List<ICard> GetCards(IEnumerable<string> ids) => Catalogue.GetCards(ids);

    public static List<ICard> GetCards(Rarity rarity) => Catalogue.GetCards(rarity);

    public static List<ICard> GetAllCards() => Catalogue.GetAllCards();

    /// <summary>Forgets every card, as at the start of the program.</summary>
    public static void Reset() => Catalogue = new CardCatalogue();
}

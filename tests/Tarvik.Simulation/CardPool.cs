using Tarvik.Core.Cards.Decks;

namespace Tarvik.Simulation;

/// <summary>The card ids of one deck, from the top down.</summary>
public delegate IReadOnlyList<string> DeckMaker(Random random);

/// <summary>The cards that simulated matches are played with, and how decks are made of them.</summary>
public sealed record CardPool(CardCatalogue Catalogue, DeckMaker MakeDeck)
{
    private static readonly Settings Limits = new();

    /// <summary>Decks that the deck builder accepts: collectible cards of one division, within the rarity limits.</summary>
    public static CardPool OfLegalDecks(CardCatalogue catalogue)
    {
        var cards = catalogue.GetAllCards().FindAll(card => card.IsCollectible());
        var divisions = cards.Select(card => card.Division).Distinct()
            .Select(division => cards.Where(card => card.Division == division || card.Division == Division.Common).ToArray())
            .Where(open => open.Any(card => card.IsGoalie()))
            .ToArray();
        return new(catalogue, random => Draft(divisions[random.Next(divisions.Length)], random, keepsRarityLimits: true));
    }

    /// <summary>Decks of one goalie and any other cards, so that cards meet which no legal deck holds together.</summary>
    public static CardPool OfMixedDecks(CardCatalogue catalogue)
    {
        var cards = catalogue.GetAllCards().Where(card => !card.Attributes.Contains(SpecialAttribute.Temporary)).ToArray();
        return new CardPool(catalogue, random => Draft(cards, random, keepsRarityLimits: false));
    }

    private static string[] Draft(ICard[] open, Random random, bool keepsRarityLimits)
    {
        var cards = open.ToArray();
        random.Shuffle(cards);

        var places = new Dictionary<Rarity, int>(Limits.MaxRarityCount);
        var deck = cards.Where(card => !card.IsGoalie())
            .Prepend(cards.First(card => card.IsGoalie()))
            .Where(card => !keepsRarityLimits || places[card.Rarity]-- > 0)
            .Take(random.Next(Limits.MinTotalCount, Limits.MaxTotalCount + 1))
            .Select(card => card.Id)
            .ToArray();
        random.Shuffle(deck);
        return deck;
    }
}

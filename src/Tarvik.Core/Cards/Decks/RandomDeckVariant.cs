namespace Tarvik.Core.Cards.Decks;

/// <summary>A deck of the first cards of the catalogue that fill each place.</summary>
public sealed class RandomDeckVariant : DeckVariant
{
    public RandomDeckVariant(string id, CardCatalogue? catalogue = null) : base(id, catalogue: catalogue)
    {
        var cards = Catalogue.GetAllCards();
        IEnumerable<ICard> Skaters(Rarity rarity) =>
            cards.Where(card => card.Rarity == rarity && !card.IsGoalie() && card.IsCollectible());

        ICard[] picks =
        [
            .. cards.Where(IsGoalie).Take(1),
            .. Skaters(Rarity.Gold).Take(2),
            .. Skaters(Rarity.Silver).Take(4),
            .. Skaters(Rarity.Copper).Take(10),
        ];
        foreach (var card in picks)
        {
            // A swap left waiting would let every later card in untested.
            if (!AddCard(card))
                CancelSwap();
        }
    }
}

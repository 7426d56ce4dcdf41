/*
 * Builds a deck from a fixed list of fifteen card ids, just enough for the default MinTotalCount,
 * by passing each through the usual AddCard checks.
 */
using System.Text.Json.Serialization;

namespace Tarvik.Core.Cards.Decks;

/// <summary>A new player's first deck.</summary>
public sealed class StartingDeckVariant : DeckVariant
{
    public static readonly IReadOnlyList<string> CardIds =
    [
        "5afc3d2651082404ea0ac9ad", "5afc3d0d51082404ea0ab628", "5afad97951082404ea312fff", "5afc3d2251082404ea0ac33f",
        "5afc3d1851082404ea0ab955", "5afc3d2c51082404ea0acc95", "5afc3d2f51082404ea0ace90", "5afc3d3251082404ea0acfd3",
        "5afc3d3e51082404ea0ad414", "5afc3d4351082404ea0ad594", "5af5a747d4dfef0507bb8c49", "5af5a74ed4dfef0507bba920",
        "5af5a764d4dfef0507bbc609", "5af5a76cd4dfef0507bbc7aa", "5af5a783d4dfef0507bbd471",
    ];

    public StartingDeckVariant(string id, CardCatalogue? catalogue = null) : base(id, catalogue: catalogue)
    {
        // AddCard throws KeyNotFoundException for an id that the catalogue lacks, so the catalogue
        // must be filled first.
        foreach (var cardId in CardIds)
            AddCard(cardId);
    }

    /// <summary>
    /// Deserialization starts from an empty deck and needs no catalogue lookup.
    /// </summary>
    [JsonConstructor]
    private StartingDeckVariant()
    {
    }
}

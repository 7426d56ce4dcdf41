/*
 * Parses the stored deck text in two passes, first into raw entries and then each entry alone, so
 * one broken deck does not cost the others. Decks that parse are then repaired against the card
 * catalogue, which must be filled beforehand.
 */
using System.Text.Json;
using Tarvik.Core.Cards;
using Tarvik.Core.Cards.Decks;
using Tarvik.Core.Json;

namespace Tarvik.Game.Online.Account;

/// <summary>Reads the stored list of decks as far as it can be read.</summary>
internal static class StoredDecks
{
    /// <param name="onFault">Told of each thing that had to be left out or replaced.</param>
    public static List<DeckVariant> Read(string json, Action<string> onFault)
    {
        // Text that is no readable list yields no decks, and the caller supplies defaults.
        var entries = TryRead<List<JsonElement>>(json, onFault) ?? [];
        var decks = entries.Select(entry => TryRead<DeckVariant>(entry.GetRawText(), onFault)).OfType<DeckVariant>().ToList();
        decks.ForEach(deck => Repair(deck, onFault));
        return decks;
    }

    private static void Repair(DeckVariant deck, Action<string> onFault)
    {
        // The pattern binds the removed count only when it is above zero, so an intact deck
        // reports nothing.
        if (deck.Cards.RemoveAll(cardId => CardResources.GetCard(cardId) is null) is > 0 and var unknown)
            onFault($"Deck '{deck.Id}' holds {unknown} cards that the catalogue lacks.");

        // One missing rarity replaces the whole settings object, including limits that were
        // readable.
        if (!Enum.GetValues<Rarity>().All(deck.Settings.MaxRarityCount.ContainsKey))
        {
            onFault($"Deck '{deck.Id}' lacks a rarity's limit.");
            deck.Settings = new Settings();
        }
    }

    /// <summary>
    /// Only InvalidDataException becomes a fault and null; other exceptions reach the caller.
    /// </summary>
    private static T? TryRead<T>(string json, Action<string> onFault) where T : class
    {
        try
        {
            return CoreJson.Read<T>(json, "stored text");
        }
        catch (InvalidDataException failure)
        {
            onFault(failure.Message);
            return null;
        }
    }
}

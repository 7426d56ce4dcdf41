using Tarvik.Core.Cards.Decks;
using Tarvik.Core.Json;
using Tarvik.Foundation.Logging;
using Tarvik.Foundation.Storage;

namespace Tarvik.Game.Online.Account;

/// <summary>The player's three decks, kept on this device, and which of them is current.</summary>
public static class UserDeck
{
    public const string DecksKey = "decks";

    /// <summary>Holds the last text of <see cref="DecksKey"/> that could not be read in full.</summary>
    public const string DamagedDecksKey = "decks_damaged";

    public const string LastSelectedKey = "lastSelectedDeck";

    private const string FirstDeckId = "0";

    private static readonly string[] DeckIds = [FirstDeckId, "1", "2"];
    private static List<DeckVariant> deckVariants = [];
    private static DeckVariant? currentDeckVariant;

    public static event Action<DeckVariant>? OnDeckChanged;

    /// <summary>An empty deck until the decks are loaded.</summary>
    public static DeckVariant Current => currentDeckVariant ??= new DeckVariant(FirstDeckId);

    public static int Count => deckVariants.Count;

    /// <summary>An id that no deck has is logged, and gives the first deck.</summary>
    public static void ChangeDeck(string id)
    {
        var deck = Find(id);
        if (deck is null)
            CLog.LogWarning($"There is no deck '{id}'.");

        Current.CancelSwap();
        Current.ResetListeners();
        currentDeckVariant = deck ?? deckVariants.FirstOrDefault();
        OnDeckChanged?.Invoke(Current);
        LocalStorage.SetString(LastSelectedKey, Current.Id);
    }

    public static void ReplaceDeck(string id, DeckVariant variant)
    {
        var deck = Find(id) ?? throw new ArgumentException($"There is no deck '{id}'.", nameof(id));
        deck.CancelSwap();
        deck.ResetListeners();
        deck.CopyFrom(variant);
        if (deck == currentDeckVariant)
            OnDeckChanged?.Invoke(deck);
    }

    /// <summary>Keeps what can be read of the stored decks; a default deck takes the place of each that is missing.</summary>
    public static void Load()
    {
        if (LocalStorage.GetString(DecksKey) is { Length: > 0 } stored)
        {
            deckVariants = StoredDecks.Read(stored, fault =>
            {
                CLog.LogWarning($"The stored decks are damaged, and kept under '{DamagedDecksKey}'. {fault}");
                LocalStorage.SetString(DamagedDecksKey, stored);
            });
        }

        foreach (var id in DeckIds.Where(id => Find(id) is null))
            deckVariants.Add(id == FirstDeckId ? new StartingDeckVariant(id) : new DeckVariant(id));
        ChangeDeck(LocalStorage.GetString(LastSelectedKey, FirstDeckId));
    }

    public static void Save()
    {
        // After a login that failed to load them, saving would wipe the stored decks.
        if (deckVariants.Count == 0)
            return;

        LocalStorage.SetString(LastSelectedKey, Current.Id);
        LocalStorage.SetString(DecksKey, CoreJson.Write(deckVariants));
    }

    internal static void Reset() => (deckVariants, currentDeckVariant, OnDeckChanged) = ([], null, null);

    private static DeckVariant? Find(string id) => deckVariants.Find(deck => deck.Id == id);
}

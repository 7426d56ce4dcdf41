/*
 * Writes deck lists into storage, restarts the game and checks which decks it can still use.
 * Damaged text must be kept unchanged under a second key, while the player signs in without errors
 * and can go on adding cards.
 */
using Tarvik.Foundation.Storage;
using Tarvik.Game.Online.Account;
using Tarvik.Testing;
using static Tarvik.Online.Tests.Setups;

namespace Tarvik.Online.Tests;

public sealed class StoredDeckTests
{
    private const string Card = "5afc3d0d51082404ea0ab628";

    [Theory]
    [InlineData("{not json", "0", "0", 15, true)]
    [InlineData("""[null, 7, {"id":"1","cards":["CARD"]}]""", "1", "1", 1, true)]
    [InlineData("""[{"id":"0","cards":["retired", null, "CARD"]}]""", "0", "0", 1, true)]
    [InlineData("""[{"id":"0","cards":["CARD"],"settings":{"MaxRarityCount":{}}}]""", "0", "0", 1, true)]
    [InlineData("""[{"id":"0","cards":["CARD"]}]""", "9", "0", 1, false)]
    public void Damaged_decks_are_kept_aside_and_the_game_goes_on_with_what_can_be_read(
        string stored, string lastSelected, string currentId, int cardsLeft, bool isKeptAside)
    {
        stored = stored.Replace("CARD", Card);
        using var first = TestGame.Start(Bare);
        LocalStorage.SetString(UserDeck.DecksKey, stored);
        LocalStorage.SetString(UserDeck.LastSelectedKey, lastSelected);

        using var game = first.Restart().SignIn();

        // Three decks are expected whatever was stored. A selected id that no deck has, such as 9,
        // falls back to deck 0; that alone is no damage, so the last row expects nothing to be
        // kept aside.
        Assert.Equal((3, currentId, cardsLeft), (UserDeck.Count, UserDeck.Current.Id, UserDeck.Current.TotalCount));
        Assert.True(UserDeck.Current.AddCard(Card));
        Assert.Equal(isKeptAside ? stored : "", LocalStorage.GetString(UserDeck.DamagedDecksKey));
        Assert.Empty(game.Errors);
    }
}

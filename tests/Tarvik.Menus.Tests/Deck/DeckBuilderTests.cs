/*
 * Checks the rules of deck building as the player meets them: limits on goalies, Gold, Silver and
 * the total, and one division per deck. A card that breaks a limit doesn't go in at once: the deck
 * enters a swap, which lasts until an offered card is tapped or the swap is left. The tests act
 * through DeckMoves and compare UserDeck with what the page shows. AssertNoSwapWaits checks that
 * no trace of a swap remains.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Cards;
using Tarvik.Game.Menus.Deck;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Testing;
using static Tarvik.Menus.Tests.Deck.DeckMoves;

namespace Tarvik.Menus.Tests.Deck;

public sealed class DeckBuilderTests
{
    private static (string Total, string Gold, string Silver) Counters =>
        (TextOf("Cards count"), TextOf("Gold count"), TextOf("Silver count"));

    private static Division Tint => Scene.Find<DeckSlotManager>()!.CurrentDivision;

    [Fact]
    public void A_deck_built_with_every_kind_of_swap_is_there_after_a_restart()
    {
        using var game = TestGame.Start(Collector).OnDeckPage();
        // The spares are listed once, while the deck lacks them, so the indexes below stay fixed
        // as it fills.
        var (golds, silvers, coppers) = (Spare(Rarity.Gold), Spare(Rarity.Silver), Spare(Rarity.Copper));

        Swap(SpareGoalie(), offers: card => card.IsGoalie());

        // The starting deck has two Silver skaters; the fifth Silver card takes a Gold place.
        silvers.Take(5 - UserDeck.Current.SilverCount).Append(golds[0]).ToList().ForEach(game.Add);
        Assert.Equal(("1/1", "5/5"), (Counters.Gold, Counters.Silver));
        // Gold and Silver share six places. The deck sorts by falling rarity, so the last card
        // offered is a Silver one, and 1 Gold and 5 Silver become 2 and 4. The next swap trades
        // Silver for Silver and keeps those counts.
        Swap(golds[1], offers: card => card.Rarity >= Rarity.Silver);
        Swap(silvers[^1], offers: card => card.Rarity >= Rarity.Silver);
        Assert.Equal(("2/2", "4/4"), (Counters.Gold, Counters.Silver));
        // Two Gold cards are the most a deck holds, so a third can replace nothing but Gold.
        Swap(golds[2], offers: card => card.Rarity == Rarity.Gold);

        coppers.Take(20 - UserDeck.Current.TotalCount).ToList().ForEach(game.Add);
        // At twenty cards the total is the limit that counts, so the whole deck is offered, the
        // goalie included.
        Swap(coppers[^1], offers: _ => true);
        Assert.Equal("20/20", Counters.Total);

        var built = ShownDeck;
        Assert.True(built[0].IsGoalie());
        Assert.Equal(built.Skip(1).OrderByDescending(card => card.Rarity), built.Skip(1));
        // ShownDeck reads the current scene, so below it shows the restarted game's deck, which
        // must match in order as well as in content.
        using var again = game.Restart().SignIn();
        Assert.Equal(built.Select(card => card.Id), ShownDeck.Select(card => card.Id));

        // Adds a card that breaks a limit, checks that exactly the expected deck cards are
        // offered, and swaps it for the last of them.
        void Swap(ICard incoming, Func<ICard, bool> offers)
        {
            game.Add(incoming);
            // Taken before the tap, because the tap ends the swap and resets the states.
            var offered = ShownDeck.FindAll(card => InDeck(card).State == CardDeckState.Swapable);
            Assert.Equal(ShownDeck.Where(offers), offered);
            Assert.Equal("Select a card to Swap", TextOf("Deck hint"));
            Assert.True(game.Shows("Swap is needed!"));
            // While a swap waits, the collection must offer nothing, or a second card could be
            // added on top of the first.
            Assert.All(Collection.UiCards, widget => Assert.Equal(CardDeckState.None, widget.State));

            game.Tap(InDeck(offered[^1]));

            Assert.Contains(incoming, ShownDeck);
            Assert.DoesNotContain(offered[^1], ShownDeck);
            AssertNoSwapWaits();
        }
    }

    [Theory]
    [InlineData("the cancel button")]
    [InlineData("another deck")]
    [InlineData("another scene")]
    public void A_swap_that_is_left_lets_no_card_in_past_the_limits(string leftBy)
    {
        using var game = TestGame.Start(Collector).OnDeckPage();
        var (deck, before) = (UserDeck.Current, ShownDeck);
        game.Add(SpareGoalie());
        Assert.True(deck.IsSwapping);

        // Loading the scene gives the page no press that would cancel the swap, so the new page
        // itself must come up without one.
        if (leftBy == "another scene")
        {
            Scene.Load(SceneNames.Menu);
            game.RunFrames(2);
            game.OnDeckPage();
        }
        else
        {
            game.Tap(leftBy == "another deck" ? "Deck 2" : "Cancel swap");
            AssertNoSwapWaits();
            Assert.False(deck.IsSwapping);
            game.Tap("Deck 1");
        }

        AssertNoSwapWaits();
        // A goalie added after the abandoned swap must be held back again, which shows that
        // leaving it did not upset the count.
        game.Add(SpareGoalie());
        Assert.Equal(before, ShownDeck);
        Assert.Equal(1, deck.GoalieCount);
    }

    [Fact]
    public void Each_deck_keeps_to_one_division_and_says_what_it_lacks()
    {
        using var game = TestGame.Start(Collector).OnDeckPage();
        var (atlantic, metro) = (Spare(Rarity.Copper)[0], Spare(Rarity.Copper, Division.Metro)[0]);
        Assert.Equal((" ", Division.Common), (TextOf("Deck hint"), Tint));

        game.Tap("Deck 2");
        game.Add(atlantic);
        game.Add(metro);
        Assert.True(game.Shows("Your Deck can't contain cards from multiple Divisions!"));
        Assert.Equal([atlantic], ShownDeck);
        Assert.Equal(("Need at least 15 cards in Deck to play!", Division.Atlantic), (TextOf("Deck hint"), Tint));

        // Without its last card the deck is bound to no division, so the Metro card refused before
        // can now go in.
        game.Remove(atlantic);
        Assert.Equal(("0/20", Division.Common), (Counters.Total, Tint));
        game.Add(metro);

        game.Hit(Key.D1);
        Assert.Equal(("15/20", Division.Common), (Counters.Total, Tint));
        // The same widget follows the deck on show: Addable for the first deck, which lacks the
        // card, and None for the second, which has it.
        Assert.Equal(CardDeckState.Addable, InCollection(metro).State);
        game.Hit(Key.D2);
        Assert.Equal([metro], ShownDeck);
        Assert.Equal((CardDeckState.None, Division.Metro), (InCollection(metro).State, Tint));
    }

    /// <summary>
    /// Compares the deck, the page and each widget with their resting state: deck cards can be
    /// removed and hang straight, and collection cards can be added unless the deck has them.
    /// </summary>
    private static void AssertNoSwapWaits()
    {
        Assert.False(UserDeck.Current.IsSwapping || Builder.CancelSwapButton.Active);
        Assert.NotEqual("Select a card to Swap", TextOf("Deck hint"));
        Assert.All(Builder.UiCardsInDeck, widget => Assert.Equal(
            (CardDeckState.Removeable, false, 0),
            (widget.State, widget.HiddenSwapButton.IsRunning, widget.Transform.LocalAngles.Z)));
        Assert.All(Collection.UiCards, widget => Assert.Equal(
            UserDeck.Current.HasCard(widget.Card.Id) ? CardDeckState.None : CardDeckState.Addable, widget.State));
    }
}

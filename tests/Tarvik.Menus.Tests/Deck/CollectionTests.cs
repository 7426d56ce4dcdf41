/*
 * Checks the collection list of the deck page: what each division tab shows and in which order,
 * how an unlock changes it, and where a drag that starts on a card goes. The tests change tabs
 * with ShowDivision and read the list through ShownCollection, which is built anew at each use, so
 * an index into it holds just until the tab or the order changes.
 */
using System.Numerics;
using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Deck;
using Tarvik.Game.Menus.Framework.Screens;
using Tarvik.Game.Online.Account;
using Tarvik.Testing;
using static Tarvik.Menus.Tests.Deck.DeckMoves;

namespace Tarvik.Menus.Tests.Deck;

public sealed class CollectionTests
{
    [Fact]
    public void Each_tab_shows_its_divisions_collectible_cards_with_the_owned_and_the_rare_first()
    {
        using var game = TestGame.Start().OnDeckPage();
        var seen = new List<ICard>();

        foreach (var division in CardCollectionHandler.Filters)
        {
            game.ShowDivision(division);
            // Tuples compare by their first item, then by the second: owned cards lead, and within
            // each group a goalie counts as one above Gold, whatever its rarity.
            var ranks = ShownCollection.Select(card =>
                (UserSession.Current.HasCard(card.Id), card.IsGoalie() ? Rarity.Gold + 1 : card.Rarity));
            Assert.Equal(ranks.OrderDescending(), ranks);
            Assert.All(ShownCollection, card => Assert.Equal(division, card.Division));
            seen.AddRange(ShownCollection);
        }

        // Sets leave order and repeats aside; a collectible card that no tab shows would be
        // missing here.
        Assert.Equal(CardResources.GetAllCards().Where(card => card.IsCollectible()).ToHashSet(), seen.ToHashSet());
        Collection.FilterByDivision(4);
        Assert.Equal(Division.Common, ShownCollection[0].Division);
    }

    [Fact]
    public void An_unlocked_card_loses_its_lock_and_joins_the_owned_ones_even_in_a_tab_not_yet_opened()
    {
        using var game = TestGame.Start().OnDeckPage();
        // Both are picked from the far end, the last card shown and the last Copper spare, so a
        // later place near the top can come from the unlock alone.
        var (common, metro) = (ShownCollection[^1], Spare(Rarity.Copper, Division.Metro)[^1]);
        Assert.True(InCollection(common).LockImage.Object.Active);

        UserSession.Current.AddUnlockedCard(common.Id);
        UserSession.Current.AddUnlockedCard(metro.Id);

        Assert.False(InCollection(common).LockImage.Object.Active);
        // TakeWhile stops at the first locked card, so the card must have moved up into the
        // unlocked run.
        Assert.Contains(common, ShownCollection.TakeWhile(card => InCollection(card).IsUnlocked()));
        game.ShowDivision(Division.Metro);
        Assert.Equal((metro, false), (ShownCollection[0], InCollection(metro).LockImage.Object.Active));
    }

    [Fact]
    public void A_drag_from_a_card_scrolls_the_list_or_turns_the_page_and_zooms_nothing()
    {
        using var game = TestGame.Start().OnDeckPage();
        var card = Builder.UiCardsInDeck[^1];

        game.Drag(card, by: new Vector2(-20, 200), seconds: 1);
        game.RunFor(1);
        Assert.True(Builder.ScrollList.Content.AnchoredPosition.Y > 150);
        Assert.Equal((int)ScreenManager.Screen.Deck, ScreenManager.Instance.MainScroller.CurrentScreenIndex);

        game.Drag(card, by: new Vector2(-700, 20));
        game.RunUntil(() => ScreenManager.Instance.MainScroller.CurrentScreenIndex == (int)ScreenManager.Screen.Main, 3);
        // Both drags began on this card, and neither may count as a tap.
        Assert.False(card.CardController.IsFocuse);
    }
}

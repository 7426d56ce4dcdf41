/*
 * Writes the current deck's counts and advice into four labels. Each event from the builder leads
 * to a full Refresh from UserDeck, except a needed swap, which only replaces the advice line until
 * the next Refresh. The card ids that the events carry are ignored.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Online.Account;

namespace Tarvik.Game.Menus.Deck;

/// <summary>The counters of the current deck, and the line that says what it still needs.</summary>
public sealed class DeckInfoHandler(
    DeckHandler builder, Label totalCountLabel, Label goldCountLabel, Label silverCountLabel, Label deckInfoLabel) : Component
{
    protected override void OnCreated()
    {
        builder.OnDeckChanged += Refresh;
        builder.OnCardAdded += Deck_UpdateDeckInfo;
        builder.OnCardRemoved += Deck_UpdateDeckInfo;
        builder.OnCardSwapCanceled += Deck_UpdateDeckInfo;
        builder.OnCardSwapFinished += Deck_SwapFinished;
        builder.OnCardSwapNeeded += Deck_CheckForSwap;
        Refresh();
    }

    private void Deck_UpdateDeckInfo(string info) => Refresh();

    private void Deck_SwapFinished(string cardIdSwapOut, string cardIdSwapIn) => Refresh();

    private void Deck_CheckForSwap(string cardId) => deckInfoLabel.Text = "Select a card to Swap";

    // A Silver card may take a Gold place, so each limit depends on the other count.
    private void Refresh()
    {
        var (deck, limits) = (UserDeck.Current, UserDeck.Current.Settings);
        var (goldPlaces, silverPlaces) = (limits.MaxRarityCount[Rarity.Gold], limits.MaxRarityCount[Rarity.Silver]);
        totalCountLabel.Text = $"{deck.TotalCount}/{limits.MaxTotalCount}";
        // Take 3 Gold and 5 Silver places, and a deck of 1 Gold and 6 Silver. If the Silver
        // overflow is 1, Gold reads 1/2, from 3 - 1, and Silver reads 6/7, from 3 + 5 - 1.
        goldCountLabel.Text = $"{deck.GoldCount}/{goldPlaces - deck.GetOverLimitFor(Rarity.Silver)}";
        silverCountLabel.Text = $"{deck.SilverCount}/{goldPlaces + silverPlaces - deck.GoldCount}";
        deckInfoLabel.Text = deck.TotalCount < limits.MinTotalCount
            ? $"Need at least {limits.MinTotalCount} cards in Deck to play!"
            : " ";
    }
}

using Tarvik.Core.Cards.Decks;
using Tarvik.Game.Menus.Cards;
using Tarvik.Game.Tutorial;

namespace Tarvik.Game.Menus.Deck;

// A card that fits only in place of another waits while the player picks that one.
public sealed partial class DeckHandler
{
    /// <summary>Carries the id of the card that waits to enter.</summary>
    public event Action<string>? OnCardSwapNeeded;

    /// <summary>Carries the id of the card that left, then of the one that entered.</summary>
    public event Action<string, string>? OnCardSwapFinished;

    public event Action<string>? OnCardSwapCanceled;

    public required SceneObject CancelSwapButton { get; init; }

    public void CancelSwap()
    {
        Deck.CancelSwap();
        CancelSwapButton.Active = false;
    }

    private void FollowSwaps(DeckVariant deck)
    {
        deck.OnCardSwapNeeded += BeginSwap;
        deck.OnCardSwapFinished += (cardIdSwapOut, cardIdSwapIn) =>
        {
            EndSwap();
            OnCardSwapFinished?.Invoke(cardIdSwapOut, cardIdSwapIn);
        };
        deck.OnCardSwapCanceled += cardId =>
        {
            EndSwap();
            OnCardSwapCanceled?.Invoke(cardId);
        };
    }

    private void BeginSwap(string cardIdToSwapIn, List<string> replaceableIds)
    {
        CancelSwapButton.Active = true;
        TutorialManager.Instance?.CheckForTutorial(TriggerEvent.DeckSwap);
        ScrollList.VerticalFraction = 1;
        foreach (var widget in uiCardsInDeck)
            widget.SetState(replaceableIds.Contains(widget.Card.Id) ? CardDeckState.Swapable : CardDeckState.None);
        OnCardSwapNeeded?.Invoke(cardIdToSwapIn);
    }

    private void EndSwap()
    {
        CancelSwapButton.Active = false;
        uiCardsInDeck.ForEach(widget => widget.SetState(CardDeckState.Removeable));
    }
}

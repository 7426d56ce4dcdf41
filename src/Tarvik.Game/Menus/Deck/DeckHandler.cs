/*
 * Mirrors the current UserDeck as a sorted grid of card widgets. Taps only ask the deck to add,
 * remove or swap a card; the deck's own events then change the widgets, and additions and removals
 * are saved. A change of deck rebuilds the grid through ShowDeck. The public events relay this to
 * the collection, the counters and the slot tints, which read UserDeck for themselves.
 */
using Tarvik.Core.Cards;
using Tarvik.Core.Cards.Decks;
using Tarvik.Foundation.Logging;
using Tarvik.Game.Menus.Cards;
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Tutorial;

namespace Tarvik.Game.Menus.Deck;

/// <summary>Shows the current deck, saves every change, and passes its events on to the rest of the page.</summary>
public sealed partial class DeckHandler : Component
{
    private static readonly (Key Key, string DeckId)[] DebugKeys = [(Key.D1, "0"), (Key.D2, "1"), (Key.D3, "2")];

    private List<UICardContent> uiCardsInDeck = [];

    public event Action? OnDeckChanged;

    public event Action<string>? OnCardAdded;

    public event Action<string>? OnCardRemoved;

    public required Func<UICardContent> CardTemplate { get; init; }

    public required GridLayout DeckGrid { get; init; }

    public required NestedScrollRectFix ScrollList { get; init; }

    public required ToastMessage FailedToAddMessage { get; init; }

    public required DeckTabing DeckTabbing { get; init; }

    /// <summary>In the order in which they are shown.</summary>
    public IReadOnlyList<UICardContent> UiCardsInDeck => uiCardsInDeck;

    private static DeckVariant Deck => UserDeck.Current;

    public static void ChangeDeck(string id) => UserDeck.ChangeDeck(id);

    public static bool TryAdd(ICard card) => Deck.AddCard(card);

    /// <summary>
    /// During a swap the tap names the card to give up; otherwise it removes a card the deck holds
    /// and adds one it lacks.
    /// </summary>
    public static bool OnCardButtonClicked(UICardContent uiCardToSwapOut)
    {
        var card = uiCardToSwapOut.Card;
        if (!Deck.IsSwapping)
            return Deck.HasCard(card.Id) ? Deck.RemoveCard(card) : Deck.AddCard(card);

        Deck.SwapCard(card);
        return true;
    }

    public void CardResourcesAtlas_OnCardResourcesReady() => uiCardsInDeck.ForEach(widget => widget.UpdateValues());

    protected override void OnCreated()
    {
        UserDeck.OnDeckChanged += ShowDeck;
        // The event reports only later changes, so the deck that is already current is shown by
        // hand.
        ShowDeck(Deck);
        CLog.Log("Deck is Ready for Use!");
    }

    protected override void OnStarted()
    {
        if (TutorialManager.Instance is not { } tutorials)
            return;

        tutorials.CheckForTutorial(TriggerEvent.Empty);
        if (!tutorials.CheckForTutorial(TriggerEvent.MainScreen))
            tutorials.CheckForTutorial(TriggerEvent.PostTeamSelection, this.Get<CardCollectionHandler>(), ScrollList);
    }

    protected override void OnFrame()
    {
        foreach (var (key, deckId) in DebugKeys)
        {
            if (Keyboard.WentUp(key))
                ChangeDeck(deckId);
        }
    }

    protected override void OnDestroyed()
    {
        UserDeck.OnDeckChanged -= ShowDeck;
        Deck.ResetListeners();

        // The deck outlives the scene, and while it waits for a swap it lets any card in.
        Deck.CancelSwap();
    }

    private void ShowDeck(DeckVariant deck)
    {
        uiCardsInDeck.ForEach(widget => widget.Discard());
        uiCardsInDeck.Clear();

        deck.OnCardAdded += FollowAddition;
        deck.OnCardRemoved += FollowRemoval;
        deck.OnCardFailedToBeAdded += ExplainRefusal;
        FollowSwaps(deck);
        deck.AsCards().ForEach(card => AddWidget(card));

        // Raised once the grid is full, so listeners find the whole deck in UiCardsInDeck.
        OnDeckChanged?.Invoke();
        // Deck id "1" lights the second tab, index 1; an id that is no number gives -1, which
        // matches no tab.
        DeckTabbing.Select(int.TryParse(deck.Id, out var index) ? index : -1);
    }

    private UICardContent AddWidget(ICard card)
    {
        var widget = CardTemplate().Named($"{card.Name} in deck");
        widget.Init(card, isInDeck: true, OnCardButtonClicked);
        widget.SetState(CardDeckState.Removeable);
        uiCardsInDeck.Add(widget.Spawn(DeckGrid));
        // Rebuilding the grid raises this for each card too. It comes before the sort, so
        // UiCardsInDeck still has the newcomer last.
        OnCardAdded?.Invoke(card.Id);

        // The sort is stable, so cards of equal rank stay in the order they had. It makes a new
        // list, so a UiCardsInDeck kept from before goes stale.
        uiCardsInDeck = [.. uiCardsInDeck.OrderByDescending(shown => MiscUtil.OrderByGoalieGoldSilverCopper(shown.Card))];
        // Moving each in turn to the front leaves the grid's children in list order.
        uiCardsInDeck.ForEach(shown => shown.Transform.BringToFront());
        return widget;
    }

    private void FollowAddition(string cardId)
    {
        AddWidget(CardResources.Catalogue.GetRequiredCard(cardId)).Transform.PunchScale(0.3f, 0.4f, vibrato: 5);
        InterfaceSounds.Play(Sounds.CardDraw);
        UserDeck.Save();
    }

    private void FollowRemoval(string cardId)
    {
        // Even with no widget for the card, the event goes out and the deck is saved.
        if (uiCardsInDeck.Find(shown => shown.Card.Id == cardId) is { } widget)
        {
            uiCardsInDeck.Remove(widget);
            widget.Discard();
        }

        OnCardRemoved?.Invoke(cardId);
        UserDeck.Save();
    }

    /// <summary>
    /// Other statuses pass without a message.
    /// </summary>
    private void ExplainRefusal(string cardId, AddCardToDeckFailedStatus status)
    {
        if (status == AddCardToDeckFailedStatus.CantMixDivision)
            FailedToAddMessage.Show("Your Deck can't contain cards from multiple Divisions!", 2.5f);
        else if (status == AddCardToDeckFailedStatus.SwapNeeded)
            FailedToAddMessage.Show("Swap is needed!");
    }
}

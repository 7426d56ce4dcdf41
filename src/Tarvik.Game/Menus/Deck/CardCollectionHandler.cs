using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Cards;
using Tarvik.Game.Online.Account;

namespace Tarvik.Game.Menus.Deck;

/// <summary>
/// One widget for each card of the catalogue, in the state that the deck builder's events give it. It goes on the deck
/// builder's object, ahead of it, so that it hears the first of those events.
/// </summary>
public sealed class CardCollectionHandler(Func<UICardContent> cardTemplate, GridLayout otherCardsGrid, DeckHandler deckHandler)
    : Component
{
    private readonly OrderedDictionary<string, UICardContent> uiCards = [];
    private readonly CardCollection cardCollection = new();
    private readonly UserSession session = UserSession.Current;

    /// <summary>The divisions that have a tab, indexed by filter value.</summary>
    public static IReadOnlyList<Division> Filters { get; } =
        [Division.Common, Division.Atlantic, Division.Metro, Division.Pacific];

    /// <summary>In catalogue order; those that the filter hides are inactive.</summary>
    public IReadOnlyList<UICardContent> UiCards => uiCards.Values;

    public static bool OnCardAddOrRemoved(UICardContent uiCard) => DeckHandler.TryAdd(uiCard.Card);

    public UICardContent? GetCardById(string id) => uiCards.GetValueOrDefault(id);

    /// <param name="division">An index into <see cref="Filters"/>; any other value selects Common.</param>
    public void FilterByDivision(int division)
    {
        cardCollection.SetDivisionFilter(Filters.ElementAtOrDefault(division));
        cardCollection.Update();
    }

    public void CardResourcesAtlas_OnCardResourcesReady()
    {
        foreach (var widget in UiCards)
            widget.UpdateValues();
    }

    protected override void OnCreated()
    {
        deckHandler.OnDeckChanged += cardCollection.Update;
        deckHandler.OnDeckChanged += OfferCardsOutsideDeck;
        deckHandler.OnCardAdded += cardId => GetCardById(cardId)?.SetState(CardDeckState.None);
        deckHandler.OnCardRemoved += cardId => GetCardById(cardId)?.SetState(CardDeckState.Addable);
        deckHandler.OnCardSwapNeeded += _ => SetStates(_ => CardDeckState.None);
        deckHandler.OnCardSwapFinished += (_, _) => OfferCardsOutsideDeck();
        deckHandler.OnCardSwapCanceled += _ => OfferCardsOutsideDeck();
        cardCollection.OnCollectionChanged += Arrange;
        session.OnCardUnlocked += FollowUnlock;

        var cards = CardResources.GetAllCards();
        cards.ForEach(AddWidget);
        cardCollection.Init(cards);
    }

    protected override void OnDestroyed() => session.OnCardUnlocked -= FollowUnlock;

    // Inactive, a widget costs nothing more until its division is first shown.
    private void AddWidget(ICard card)
    {
        var widget = cardTemplate().Named($"{card.Name} in collection").Inactive();
        widget.Init(card, isInDeck: false, OnCardAddOrRemoved);
        widget.SetState(CardDeckState.Addable);
        uiCards.Add(card.Id, widget.Spawn(otherCardsGrid));
    }

    private void Arrange(List<ICard> show, List<ICard> hide)
    {
        hide.ForEach(card => uiCards[card.Id].Object.Active = false);
        foreach (var widget in show.Select(card => uiCards[card.Id]))
        {
            widget.Transform.BringToFront();
            widget.Object.Active = true;
        }
    }

    private void FollowUnlock(string cardId) => cardCollection.Update();

    private void OfferCardsOutsideDeck() =>
        SetStates(card => UserDeck.Current.HasCard(card.Id) ? CardDeckState.None : CardDeckState.Addable);

    private void SetStates(Func<ICard, CardDeckState> stateOf)
    {
        foreach (var widget in UiCards)
            widget.SetState(stateOf(widget.Card));
    }
}

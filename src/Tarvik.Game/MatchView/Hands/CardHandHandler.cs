using Tarvik.Game.MatchView.CardMotion;
using Tarvik.Game.MatchView.Cards;

namespace Tarvik.Game.MatchView.Hands;

/// <summary>
/// The player's hand. A row lays out one unseen placeholder for each card, and the cards fly to those. A new card waits
/// until the row has placed its placeholder.
/// </summary>
/// <param name="placeholderTemplate">The row grows by these as needed, so no hand is too large for it.</param>
public sealed partial class CardHandHandler(
    StackLayout horizontalLayoutGroup, Func<CardReferencePositionHandler> placeholderTemplate) : Component
{
    private readonly List<Transform> cardPositionReferencers = [];
    private readonly List<VisualCard> cardsInHand = [];
    private readonly List<VisualCard> cardsToDraw = [];
    private int numberOfCardsInHand;
    private int delayedRemoves;

    /// <summary>Raised when cards fly in.</summary>
    public event Action? OnCardsArrived;

    public int BaseSpacing { get; init; } = 200;

    /// <summary>The least distance between neighbours, as a function of the hand's size. Placeholders widen to keep it.</summary>
    public Func<int, float> LeastPitch { get; init; } = _ => 0;

    /// <summary>The cards that have arrived, from left to right.</summary>
    public IReadOnlyList<VisualCard> Cards => cardsInHand;

    private int Total => numberOfCardsInHand + cardsToDraw.Count;

    public bool CheckIfCardIsInHand(VisualCard vc) => cardsInHand.Contains(vc);

    public void AddCard(VisualCard card)
    {
        if (cardsInHand.Contains(card) || cardsToDraw.Contains(card))
            return;

        cardsToDraw.Add(card);
        ActivatePlaceholders();
        cardPositionReferencers[Total - 1].HasMoved = false;
        card.CardContentSetter.UpdateValues();
        card.OnCardFocusChanged += OnCardFocusChanged;
        UpdateSpacing(0);
    }

    /// <summary>Also takes back a card that has not flown in yet.</summary>
    public void RemoveCard(VisualCard card)
    {
        if (cardsInHand.Remove(card))
            numberOfCardsInHand--;
        else if (!cardsToDraw.Remove(card))
            return;

        card.OnCardFocusChanged -= OnCardFocusChanged;
        LetGo(card);
        ActivatePlaceholders();
        UpdateSpacing(0);
        delayedRemoves++;
    }

    public void UpdateSpacing(int extra)
    {
        var count = Math.Max(0, Total + extra - delayedRemoves);
        var spacing = horizontalLayoutGroup.Spacing = BaseSpacing - 13 * MathF.Pow(count, 1.3f);
        foreach (var placeholder in cardPositionReferencers)
            placeholder.Width = MathF.Max(placeholder.Height, LeastPitch(Total) - spacing);
    }

    protected override void OnStarted() => UpdateSpacing(0);

    protected override void OnFrame()
    {
        if (cardsToDraw.Count == 0 || !cardPositionReferencers[numberOfCardsInHand].HasMoved)
            return;

        while (cardsToDraw.Count > 0)
            TakeIn(cardsToDraw[0]);
        OnCardsArrived?.Invoke();
    }

    protected override void OnResized()
    {
        if (delayedRemoves == 0)
            return;

        // The row reports its new size before it has moved the placeholders, hence the second go.
        delayedRemoves = 0;
        UpdateCardPositions();
        CallAfter(0.1f, UpdateCardPositions);
    }

    private void TakeIn(VisualCard card)
    {
        cardsToDraw.Remove(card);
        cardsInHand.Add(card);
        card.CardContentSetter.SetTempUI(false);
        card.CardController.Recall();
        (card.Transform.Position, card.Transform.Angles) = (Transform.Position, SpriteCardController.FacingCamera);
        UpdateCardPositions();
        numberOfCardsInHand++;
    }

    private void ActivatePlaceholders()
    {
        while (cardPositionReferencers.Count < Total)
            cardPositionReferencers.Add(placeholderTemplate().Spawn(horizontalLayoutGroup).Transform);
        foreach (var (index, placeholder) in cardPositionReferencers.Index())
            placeholder.Object.Active = index < Total;
    }
}

using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Queries;
using Tarvik.Game.MatchView.CardMotion;
using Tarvik.Game.MatchView.Cards;

namespace Tarvik.Game.MatchView.Views;

// The card objects. Each lasts for the whole match, and is either on show or somewhere out of sight.
public partial class GameViewV2
{
    private readonly List<VisualCard> visualCards = [];
    private readonly HashSet<VisualCard> cardsOnShow = [];

    /// <summary>Every card object made so far, in the order of making.</summary>
    public IReadOnlyList<VisualCard> VisualCards => visualCards;

    /// <summary>Makes the object on first use. A revealed card is not the placeholder that stood for it.</summary>
    public VisualCard GetVisualCard(IInPlayCard card) => string.IsNullOrEmpty(card.InPlayId)
        ? throw new InvalidOperationException("Can't Get or Create a card with empty/null Id")
        : FindVisualCard(card) ?? CreateVisualCard(card);

    public SpriteCardController GetCardController(IInPlayCard card) => GetVisualCard(card).CardController;

    public bool IsVisualCardInstantiated(IInPlayCard card) => FindVisualCard(card) is not null;

    protected virtual void VisualCard_OnCardFocusChanged(VisualCard vc, bool didFocus, CardFocusAnimationState state)
    {
        if (didFocus && state == CardFocusAnimationState.Started)
            CloseCards(except: vc);
    }

    protected bool IsLocal(IInPlayCard card) => card.PlayedBy == LocalPlayerId;

    private void CloseCards(VisualCard? except = null) =>
        visualCards.FindAll(visual => visual != except && visual.IsFocused).ForEach(visual => visual.Unfocus(notify: true));

    private VisualCard CreateVisualCard(IInPlayCard card)
    {
        var visual = stage.CardTemplate().Spawn(stage.CardHolder);
        visual.Init(Am, card);
        visual.OnCardFocusChanged += VisualCard_OnCardFocusChanged;
        visualCards.Add(visual);
        return visual;
    }

    private VisualCard? FindVisualCard(IInPlayCard card) => visualCards.Find(visual => ReferenceEquals(visual.Card, card));

    /// <summary>Where the slot is that the card stands in or is entering; none once it is off the ice.</summary>
    private Vector3? SlotPositionOf(IInPlayCard card) => Am.GetSlotWithCardId(card.InPlayId) is { } slot
        ? stage.VisualSlots.First(visualSlot => visualSlot.Slot == slot).Transform.Position
        : null;

    private bool IsOnIce(IInPlayCard card) => Am.GetSlotWithCardId(card.InPlayId) is not null;

    private bool IsStanding(IInPlayCard card) => Am.GetSlotWithCardId(card.InPlayId)?.CurrentCard == card;

    private bool IsInLocalHand(IInPlayCard card) => LocalPlayer.Hand.Contains(card);

    /// <summary>Takes hold of a card's object: out of the hand, or from out of sight to its owner's edge.</summary>
    private VisualCard Fetch(IInPlayCard card)
    {
        var visual = GetVisualCard(card);
        stage.CardHandHandler.RemoveCard(visual);
        if (visual.IsInDragMode)
            visual.Unfocus(notify: true);
        if (cardsOnShow.Add(visual))
        {
            Park(visual);
            visual.Transform.Position = (IsLocal(card) ? stage.CardHolder : stage.OpponentReferencer).Position;
        }

        return visual;
    }

    /// <summary>Gives up a card's object, for the caller to send it out of sight; none if it is there already.</summary>
    private VisualCard? Release(IInPlayCard card)
    {
        if (FindVisualCard(card) is not { } visual || !cardsOnShow.Remove(visual))
            return null;

        stage.CardHandHandler.RemoveCard(visual);
        return visual;
    }

    private void MoveToGraveyard(IInPlayCard card) =>
        Release(card)?.CardController.MoveTo(card, stage.GraveyardReferencer.Position);

    private void AddToHand(IInPlayCard card)
    {
        if (!IsLocal(card))
        {
            if (stage.OpponentHand.Cards < RemotePlayer.Hand.Count)
                stage.OpponentHand.AddCardToHand();
        }
        else if (IsInLocalHand(card) && GetVisualCard(card) is var visual && !stage.CardHandHandler.CheckIfCardIsInHand(visual))
        {
            Park(visual);
            cardsOnShow.Add(visual);
            stage.CardHandHandler.AddCard(visual);
        }
    }

    /// <summary>Goes on once a back has lifted out of the opponent's hand; at once if the card did not come from there.</summary>
    private void AfterLeavingHand(Action proceed)
    {
        if (stage.OpponentHand.Cards > RemotePlayer.Hand.Count)
            stage.OpponentHand.RemoveCardToHand(proceed);
        else
            proceed();
    }

    /// <summary>For when the engine comes to rest: effects can leave cards in places that no event has announced.</summary>
    private void TidyCards()
    {
        foreach (var stray in visualCards.Where(visual => !IsOnIce(visual.Card) && !IsInLocalHand(visual.Card)))
            MoveToGraveyard(stray.Card);
        stage.CardHandHandler.UpdateCardPositions();
    }

    private static void Park(VisualCard visual)
    {
        visual.Unfocus(notify: true);
        visual.CardController.ResetStandardValuesAndRemoveFromPlayArea();
    }
}

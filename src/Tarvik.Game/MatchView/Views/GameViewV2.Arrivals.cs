/*
 * Turns engine events about arriving and clashing cards into motion of their card objects. An
 * entering card is fetched and sent to a point just above its slot; when it is placed, Land brings
 * it down, colours it and refreshes the power score. Slot positions are looked up from the board
 * at each event, because effects can move or remove a card in between.
 */
using Tarvik.Core.Cards;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Queries;
using Tarvik.Game.MatchView.Arena;
using Tarvik.Game.Online.Catalogue;

namespace Tarvik.Game.MatchView.Views;

// Cards coming into the hand and onto the ice, and clashing there. Every handler releases the engine exactly once,
// itself or through the card's controller.
public partial class GameViewV2
{
    private const float GlideLift = 0.1f;

    protected virtual void AnimateCardDrawn(IInPlayCard card)
    {
        AddToHand(card);
        Am.ContinueFlow();
    }

    protected virtual void AnimateOnCardCreated(IInPlayCard card)
    {
        // Called for its side effect: the object is made and registered, but not yet put on show.
        GetVisualCard(card);
        if (IsLocal(card))
            Am.ContinueFlow();
        else
            stage.OpponentHand.AddCardToHand(Am.ContinueFlow);
    }

    protected virtual void AnimateCardEnter(IInPlayCard card)
    {
        (IsLocal(card) ? stage.LastPlayedLeft : stage.LastPlayedRight).Picture = CardResourcesAtlas.GetPortrait(card);
        GamePlayCameraController.Instance?.EnemyTurnView();
        if (card.IsManager() && !IsLocal(card))
            stage.Caption.Show(card);
        // A manager goes to its own spot; any other card must be in or entering a slot by now, or
        // Value throws.
        var target = card.IsManager() ? stage.ManagerReferencer.Position : SlotPositionOf(card)!.Value;
        AfterLeavingHand(() =>
        {
            // Fetched inside the callback, so that an opponent's card appears only once a back has
            // left the hand.
            var visual = Fetch(card);
            visual.CardController.EnterTo(card, new Vector3(target.X, target.Y + GlideLift, visual.Transform.Position.Z));
        });
    }

    protected virtual void AnimateCardPlaced(IInPlayCard card) => Land(card, continues: true);

    protected virtual void AnimateCardAttack(IInPlayCard card)
    {
        // The effects of the clash's opening may have taken the attacker away.
        if (SlotPositionOf(card) is { } target)
            Fetch(card).CardController.AttackTo(card, target);
        else
            Am.ContinueFlow();
    }

    /// <summary>
    /// A defender already off the ice has no slot position, so the zero vector is passed instead.
    /// </summary>
    protected virtual void AnimateCardDefend(IInPlayCard card) =>
        GetCardController(card).Defend(card, SlotPositionOf(card) ?? default);

    protected virtual void AnimateCardClashEnd(IInPlayCard card)
    {
    }

    protected virtual void AnimateCardSurvivedClash(IInPlayCard card)
    {
        // A card that has left its slot, or is still only entering one, does not reel, but the
        // engine is released all the same.
        if (IsStanding(card))
            GetCardController(card).Reel(SlotPositionOf(card)!.Value);
        Am.ContinueFlow();
    }

    /// <param name="continues">Whether the landing answers a pause of the engine.</param>
    protected void Land(IInPlayCard card, bool continues)
    {
        var visual = Fetch(card);
        visual.CardContentSetter.PuckColorEffect(IsLocal(card));
        visual.CardController.EnterSmackDown(card, SlotPositionOf(card)!.Value, continues);
        UpdateCurrentPowerScore();
    }

    protected void PuckColorEffectAll(bool isAlly) =>
        Am.GetCardsOnBoard().ForEach(card => GetVisualCard(card).CardContentSetter.PuckColorEffect(isAlly));
}

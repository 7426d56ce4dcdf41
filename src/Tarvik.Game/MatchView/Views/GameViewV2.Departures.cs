using Tarvik.Core.Cards.InPlay;

namespace Tarvik.Game.MatchView.Views;

// Cards leaving the ice or a hand. Every handler releases the engine exactly once, itself or through the card's controller.
public partial class GameViewV2
{
    private const float TagOutZ = 45;
    private const float TagOutStep = 0.5f;

    private int tagOutStackCount;

    protected virtual void AnimateCardToGraveByDeath(IInPlayCard card)
    {
        if (IsStanding(card))
            Release(card)?.CardController.Crush();
        else if (IsOnIce(card))
            Release(card)?.CardController.LaunchOff();
        else
            MoveToGraveyard(card);
        Am.ContinueFlow();
    }

    protected virtual void AnimateCardTagOut(IInPlayCard card)
    {
        var bench = stage.ManagerReferencer.Position;
        var z = TagOutZ - TagOutStep * ++tagOutStackCount;
        Fetch(card).CardController.EnterTo(card, new Vector3(bench.X, bench.Y + GlideLift, z));
    }

    protected virtual void AnimateCardTagOutFinished(IInPlayCard card)
    {
        // Its own effect may have taken it back to the hand, or onto the ice.
        if (!IsInLocalHand(card) && !IsOnIce(card))
        {
            MoveToGraveyard(card);
            tagOutStackCount = 0;
        }

        Am.ContinueFlow();
    }

    protected virtual void AnimateCardToGraveByDiscard(IInPlayCard card) => PutAway(card);

    protected virtual void AnimateCardShuffledIntoDeck(IInPlayCard card) => PutAway(card);

    protected virtual void AnimateCardReturnToHand(IInPlayCard card)
    {
        MoveToGraveyard(card);
        AddToHand(card);
        Am.ContinueFlow();
    }

    private void PutAway(IInPlayCard card) => AfterLeavingHand(() =>
    {
        // A card that stays hidden has no face to show.
        if (card is not PlaceholderCard)
            MoveToGraveyard(Fetch(card).Card);
        Am.ContinueFlow();
    });
}

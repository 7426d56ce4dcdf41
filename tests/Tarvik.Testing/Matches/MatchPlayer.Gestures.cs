using System.Numerics;
using Tarvik.Core.Cards;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.State;
using Tarvik.Game.MatchView.Cards;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Tweens;

namespace Tarvik.Testing.Matches;

public sealed partial class MatchPlayer
{
    private bool IsAtRest => !View.IsTweening() && View.VisualCards.All(card => !card.Transform.IsTweening())
        && Stage.CardHandHandler.Cards.Count == Board.GetPlayer(View.LocalPlayerId)!.Hand.Count;

    public VisualBoardSlot SlotOf(BoardSlot slot) => Stage.VisualSlots.Single(visual => visual.Slot == slot);

    /// <summary>The card of that name in the player's hand.</summary>
    public IInPlayCard InHand(string name) => Stage.CardHandHandler.Cards.First(visual => visual.Card.Name == name).Card;

    /// <summary>Taps a card on the ice; drags one from the hand, onto the slot that the strategy picks.</summary>
    public void Choose(IInPlayCard card)
    {
        if (card.LastKnownLocation.SelectLocation != CardLocation.Hand)
        {
            host.Tap(View.GetVisualCard(card));
            return;
        }

        PickUp(card);
        if (View.SlotRequest is var (request, slots))
            DropOn(SlotOf(strategy.ChooseSlot(Am, request, slots)));
        else
            host.Release();
    }

    /// <param name="position">On the screen: 0 to 8 from the top left, 11 the bench.</param>
    public void Play(IInPlayCard card, int position)
    {
        PickUp(card);
        DropOn(Stage.VisualSlots[position]);
    }

    /// <summary>Lifts a card out of the hand and holds it there, so that its slots are offered.</summary>
    public void PickUp(IInPlayCard card)
    {
        host.Press(View.GetVisualCard(card));
        host.MoveTo(Pointer.Position + new Vector2(0, 90), seconds: 0.1f);
        host.RunFrames();
    }

    public void DropOn(VisualBoardSlot slot)
    {
        host.MoveTo(slot, seconds: 0.2f);
        host.Release();
    }

    public void Shoot() => host.Tap(Stage.ShootPuckObject);

    public void EndDiscards()
    {
        host.RunUntil(() => !Stage.CancelDiscardButton.Transform.IsTweening());
        host.Tap(Stage.CancelDiscardButton);
    }

    public void UseGoalie(IInPlayCard goalie)
    {
        var visual = View.GetVisualCard(goalie);
        host.Tap(visual);
        host.RunFor(0.5f);
        host.Tap(visual.CardController.UseGoalieButton);
    }

    /// <summary>Waits for the result and taps it away.</summary>
    public void Leave()
    {
        host.RunUntil(() => IsOver && Dialog.ButtonToExitGame.Interactable);
        host.Tap(Dialog.ButtonToExitGame);
    }
}

/*
 * Exercises the player's fanned hand and the opponent's hand, above all when cards come and go
 * before earlier motions have ended. Draw builds cards and adds them to the hand without running a
 * frame, so a test decides how far the flight gets before it interferes. The final layout is then
 * read from the cards' transforms.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.MatchView.Arena;
using Tarvik.Game.MatchView.Cards;
using Tarvik.Game.MatchView.Hands;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.MatchView.Tests.Staging;

public sealed class HandTests : StageTest
{
    private CardHandHandler Hand => Match.CardHandHandler;

    /// <summary>
    /// Each card beyond four takes 0.01 off the scale: nine cards give 0.2 - 5 * 0.01 = 0.15. The
    /// tilt does not grow, but is 20 from five cards on.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0.2f)]
    [InlineData(5, 20, 0.19f)]
    [InlineData(9, 20, 0.15f)]
    [InlineData(13, 20, 0.11f)]
    public void After_a_card_leaves_the_rest_close_up_in_order_and_within_reach(int left, float tilt, float scale)
    {
        Draw(left + 1);
        Host.RunFor(2);
        // The second card leaves, so that a gap opens inside the row. It is switched off first, as
        // it would otherwise stay on the stage.
        Hand.RemoveCard(Hand.Cards[1].Set(card => card.Object.Active = false));
        Host.RunFor(1);

        var xs = Hand.Cards.Select(card => card.Transform.Position.X).ToList();
        // Comparing the positions with their sorted copy shows that the cards still lie from left
        // to right.
        Assert.Equal(xs.Order(), xs);
        // A sum of zero means that the row is centred on X 0.
        Assert.Equal(0, xs.Sum(), tolerance: 0.01f);
        Assert.All(Hand.Cards, card =>
        {
            Assert.NotNull(Aim.TryAt(card));
            Assert.InRange(Camera.Main.ScreenBoundsOf(card.Transform).X, 0, 900);
            Assert.Equal(tilt, card.Transform.Angles.Z, tolerance: 0.01f);
            Assert.Equal(scale, card.Transform.LocalScale.X, tolerance: 0.001f);
        });
    }

    [Fact]
    public void Removals_in_the_frame_of_a_draw_neither_strand_a_card_nor_leave_a_ghost()
    {
        var held = Draw(2);
        Host.RunFor(1);
        var drawn = Draw(2);
        // One removed card has long settled and the other has not begun its flight; the remaining
        // two must keep their order.
        Hand.RemoveCard(held[0]);
        Hand.RemoveCard(drawn[0]);
        Host.RunFor(1);
        Assert.Equal([held[1], drawn[1]], Hand.Cards);
    }

    [Fact]
    public void Cards_fly_in_and_open_even_while_the_camera_glides()
    {
        var card = Draw(6)[5];
        Host.RunFor(0.6f);
        // Recorded before the camera starts to glide. Closing the card must bring it back to
        // exactly this pose, so the glide may not shift it.
        var home = (card.Transform.Position, card.Transform.Angles);
        GamePlayCameraController.Instance!.EnemyTurnView();
        Host.RunFor(1.3f);

        Host.Tap(card);
        Host.RunFor(1);
        Assert.Equal(home.Position.Y + 8, card.Transform.Position.Y, tolerance: 0.01f);
        Host.Tap(card);
        Host.RunFor(1);
        Assert.Equal(home, (card.Transform.Position, card.Transform.Angles));
        Assert.Equal(0.18f, card.Transform.LocalScale.X, tolerance: 0.001f);
    }

    [Fact]
    public void The_opponents_hand_reports_every_drop_and_lift_even_when_they_overlap()
    {
        List<string> calls = [];
        // An empty hand has nothing to lift, so the callback has to come at once, before any frame
        // runs.
        Match.OpponentHand.RemoveCardToHand(() => calls.Add("empty"));
        Assert.Equal(["empty"], calls);

        Match.OpponentHand.AddCardToHand();
        Match.OpponentHand.AddCardToHand(() => calls.Add("dropped"));
        Match.OpponentHand.RemoveCardToHand(() => calls.Add("lifted"));
        Host.RunFor(25);
        Assert.Equal(["empty", "dropped", "lifted"], calls);
        // Two cards added and one removed leave one child, even though the three motions
        // overlapped.
        Assert.Single(Match.OpponentHand.Transform.Children);
    }

    /// <summary>
    /// The start index is read once, before any card is added: with two cards in hand, Draw(2)
    /// numbers the new ones 2 and 3. Each card learns its place before the hand receives it.
    /// </summary>
    private VisualCard[] Draw(int count) =>
    [
        .. Enumerable.Range(Hand.Cards.Count, count).Select(index =>
            NewCard().Set(card => card.Card.UpdateLastKnownLocation(CardLocation.Hand, index)).Set(Hand.AddCard)),
    ];
}

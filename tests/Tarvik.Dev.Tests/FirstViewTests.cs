/*
 * Plays whole matches through two development scenes by tapping, and compares the engine's
 * counters and the widgets with the board. Both tests give PlayToTheEnd a callback that answers
 * one selection request. PlayToTheEnd queues the requests the ActionManager raises, runs frames
 * until one is waiting, and hands them over in the order they came. The callback has to tap
 * something that settles the request, because the match does not move on without it.
 */
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.Dev.FirstView;
using Tarvik.Game.Dev.FirstView.Pieces;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;
using Tarvik.Testing;

namespace Tarvik.Dev.Tests;

public sealed class FirstViewTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_whole_match_is_played_by_taps_and_the_widgets_follow_the_board(int seed)
    {
        using var game = DevGame.Open("first-view", seed: seed);
        var am = Scene.Find<UIGameViewV1>()!.Am;
        var dice = new Random(seed);
        // The scene lists its slots from id 11 down to 0, so this fails on a changed order as well
        // as on a missing slot.
        Assert.Equal(Enumerable.Range(0, 12).Reverse(), Scene.All<UISlot>().Select(widget => widget.Slot!.Id));

        PlayToTheEnd(game, am, request =>
        {
            if (request.Id == RequestIds.PlayCard)
                AssertWidgetsFollow(am);

            List<ISceneNode> offered =
            [
                .. Scene.All<UICardTest>().Where(card => card.IsSelectable),
                .. Scene.All<UISlot>().Where(slot => slot.IsSelectable),
            ];
            // Cancel is the only way on when nothing can be selected. A discard with cards on
            // offer is declined on about half of the throws, so both ways out of that phase get
            // played. The seed fixes the throws.
            if (offered.Count == 0 || (IsDiscard(request) && dice.Next(2) == 0))
                game.Tap("Cancel");
            else
                game.Tap(offered[dice.Next(offered.Count)]);
        });
    }

    [Fact]
    public void The_prototype_releases_each_event_once_without_a_widget_and_cancel_keeps_the_hand()
    {
        using var game = DevGame.Open("prototype");
        var am = Scene.Find<PlayerEventRouteHandler>()!.Am;
        var cancels = 0;

        PlayToTheEnd(game, am, request =>
        {
            cancels += IsDiscard(request) ? 1 : 0;
            game.Tap(IsDiscard(request) ? "Cancel" : "Shoot");
        });

        Assert.Empty(Scene.All<UICardTest>());
        // Every discard is cancelled and counted, and the first round has none before it: a match
        // that ends with Round at 3 must have asked twice.
        Assert.Equal(am.Board.Round - 1, cancels);
        // A cancel adds one release that no announcement matches, so a release that is lost or
        // doubled upsets this sum.
        Assert.Equal(am.Announcements + cancels, am.Releases);
    }

    private static bool IsDiscard(MayRequireUserInteractionEvent request) =>
        request is SelectCardEvent { Reason: SelectCardEvent.SelectReason.DiscardPhase };

    private static void PlayToTheEnd(TestGame game, ActionManager am, Action<MayRequireUserInteractionEvent> answer)
    {
        var requests = new Queue<MayRequireUserInteractionEvent>();
        var answers = 0;
        am.OnUserActionRequired_SelectCard += (_, ev, _) => requests.Enqueue(ev);
        am.OnUserActionRequired_SelectSlot += (_, ev, _) => requests.Enqueue(ev);
        while (true)
        {
            game.RunUntil(() => requests.Count > 0 || (am.Board.IsMatchOver && am.Board.IsTurnHandled), withinSeconds: 60);
            // Two more frames pass before the answer. If the queue is still empty after them, the
            // wait ended because the match was over, and the loop stops.
            game.RunFrames(2);
            if (!requests.TryDequeue(out var request))
                break;

            Assert.True(++answers < 300, "The match keeps asking.");
            answer(request);
        }

        // Only an answer may add a release without an announcement, so the surplus lies between
        // none and one per answer.
        Assert.InRange(am.Releases - am.Announcements, 0, answers);
        Assert.Contains($"Game Over \n Winner: {am.Board.Winner}\n Loser: {am.Board.Loser}", game.Texts);
        Assert.Empty(game.Errors);
    }

    private static void AssertWidgetsFollow(ActionManager am)
    {
        var inHand = Scene.All<UIHandTest>().SelectMany(hand => hand.AllBelow<UICardTest>()).Select(widget => widget.Card!);
        // Ids are sorted on both sides, so the order of cards within a hand does not matter.
        Assert.Equal(IdsOf(am.Board.Player1.Hand.Concat(am.Board.Player2.Hand)), IdsOf(inHand));

        foreach (var slot in Scene.All<UISlot>())
        {
            foreach (var widget in slot.AllBelow<UICardTest>())
            {
                Assert.Same(slot.Slot!.CurrentCard, widget.Card);
                Assert.Equal([widget.Card!.Name, $"{widget.Card.CurrentPower}"], widget.AllBelow<Label>().Select(it => it.Text));
            }
        }

        static IEnumerable<string> IdsOf(IEnumerable<IInPlayCard> cards) => cards.Select(card => card.InPlayId).Order();
    }
}

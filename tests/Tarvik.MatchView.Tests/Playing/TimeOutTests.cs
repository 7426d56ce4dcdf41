/*
 * Lets the local player's clock run out in different situations and checks what the match does in
 * his place. StartMatch sets up a short turn and records each local turn that ends from then on in
 * ownTurns; AwaitOwnTurnEnd waits for the next entry there. Each match test first plays to the
 * situation it needs, then stops answering, so that only the clock can end the turn.
 */
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.MatchView.Banners;
using Tarvik.Game.MatchView.Views;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Testing;
using Tarvik.Testing.Matches;

namespace Tarvik.MatchView.Tests.Playing;

public sealed class TimeOutTests : MatchTest
{
    private const int TurnSeconds = 15;

    /// <summary>
    /// Filled by the handler that StartMatch attaches, in the order in which the turns end.
    /// </summary>
    private readonly List<UserTurnData> ownTurns = [];

    [Theory]
    [InlineData(7, "00:07")]
    [InlineData(150, "00:150")]
    [InlineData(199, "00:99")]
    [InlineData(-3, "00:00")]
    public void The_timer_shows_whole_seconds(float secondsLeft, string text) =>
        Assert.Equal(text, GameViewV2.TimerText(secondsLeft));

    [Fact]
    public void A_player_who_holds_on_to_a_card_is_warned_and_then_shoots()
    {
        var player = StartMatch(out _);
        player.PlayUntil(() => player.IsAskedToPlay && !player.Board.IsLastTurnThisRound);
        // Picked up and not let go until the turn is over, so the time-out has to end the turn
        // with a drag still in progress.
        var card = player.View.CardRequest!.Value.Cards[0];
        player.PickUp(card);

        Game.RunUntil(() => Scene.Find<HurryUpBehaviour>() is not null, TurnSeconds);
        Assert.Equal("00:09", player.Stage.LblTimer.Text);
        var turn = AwaitOwnTurnEnd();
        Game.Release();

        // A time-out is reported with the same status as a click on the shoot button, and the card
        // in hand does not count as played.
        Assert.Equal((ShootStatus.ShootByButtonClick, false), (turn.ShootStatus, turn.HasCardToPlay));
        player.AwaitQuestion();
        Assert.Null(Scene.Find<HurryUpBehaviour>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_time_out_ends_the_discard_phase_without_a_shot_and_keeps_the_discards_made(bool holdsACard)
    {
        var player = StartMatch(out _);
        player.PlayUntil(() => player.IsAskedToDiscard);
        // Both are taken before the choice, because discarding changes the hand and its indices.
        var (discarded, kept) = (player.Stage.CardHandHandler.Cards[0].Card, player.Stage.CardHandHandler.Cards[1].Card);
        player.Choose(discarded);
        player.AwaitQuestion();
        if (holdsACard)
            player.PickUp(kept);

        var turn = AwaitOwnTurnEnd();
        Game.Release();

        var local = player.Am.GetPlayer(player.View.LocalPlayerId)!;
        // One negated disjunction checks both: no shot was made, and the discard panel is gone.
        Assert.False(turn.DidShoot || player.Stage.DiscardCardUI.Active);
        Assert.Contains(discarded, local.Graveyard);
        Assert.Contains(kept, local.Hand);
        player.AwaitQuestion();
        Assert.True(player.IsAskedToPlay);
    }

    [Fact]
    public void An_effects_request_before_the_play_is_answered_at_random_and_only_then_comes_the_shot()
    {
        var player = StartMatch(out _);
        var localId = player.View.LocalPlayerId;
        player.PlayUntil(() => player.IsAskedToPlay && player.Am.GetCardsOnBoard(localId).Count == 2);
        // Read before the goalie is used, so the 3 expected below covers whatever his use and the
        // random answer add together.
        var power = player.Am.GetCurrentTotalPower(localId);
        player.UseGoalie(player.Am.GetGoalieSlot(localId).CurrentCard!);
        player.AwaitQuestion();
        // Proves that the pending question is the effect's own. Otherwise the time-out would test
        // an ordinary play.
        Assert.False(player.IsAskedToPlay || player.Stage.ShootPuckObject.Object.Active);

        var turn = AwaitOwnTurnEnd();

        Assert.True(turn.DidShoot);
        Assert.Equal(power + 3, player.Am.GetCurrentTotalPower(localId));
    }

    [Fact]
    public void A_period_that_follows_a_time_out_gets_its_own_time_and_an_absent_player_still_reaches_the_end()
    {
        // With no skaters the rival plays only while his side is empty and then shoots.
        var player = StartMatch(out var rival, rivalSkaters: 0);
        var discardPhases = 0;
        var openedAfterOwnTurn = false;
        while (!player.IsOver)
        {
            player.AwaitQuestion();
            discardPhases += player.IsAskedToDiscard ? 1 : 0;
            // ownTurns is read only in a discard phase, since indexing it from the end would throw
            // before the first own turn. The flag stays set once a single phase has followed an
            // own turn that ended the round.
            openedAfterOwnTurn |= player.IsAskedToDiscard && ownTurns[^1].DidRoundEnd && player.Board.IsNewRound(rival.Id);
            // Nothing is answered here; the loop waits until the question lapses by itself.
            Game.RunUntil(() => !player.IsAsked || player.IsOver, withinSeconds: 100);
        }

        Assert.Equal((2, true), (discardPhases, openedAfterOwnTurn));
        Assert.Equal("Draw!", player.Dialog.ResultLabel.Text);
    }

    private MatchPlayer StartMatch(out TestPlayer rival, int rivalSkaters = 2)
    {
        // The copy leaves the shared Backend settings as they are for the other tests.
        Start(backend: Backend with { Matches = new() { TurnSeconds = TurnSeconds } });
        var player = Meet(out rival, new Scripted(rivalSkaters), new Scripted(skaters: 1));
        // Turns of the rival are filtered out, so the last entry is the local player's latest
        // turn.
        player.Am.OnTurnEndEvent += (_, turn, wasLocal) => ownTurns.AddRange(wasLocal ? [turn] : []);
        return player;
    }

    private UserTurnData AwaitOwnTurnEnd()
    {
        // The count is taken first so that an earlier turn is not mistaken for the awaited one.
        // Call this while the turn is still open. The five extra seconds leave room for the turn
        // to close after its time is up.
        var count = ownTurns.Count;
        Game.RunUntil(() => ownTurns.Count > count, TurnSeconds + 5);
        return ownTurns[^1];
    }
}

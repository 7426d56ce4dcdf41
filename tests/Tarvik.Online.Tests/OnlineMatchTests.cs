/*
 * Plays online matches between a ProxyPlayer on the game's real transport and a rival connected to
 * the same backend. FindOnlineMatch pairs the two, and fate functions on the network then drop,
 * repeat or delay chosen frames. The tests compare the boards and the number of turns each side
 * has counted, to show that no turn is lost or played twice. Others cover turns that arrive early,
 * unreadable or refused, and the matchmaking queue. Clearing TakesTurns holds the player still
 * where a test needs the turn to stay put.
 */
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Matchmaking;
using Tarvik.Game.Online.Transport;
using Tarvik.Platform.Services;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;
using Tarvik.Simulation;
using Tarvik.Testing;
using Tarvik.Testing.Network;
using static Tarvik.Online.Tests.Setups;

namespace Tarvik.Online.Tests;

public sealed class OnlineMatchTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(Bare);
    private readonly TestPlayer rival;

    public OnlineMatchTests() => rival = game.AddPlayer();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_whole_match_stays_in_step_while_messages_are_dropped_repeated_and_late()
    {
        var player = ProxyPlayer.FindOnlineMatch(game, rival);
        var fates = new[] { Fate.Repeat, Fate.Late, Fate.Pass, Fate.Cut, Fate.Pass, Fate.Repeat, Fate.Pass };
        var (messages, turns) = (0, 0);
        // Only pushed messages use up a fate; other frames pass and do not advance the counter.
        // The eighth message gets the first fate again.
        game.Network.Incoming = (frame, _) => frame.Message is null ? Fate.Pass : fates[messages++ % fates.Length];
        // Turn requests 0, 5, 10 and so on are dropped and all other requests are sent twice. The
        // counter stands after the type check, so it counts only turns, including those sent
        // again.
        game.Network.Outgoing = request => request is MatchEventRequest && turns++ % 5 == 0 ? Fate.Drop : Fate.Repeat;

        game.RunUntil(() => player.Results.Count > 0 && player.Board.IsMatchOver && rival.Result is not null, withinSeconds: 400);
        // Delivers old messages once more after the end; the single result below shows that they
        // change nothing.
        player.ReplayRecentMessages(game);

        var result = Assert.Single(player.Results);
        Assert.Null(BoardCheck.FindDifference(player.Board, rival.Board!));
        Assert.Equal(rival.TurnsRelayed, player.TurnsEnded);
        Assert.Equal(GameOverReason.Finish, result.Reason);
        Assert.Equal(player.Board.Winner == rival.Id, result.Outcome == GameOverOutcome.Lose);
        // A new account starts at 1000 rating points and no experience, so one match must account
        // for the whole difference.
        Assert.Equal((1000 + result.MMRGain, result.ExpGain), (UserSession.Current.MMR, UserSession.Current.Exp));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_opponents_turn_waits_for_the_acknowledgement_that_it_overtook()
    {
        var player = ProxyPlayer.FindOnlineMatch(game, rival);
        // Loses only the replies to turns: the backend plays them, but the client goes on waiting.
        game.Network.Incoming = (_, request) => request is MatchEventRequest ? Fate.Drop : Fate.Pass;
        game.RunUntil(() => GameServices.Backend.DurableRequests.Count > 0);
        var turnsBefore = player.TurnsEnded;

        game.RunFor(3);
        // The rival has counted a turn that the player's board has not ended, as its
        // acknowledgement is still missing.
        Assert.Equal(turnsBefore + 1, rival.TurnsRelayed);
        Assert.Equal(turnsBefore, player.TurnsEnded);

        // The waiting request can now be answered, after which the match must play to its end.
        game.Network.Incoming = (_, _) => Fate.Pass;
        game.RunUntil(() => player.Board.IsMatchOver && rival.Result is not null, withinSeconds: 120);
        Assert.Null(BoardCheck.FindDifference(player.Board, rival.Board!));
    }

    [Fact]
    public void A_turn_that_comes_before_the_match_scene_is_replayed_when_the_match_starts()
    {
        var matchmaking = new GameSparksMatchmakingProvider();
        // A turn is premature only when the rival opens the match and moves before a provider has
        // joined. Not every match goes that way, so new ones are sought until one does.
        while (!MatchmakingSession.Current.HasPrematureTurnData)
        {
            matchmaking.FindGame(UserDeck.Current.AsCards(), null);
            rival.FindMatch();
            game.RunFor(3);
        }

        var player = ProxyPlayer.Join(new GameSparksTurnBasedProvider_NEW(), UserSession.Current.UserId);
        // Keeps the player from moving, so the one turn counted below can only be the replayed
        // one.
        player.TakesTurns = false;
        game.RunFor(1);

        Assert.Equal(1, player.TurnsEnded);
        Assert.True(player.Board.IsPlayerTurn(UserSession.Current.UserId));
        // The stored turn must be used up, or the next match would replay it.
        Assert.False(MatchmakingSession.Current.HasPrematureTurnData);
    }

    [Fact]
    public void An_unreadable_turn_is_logged_and_a_later_copy_of_it_is_played()
    {
        // Spoils only turns made by the rival; the player's own pass unchanged, so the match gets
        // as far as the bad one.
        game.Network.Forge = frame => frame.Message is ChallengeTurnTakenMessage turn
            && UserTurnData.FromJson(turn.ScriptData.UserTurnData.Text).WasMadeBy(rival.Id)
            ? frame with { Message = turn with { ScriptData = new TakenTurn(new RawJson("""{"Seed":"x"}""")) } }
            : frame;
        var player = ProxyPlayer.FindOnlineMatch(game, rival);
        game.RunUntil(() => game.Errors.Count > 0);
        Assert.Contains("Error when trying to deserializing turn data: ", game.Errors[0]);
        var turnsBefore = player.TurnsEnded;

        // The copy must not be discarded as a repeat, so an unreadable turn may not count as
        // received.
        player.ReplayRecentMessages(game);
        game.RunUntil(() => player.TurnsEnded > turnsBefore);
    }

    [Fact]
    public void A_refused_turn_is_reported_and_stays_with_the_player()
    {
        var player = ProxyPlayer.FindOnlineMatch(game, rival);
        player.TakesTurns = false;
        game.RunUntil(() => player.Board.IsPlayerTurn(UserSession.Current.UserId));
        var refusals = new List<string>();
        player.Proxy.Provider.OnTakeTurnError += refusals.Add;
        // Ends the match on the backend while the player still has the move, so the turn taken
        // next is bound to be refused.
        rival.Concede();

        player.TakesTurns = true;
        game.RunFor(10);

        Assert.Contains("\"msg\"", Assert.Single(refusals));
        // The board passes the turn on only when the backend accepts it.
        Assert.True(player.Board.IsPlayerTurn(UserSession.Current.UserId));
        Assert.Equal((GameOverOutcome.Win, GameOverReason.Concede), (player.Results.Single().Outcome, player.Results[0].Reason));
        Assert.Contains("failedToTakeTurn", game.AnalyticsText());
    }

    [Fact]
    public void The_provider_of_a_finished_match_does_not_take_the_next_matchs_result()
    {
        // This player stays joined to its provider while the second match is played, and would
        // hear of that result too.
        var earlier = ProxyPlayer.FindOnlineMatch(game, rival);
        rival.Concede();
        new GameSparksMatchmakingProvider().FindGame(UserDeck.Current.AsCards(), null);
        rival.FindMatch();
        game.RunFor(3);

        rival.Concede();
        game.RunFor(1);

        Assert.Single(earlier.Results);
    }

    [Fact]
    public void A_search_reports_a_refusal_and_a_cancel_leaves_the_queue_that_was_searched()
    {
        LoginScreen.UseTestMatchmaking = true;
        var matchmaking = new GameSparksMatchmakingProvider();
        // An empty deck is refused, and the reason must reach the caller through the status
        // callback.
        var (status, text) = game.Await<(MatchmakingStatus, string)>(report =>
            matchmaking.FindGame([], (status, text) => report((status, text))));
        Assert.Equal(MatchmakingStatus.Failed, status);
        Assert.Contains("deck", text);

        var steps = new List<MatchmakingStatus>();
        matchmaking.FindGame(UserDeck.Current.AsCards(), (step, _) => steps.Add(step));
        Assert.True(game.Await<bool>(done => matchmaking.CancelMatchmaking((success, _) => done(success))));
        // The rival searches the testing queue that the player had just left. If the cancel had
        // gone to another queue, the two would be matched and a second status would follow
        // Started.
        rival.Ask(new FindMatchRequest(FindMatchRequest.TestingCode, 0, new ChosenDeck(rival.Deck, WireFormat.ClientVersion)));
        game.RunFor(10);

        Assert.Equal([MatchmakingStatus.Started], steps);
    }
}

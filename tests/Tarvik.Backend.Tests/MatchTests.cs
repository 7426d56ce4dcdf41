/*
 * Plays whole matches between two bots, or a bot and the computer, and checks the result messages,
 * ratings, coins and experience that follow. Each seat keeps a board of its own and brings it up
 * to date from the messages relayed to it, so the tests can compare what both players see. The
 * clock moves only when a test calls Pass, which lets time limits be checked to the second. Where
 * a backend is restarted in mid-match, the bots must resume their sessions before they go on.
 */
using Tarvik.Backend.Configuration;
using Tarvik.Backend.Tests.Support;
using Tarvik.Bots;
using Tarvik.Content;
using Tarvik.Core.Cards;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Tests;

public class MatchTests : BackendTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_match_is_played_to_the_result_that_both_boards_show(bool isFriendChallenge)
    {
        var (ada, bo) = (await Join("Ada"), await Join("Bo"));
        var match = await (isFriendChallenge ? BotMatch.ByChallenge(ada, bo) : BotMatch.ByQueue(ada, bo));
        var challenge = match.One.Started.Challenge;
        Assert.Equal((isFriendChallenge ? "friendChallenge" : "matchDefault", "RUNNING"), (challenge.ShortCode, challenge.State));

        // Moves the clock on from the start of the match, so that the turn's timer is seen to
        // start at the turn itself.
        Pass(7);
        var first = await match.PlayTurn();
        var listed = (await bo.Do(new RecentMessagesRequest(1))).Messages.Single();
        Assert.Contains("\"IsFromServer\":true", WireFormat.ToJson(listed));
        Assert.Equal((Clock.GetUtcNow().UtcDateTime, 90), (first.TimerStartTime, first.TimerLimitInSeconds));

        var results = await match.PlayOut();
        Assert.Equal(match.One.Board.RoundWinners, match.Two.Board.RoundWinners);
        // Results come in the order of the seats, Ada's first, and are swapped when she lost.
        var (won, lost) = match.One.Board.Winner == ada.Id ? results : (results.Two, results.One);
        // Both start at 1000 and the winner gains the 16 that the loser gives up, giving 1016 and
        // 984. The 15 coins go to both, the 25 and the 100 for the win of the day to the winner
        // only.
        Assert.Equal(new MatchResult(1016, 16, 25, 15, 100, 0, 1, 70, 70), Assert.IsType<ChallengeWonMessage>(won).ScriptData);
        Assert.Equal(new MatchResult(984, -16, 0, 15, 0, 0, 1, 35, 35), Assert.IsType<ChallengeLostMessage>(lost).ScriptData);
        Assert.Equal(challenge.ChallengeId, won.ChallengeId);

        var top = await ada.Do(new LogEventRequest(LogEventRequest.GetLeaderboardMMR, new(Amount: 1)));
        Assert.Equal((match.One.Board.Winner, 1016), top.ScriptData!.Leaderboard!.Select(row => (row.UserId, row.Mmr)).Single());
    }

    [Fact]
    public async Task A_drawn_match_pays_both_alike()
    {
        // Two equal goalies and nobody else on the ice.
        var (ada, bo) = (await Join("Ada"), await Join("Bo"));
        await Task.WhenAll(ada.Search(), bo.Search());
        // Seats are taken by hand here, so that each can be given the Shooter strategy.
        var match = new BotMatch(await BotSeat.Take(ada, 1, new Shooter()), await BotSeat.Take(bo, 2, new Shooter()));

        var (one, two) = await match.PlayOut();
        Assert.Equal(new MatchResult(1000, 0, 0, 15, 0, 0, 1, 50, 50), Assert.IsType<ChallengeDrawnMessage>(one).ScriptData);
        Assert.Equal(one.ScriptData, Assert.IsType<ChallengeDrawnMessage>(two).ScriptData);
    }

    [Fact]
    public async Task No_message_holds_a_card_of_the_opponent_that_is_still_hidden()
    {
        // Bo needs cards and a level for a deck other than Ada's, or there would be few ids that
        // count as secret.
        await Start(new() { NewAccounts = new() { OwnsAllCards = true, Level = 5 } });
        var ada = await Join("Ada");
        var bo = await Join(new Bot("Bo") { Deck = [.. StarterPacks.For(Team.Vedozovo).Select(card => card.Id)] });
        var match = await BotMatch.ByQueue(ada, bo);
        // Taken from Bo's own board before the first turn, as the key that later turns an in-play
        // id back into a card id.
        var dealt = match.Two.Board.GetPlayer(bo.Id)!.Deck.ToList();
        Assert.NotEqual(bo.Deck, dealt.Select(card => card.Id));
        // In-play ids rise in the order of the dealt deck, which differs from the deck as sent, so
        // an id does not give away which card of the list it is.
        Assert.Equal(dealt.Select(card => card.InPlayId).Order(), dealt.Select(card => card.InPlayId));

        while (!match.IsOver)
        {
            await match.PlayTurn();
            // On Ada's board a card of Bo's that she has not seen is a placeholder, known by its
            // in-play id only.
            var hidden = match.One.Board.GetPlayer(bo.Id)!.GetAllCards().OfType<PlaceholderCard>();
            // Cards that are in Ada's deck too are left out, since their ids may rightly appear in
            // messages about her own.
            var secrets = hidden.Select(card => dealt.Single(real => real.InPlayId == card.InPlayId).Id).Except(ada.Deck);
            // Searches the messages as JSON text, so a card id counts as told in whichever field
            // it stands.
            var told = string.Concat((await ada.Do(new RecentMessagesRequest(50))).Messages.Select(WireFormat.ToJson));
            Assert.All(secrets, cardId => Assert.DoesNotContain(cardId, told));
        }
    }

    [Fact]
    public async Task A_repeated_turn_is_acknowledged_again_and_neither_relayed_nor_paid_again()
    {
        var match = await BotMatch.ByQueue(await Join("Ada"), await Join("Bo"));
        for (var number = 0; !match.IsOver; number++)
        {
            var mover = match.Mover;
            var turn = mover.Play();
            await mover.Bot.Do(turn, $"turn {number}");
            // The same id marks this as a repeat, so it is acknowledged although the turn has
            // passed to the rival.
            await mover.Bot.Do(turn, $"turn {number}");
            await match.Follow();
        }

        var (result, _) = await match.Results();
        Assert.Empty(await match.One.Bot.Unread());
        var paid = result.ScriptData;
        var account = await match.One.Bot.SignIn(Address);
        // Coins start at 100, so a second payment of any bonus would show in the sum.
        Assert.Equal(100 + paid.FinishGameBonus + paid.WinGameBonus + paid.WinOfTheDay, account.Coins);
    }

    [Fact]
    public async Task Only_a_player_can_concede_and_the_win_of_the_day_and_levels_follow()
    {
        await Start(new() { NewAccounts = new() { Exp = 30 } });
        var (ada, bo, cy) = (await Join("Ada"), await Join("Bo"), await Join("Cy"));

        // 100 fills the first level without leaving it; the next takes more than 150.
        Assert.Equal(new MatchResult(1016, 16, 25, 15, 100, 1, 1, 100, 70), await WinByConcession());
        // Too early by an hour: at 21 hours the win of the day pays 0, and at 22 hours, after the
        // next Pass, it pays 100 again.
        Pass(21 * 3600);
        Assert.Equal(new MatchResult(1031, 15, 25, 15, 0, 1, 2, 70, 70), await WinByConcession());
        Pass(3600);
        Assert.Equal(new MatchResult(1044, 13, 25, 15, 100, 1, 2, 140, 70), await WinByConcession());

        var (winner, quitter) = (await ada.SignIn(Address), await bo.SignIn(Address));
        // Coins are 100 + 140 + 40 + 140 = 420. The last win was paid the bonus, so the next reset
        // is 22 hours from now.
        Assert.Equal((420, Clock.GetUtcNow().AddHours(22).ToUnixTimeMilliseconds()), (winner.Coins, winner.WinOfTheDayResetAt));
        // Conceding earns neither coins nor experience, and the rating falls by 16, 15 and 13,
        // from 1000 to 956.
        Assert.Equal((100, 30, 956), (quitter.Coins, quitter.Exp, quitter.Mmr));

        async Task<MatchResult> WinByConcession()
        {
            var match = await BotMatch.ByChallenge(ada, bo);
            var concede = new LogEventRequest(LogEventRequest.ConcedeChallenge, new(match.One.MatchId));
            // The outsider has to try while the match still runs, or the refusal would be for
            // another reason.
            await cy.IsRefused(concede, "not playing");
            await bo.Do(concede);
            await ada.IsRefused(concede, "it is over");
            return Assert.IsType<ChallengeWonMessage>((await match.Results()).One).ScriptData;
        }
    }

    [Fact]
    public async Task A_player_silent_for_110_seconds_of_their_turn_loses_but_downtime_does_not_count()
    {
        var match = await BotMatch.ByQueue(await Join("Ada"), await Join("Bo"));
        Pass(109);
        await match.PlayTurn();
        // Together with the 109 seconds before it this is more than the limit, but the turn in
        // between started the count again for the other player.
        Pass(109);
        await Stop();
        Pass(3600);
        await Start();
        var (silent, patient) = (match.Mover.Bot, match.Waiter.Bot);
        await Task.WhenAll(silent.Resume(Address), patient.Resume(Address));

        // The player had been silent for 109 seconds before the stop. That nothing happens after
        // 109 more shows that a restart gives the whole 110 again.
        Pass(109);
        // A refused hand-in is no sign of life: the loss still falls one second later.
        await silent.IsRefused(match.Mover.HandIn("{}"), "cannot read");
        Assert.Empty(await patient.Unread());
        Pass(1);
        Assert.Equal(2, (await patient.Next<ChallengeWonMessage>()).ScriptData.OverBy);
        Assert.Equal(2, (await silent.Next<ChallengeLostMessage>()).ScriptData.OverBy);
    }

    [Fact]
    public async Task Starting_another_match_loses_the_first_by_disconnect()
    {
        var (ada, bo, cy) = (await Join("Ada"), await Join("Bo"), await Join("Cy"));
        var first = await BotMatch.ByQueue(ada, bo);
        await ada.Search();
        await cy.Search();

        var (lost, won) = await first.Results();
        // Ada has the first seat, so hers is the first result. The 2 is the same value that a
        // player's silence gives.
        Assert.Equal((".ChallengeLostMessage", ".ChallengeWonMessage", 2), (lost.Class, won.Class, won.ScriptData.OverBy));
        await (await BotMatch.Seat(ada, cy)).PlayTurn();
    }

    [Fact]
    public async Task A_player_alone_gets_the_computer_which_takes_a_moment_over_each_turn_and_outlasts_a_restart()
    {
        await Start(BackendSettings.Embedded);
        var ada = await Join("Ada");
        await ada.Search();
        // With these settings the computer steps in at 5 seconds, and not at 4.75.
        Pass(4.75);
        Assert.Empty(await ada.Unread());
        Pass(0.25);
        var seat = await BotSeat.Take(ada, seed: 1);
        Assert.Equal("Computer", seat.Board.GetOtherPlayer(ada.Id).DisplayName);

        for (var turn = 0; !seat.Board.IsMatchOver; turn++)
        {
            // Restarts once with nine turns played, counting those of both sides, so the computer
            // has to carry on from what was stored.
            if (turn == 9)
            {
                await Start(BackendSettings.Embedded);
                await ada.Resume(Address);
            }

            if (seat.IsToMove)
            {
                await ada.Do(seat.Play());
            }
            else
            {
                // The computer must still be thinking after 1 second, and then has up to six
                // quarters more, 2.5 seconds in all.
                Pass(1);
                Assert.Empty(await ada.Unread());
                await PassUntilSomethingIsSent();
            }

            await seat.Follow();
        }

        var result = await ada.Next<MatchResultMessage>();
        // Compares a flag for losing rather than a type, so a win or a draw passes as well. The 0
        // means that the match was played out.
        Assert.Equal((seat.Board.Loser == ada.Id, 0), (result is ChallengeLostMessage, result.ScriptData.OverBy));

        async Task PassUntilSomethingIsSent()
        {
            for (var quarter = 0; quarter < 6 && !ada.Wire.Inbox.TryPeek(out _); quarter++)
            {
                Pass(0.25);
                // The reply comes over the same socket as messages do, so waiting for it gives a
                // message sent before it time to reach the inbox.
                await ada.Do(new FriendsRequest());
            }
        }
    }

    /// <summary>
    /// Shoots on every turn and plays no card, which leaves the two goalies to decide the match.
    /// </summary>
    private sealed class Shooter : IPlayStrategy
    {
        public TurnMove ChooseMove(ActionManager am, IReadOnlyList<IInPlayCard> playable, bool canUseGoalie) => TurnMove.Shoot;

        public IInPlayCard? ChooseCard(ActionManager am, SelectCardEvent request, IReadOnlyList<IInPlayCard> candidates) => null;

        public BoardSlot ChooseSlot(ActionManager am, SelectSlotEvent request, IReadOnlyList<BoardSlot> slots) => slots[0];
    }
}

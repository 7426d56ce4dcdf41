/*
 * Plays 600 seeded matches in parallel and has every turn that Lockstep hands back judged. Two
 * referees and a device for each player are set up from the deal on a match's first turn and kept
 * until its end, since each carries the match's state forward. The devices replay the relayed
 * text, not the sent one, and have to reach the sender's board.
 */
using Tarvik.Backend.Matches;
using Tarvik.Content;
using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Simulation;
using Tarvik.Simulation.Drills;

namespace Tarvik.Backend.Tests;

public class RefereeTests
{
    private static readonly CardPool[] Pools =
        [CardPool.OfLegalDecks(CardSet.Catalogue), CardPool.OfMixedDecks(CardSet.Catalogue), DrillCards.Pool];

    [Fact]
    public void Every_honest_record_is_accepted_and_what_is_relayed_leads_to_the_senders_board()
    {
        var faults = ParallelEnumerable.Range(0, 600).Select(Follow).Where(report => report.Fault != MatchFault.None).ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} matches went wrong. {faults.MinBy(report => report.Seed)}");
    }

    private static MatchReport Follow(int seed)
    {
        (Referee Live, Referee Restarted, AutoPlayer[] Devices)? table = null;
        // Seeds go round the three pools: 0, 3 and 6 share the first, and each gets 200 matches.
        return new Lockstep(Pools[seed % Pools.Length]) { HasStrayInputs = true, OnTurn = Judge }.Play(seed);

        void Judge(SentTurn turn)
        {
            var (referee, restarted, devices) = table ??= SetUp(turn.Deal);
            var relayed = referee.Judge(turn.Json, default);
            // The second referee is fed the first one's output, so a relayed record has to be
            // judged just like the one that was sent.
            Assert.Equal(relayed, restarted.Judge(relayed.Text, default));
            Assert.Equal(turn.Board.IsMatchOver, referee.IsOver);

            foreach (var device in devices)
            {
                device.Replay(UserTurnData.FromJson(relayed.Text));
                Assert.Null(BoardCheck.FindDifference(turn.Board, device.Board));
            }
        }
    }

    private static (Referee, Referee, AutoPlayer[]) SetUp(Simulation.Deal deal)
    {
        AutoPlayer Device(PlayerDataModel player) => new(deal.NewBoard(player.Id), player.Id, new RandomStrategy(0));
        return (new Referee(deal.NewBoard()), new Referee(deal.NewBoard()), [Device(deal.Player1), Device(deal.Player2)]);
    }
}

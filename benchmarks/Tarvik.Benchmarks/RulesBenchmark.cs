/*
 * Times whole matches played by random strategies, first with one player moving both sides on a
 * single board, then with two boards kept in step by relaying each turn as JSON. Run drafts the
 * deals beforehand, and Measure turns a function that plays one match into turns per second and
 * bytes per turn.
 */
using System.Diagnostics;
using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.Turns;
using Tarvik.Simulation;

namespace Tarvik.Benchmarks;

/// <summary>The engine's speed on one thread. Setting up a match's boards counts; drafting its decks does not.</summary>
internal sealed class RulesBenchmark : IBenchmark
{
    private const int DistinctDeals = 1000;
    private const int RelayedShare = 8;

    public string Name => "rules";

    public void Run(int? count)
    {
        var matches = count ?? 40_000;
        var random = new Random(1);
        var pool = CardPool.OfLegalDecks(Content.CardSet.Catalogue);
        // Matches reuse these in rotation, so 40,000 matches play each deal 40 times.
        var deals = Enumerable.Range(0, DistinctDeals).Select(_ => Deal.From(pool, random)).ToArray();

        var (turnsPerSecond, bytesPerTurn) = Measure(matches, match => PlayAlone(deals[match % DistinctDeals], random));
        Figures.Print("turns_per_second", turnsPerSecond);
        Figures.Print("bytes_per_turn", bytesPerTurn);

        // 40,000 matches become 5,000 here; counts below 8 still give one match.
        var relayed = Measure(Math.Max(1, matches / RelayedShare), match => PlayRelayed(deals[match % DistinctDeals], random));
        Figures.Print("relayed_turns_per_second", relayed.TurnsPerSecond);
    }

    /// <param name="play">Plays the match with this number and gives its count of turns.</param>
    private static (double TurnsPerSecond, double BytesPerTurn) Measure(int matches, Func<int, int> play)
    {
        // Runs on the calling thread, which matters because the allocation counter below covers
        // that thread alone.
        long Play(int count) => Enumerable.Range(0, count).Sum(match => (long)play(match));

        // Lets the runtime finish optimising first.
        Play(matches / 2);

        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        var turns = Play(matches);
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        return (turns / seconds, (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)turns);
    }

    private static int PlayAlone(Deal deal, Random random)
    {
        // Without a viewer, the seat takes the first player's id and plays on until the match is
        // over.
        var player = Seat(deal, null, random);
        var turns = 0;
        for (; !player.Board.IsMatchOver; turns++)
            player.PlayTurn();
        return turns;
    }

    private static int PlayRelayed(Deal deal, Random random)
    {
        var (one, two) = (Seat(deal, deal.Player1.Id, random), Seat(deal, deal.Player2.Id, random));
        var turns = 0;
        // Watching one board is enough, since the receiver replays every turn that the sender
        // plays.
        for (; !one.Board.IsMatchOver; turns++)
        {
            var (sender, receiver) = one.Board.IsPlayerTurn(deal.Player1.Id) ? (one, two) : (two, one);
            // The trip through JSON is part of what is timed.
            receiver.Replay(UserTurnData.FromJson(sender.PlayTurn().ToJson(), deal.Catalogue));
        }

        return turns;
    }

    /// <summary>
    /// Each seat draws a new seed from the shared generator, so a reused deal need not play out the
    /// same way.
    /// </summary>
    private static AutoPlayer Seat(Deal deal, string? viewerId, Random random) =>
        new(deal.NewBoard(viewerId), viewerId ?? deal.Player1.Id, new RandomStrategy(random.Next()), random.Next);
}

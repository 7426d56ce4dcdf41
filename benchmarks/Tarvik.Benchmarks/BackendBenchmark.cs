/*
 * Signs in two bots per match and runs one KeepPlaying loop for each pair against a server that
 * works on a temporary folder. Measure sets the timeline through two volatile flags: while
 * isMeasuring is set, PlayTurn queues relay times, and isOver tells the loops to end. The figures
 * are read only after the loops have finished, when nothing adds to the queue or the refusal
 * counter any more.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tarvik.Bots;
using Tarvik.Content;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;

namespace Tarvik.Benchmarks;

/// <summary>
/// Keeps 500 matches going against a server in another process, every player moving the moment they can and sending their whole
/// board as the game does. The count is the number of seconds measured.
/// </summary>
internal sealed class BackendBenchmark : IBenchmark
{
    private const int MatchesAtOnce = 500;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(8);

    private readonly ConcurrentQueue<double> relayMilliseconds = [];
    private volatile bool isMeasuring;
    private volatile bool isOver;
    private int refusedTurns;

    public string Name => "backend";

    public void Run(int? count)
    {
        var data = Directory.CreateTempSubdirectory("tarvik-bench-");
        try
        {
            Measure(data.FullName, TimeSpan.FromSeconds(count ?? 10)).GetAwaiter().GetResult();
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private async Task Measure(string dataDirectory, TimeSpan duration)
    {
        var settings = """{"NewAccounts": {"OwnsAllCards": true, "Level": 10}}""";
        await File.WriteAllTextAsync(Path.Combine(dataDirectory, Backend.BackendOptions.SettingsFileName), settings);
        using var server = await ServerProcess.StartAsync(dataDirectory);

        var bots = new Bot[MatchesAtOnce * 2];
        // Each call writes only the slot of its own number, so the array needs no lock.
        await Parallel.ForAsync(0, bots.Length, async (number, _) =>
        {
            var deck = StarterPacks.For(StarterPacks.Teams[number % StarterPacks.Teams.Count]);
            bots[number] = new Bot($"Bot {number}") { Deck = [.. deck.Select(card => card.Id)] };
            await bots[number].SignIn(server.Address);
        });

        // Bots 0 and 1 share table 0, bots 2 and 3 table 1, and so on.
        var playing = Task.WhenAll(bots.Chunk(2).Select((pair, table) => Task.Run(() => KeepPlaying(pair[0], pair[1], table))));
        await Task.Delay(WarmUp);
        var watch = Stopwatch.StartNew();
        // Both processor times are running totals; subtracting these readings leaves sign-in and
        // warm-up out.
        var (serverTime, botTime) = (server.ProcessorTime, Environment.CpuUsage.TotalTime);
        isMeasuring = true;
        await Task.Delay(duration);
        (isMeasuring, isOver) = (false, true);
        watch.Stop();
        (serverTime, botTime) = (server.ProcessorTime - serverTime, Environment.CpuUsage.TotalTime - botTime);
        await playing;

        Figures.Print("turns_per_second", relayMilliseconds.Count / watch.Elapsed.TotalSeconds);
        Figures.Print("relay_ms_p99", Figures.Percentile(relayMilliseconds, 99));
        Figures.Print("server_mb", server.PeakMegabytes);
        Figures.Print("refused_turns", refusedTurns);
        Figures.Print("server_cpu_us_per_turn", serverTime.TotalMicroseconds / relayMilliseconds.Count);
        Figures.Print("bots_cpu_us_per_turn", botTime.TotalMicroseconds / relayMilliseconds.Count);
        foreach (var bot in bots) bot.Dispose();
    }

    private async Task KeepPlaying(Bot one, Bot two, int table)
    {
        // Stepping by the number of tables keeps seeds apart: table 3 plays 3, 503, 1003.
        for (var seed = table; !isOver; seed += MatchesAtOnce)
        {
            var match = await BotMatch.ByChallenge(one, two, seed);
            while (!match.IsOver)
            {
                // Leaves the match unfinished, since waiting for its end would hold up the
                // figures.
                if (isOver) return;
                if (await PlayTurn(match.Mover, match.Waiter)) continue;

                Interlocked.Increment(ref refusedTurns);
                // Conceding ends the match on the server, so that both results still arrive below
                // and the pair can start afresh.
                await one.Do(new LogEventRequest(LogEventRequest.ConcedeChallenge, new(match.One.MatchId)));
                break;
            }

            await match.Results();
        }
    }

    private async Task<bool> PlayTurn(BotSeat mover, BotSeat waiter)
    {
        var reply = Send(mover, out var sentAt);
        if ((await reply).HasErrors) return false;

        var relayed = await waiter.Bot.Next<ChallengeTurnTakenMessage>();
        // The time runs from just before the mover's request until the waiter has the turn, so it
        // includes the wait for the mover's reply.
        if (isMeasuring) relayMilliseconds.Enqueue(Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds);
        waiter.Follow(relayed);
        // The mover is sent a message for the turn too. Left unread, it would be taken for the
        // opponent's next turn.
        await mover.Bot.Next<ChallengeTurnTakenMessage>();
        return true;
    }

    private static Task<Reply> Send(BotSeat mover, out long sentAt)
    {
        // The move is chosen before the clock is read, so the bot's thinking does not count as
        // relay time.
        var turn = mover.Play();
        sentAt = Stopwatch.GetTimestamp();
        return mover.Bot.Wire.Ask(turn);
    }
}

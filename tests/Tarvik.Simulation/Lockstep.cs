namespace Tarvik.Simulation;

/// <summary>
/// Plays whole random matches between two engines that cannot see each other's decks and exchange nothing but JSON
/// records, and compares the two after every turn.
/// </summary>
public sealed class Lockstep(CardPool pool)
{
    private const int MaxTurns = 500;

    /// <summary>Whether shots, goalie powers, cancels and releases also arrive when they are not asked for.</summary>
    public bool HasStrayInputs { get; init; } = true;

    /// <summary>Sees both engines of each match before its first turn.</summary>
    public Action<ActionManager>? OnEngine { get; init; }

    /// <summary>Sees every record, in order within its match. What it throws is reported as that match's fault.</summary>
    public Action<SentTurn>? OnTurn { get; init; }

    /// <summary>Plays the seeds from 0 up on all cores, so the observers must be thread-safe.</summary>
    /// <returns>The matches that went wrong, by seed.</returns>
    public List<MatchReport> FindFaults(int matches) =>
    [
        .. ParallelEnumerable.Range(0, matches).Select(Play).Where(report => report.Fault != MatchFault.None)
            .OrderBy(report => report.Seed),
    ];

    public MatchReport Play(int seed)
    {
        var turns = 0;
        try
        {
            var random = new Random(seed);
            var deal = Deal.From(pool, random);
            var (one, two) = (Join(deal, deal.Player1.Id, random), Join(deal, deal.Player2.Id, random));
            while (!one.Board.IsMatchOver)
            {
                if (++turns > MaxTurns)
                    return new MatchReport(seed, turns, MatchFault.Stalled, "The match does not end.");

                var (sender, receiver) = one.Board.IsPlayerTurn(deal.Player1.Id) ? (one, two) : (two, one);
                var json = sender.Player.PlayTurn().ToJson();
                OnTurn?.Invoke(new SentTurn(seed, deal, turns, json, sender.Board));
                receiver.Player.Replay(UserTurnData.FromJson(json, pool.Catalogue));
                if (FindDivergence(sender, receiver, deal) is { } difference)
                    return new MatchReport(seed, turns, MatchFault.Diverged, difference);
            }

            return new MatchReport(seed, turns);
        }
        catch (Exception error)
        {
            var fault = error is TurnStalledException ? MatchFault.Stalled : MatchFault.Threw;
            return new MatchReport(seed, turns, fault, error.ToString());
        }
    }

    private static string? FindDivergence(Device sender, Device receiver, Deal deal) =>
        (receiver.WasAsked ? "the replay raised a request" : null)
        ?? BoardCheck.Compare("announcements", sender.Announced, receiver.Announced)
        ?? BoardCheck.FindDifference(sender.Board, receiver.Board)
        ?? BoardCheck.FindMisplacedCard(sender.Board, deal)
        ?? BoardCheck.FindMisplacedCard(receiver.Board, deal);

    private Device Join(Deal deal, string playerId, Random random)
    {
        var device = new Device(deal, playerId, random, HasStrayInputs);
        OnEngine?.Invoke(device.Player.Engine);
        return device;
    }
}

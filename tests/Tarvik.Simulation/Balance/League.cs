using Tarvik.Content;
using Tarvik.Core.Rules.Automation.Computer;

namespace Tarvik.Simulation.Balance;

/// <summary>
/// The starter decks against each other. The same number of matches gives the same figures; a draw counts half.
/// </summary>
public sealed class League
{
    private readonly (Team First, Team Second, double Share)[] results;

    /// <summary>Has the computer play every pair of decks in both seats.</summary>
    public League(int matchesPerPairing)
    {
        var fixtures =
            from first in StarterPacks.Teams
            from second in StarterPacks.Teams
            where first != second
            from _ in Enumerable.Range(0, matchesPerPairing)
            select (first, second);
        results = [.. fixtures.ToArray().AsParallel().Select((pair, seed) => PlayOut(pair.first, pair.second, seed))];
    }

    public double FirstMoverWinPercent => 100 * results.Average(result => result.Share);

    /// <summary>The computer against random choices, with the same deck on both sides and the seats taken in turn.</summary>
    public static double ComputerBeatsRandomPercent(int matches) => 100 * ParallelEnumerable.Range(0, matches).Average(seed =>
    {
        var deck = StarterPacks.DeckOf(StarterPacks.Teams[seed % StarterPacks.Teams.Count]);
        var (computer, random) = (new Contestant(deck, new ComputerStrategy()), new Contestant(deck, new RandomStrategy(seed)));
        return seed % 2 == 0 ? Exhibition.Play(computer, random, seed) : 1 - Exhibition.Play(random, computer, seed);
    });

    public double WinPercentOf(Team team) => 100 * results
        .Where(result => result.First == team || result.Second == team)
        .Average(result => result.First == team ? result.Share : 1 - result.Share);

    private static (Team, Team, double) PlayOut(Team first, Team second, int seed) =>
        (first, second, Exhibition.Play(Computer(first), Computer(second), seed));

    private static Contestant Computer(Team team) => new(StarterPacks.DeckOf(team), new ComputerStrategy());
}

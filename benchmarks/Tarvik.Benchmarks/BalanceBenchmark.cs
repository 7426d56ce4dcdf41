using Tarvik.Content;
using Tarvik.Simulation.Balance;

namespace Tarvik.Benchmarks;

/// <summary>
/// How even the starter decks and the seats are. The count is the number of matches for each pair of decks and seat.
/// </summary>
internal sealed class BalanceBenchmark : IBenchmark
{
    private const int DefaultMatchesPerPairing = 24;

    public string Name => "balance";

    public void Run(int? count)
    {
        var matches = count ?? DefaultMatchesPerPairing;
        var league = new League(matches);

        Figures.Print("worst_deck_win_percent", StarterPacks.Teams.Min(league.WinPercentOf));
        Figures.Print("best_deck_win_percent", StarterPacks.Teams.Max(league.WinPercentOf));
        Figures.Print("first_mover_win_percent", league.FirstMoverWinPercent);
        Figures.Print("computer_beats_random_percent", League.ComputerBeatsRandomPercent(matches * StarterPacks.Teams.Count));
        foreach (var team in StarterPacks.Teams)
            Figures.Print($"{team.ToString().ToLowerInvariant()}_win_percent", league.WinPercentOf(team));
    }
}

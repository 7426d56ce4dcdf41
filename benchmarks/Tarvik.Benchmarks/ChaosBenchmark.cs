/*
 * Splits the matches into evenings, plays each through ChaosRun under its own seed, and pools the
 * findings to count harmed matches by kind.
 */
using Tarvik.Testing.Chaos;

namespace Tarvik.Benchmarks;

/// <summary>Plays matches through failing connections and a restarting backend, and counts what went wrong.</summary>
internal sealed class ChaosBenchmark : IBenchmark
{
    private const int MatchesPerSeed = 10;

    public string Name => "chaos";

    public void Run(int? count)
    {
        var matches = count ?? 30;
        var findings = new List<ChaosFinding>();
        // With 25 matches the evenings have 10, 10 and 5, under seeds 1, 2 and 3.
        foreach (var (index, evening) in Enumerable.Range(0, matches).Chunk(MatchesPerSeed).Index())
        {
            var found = ChaosRun.Play(seed: index + 1, evening.Length);
            found.ForEach(Console.Error.WriteLine);
            findings.AddRange(found);
        }

        Figures.Print("matches", matches);
        Figures.Print("diverged", MatchesWith(Harm.Diverged));
        Figures.Print("stalled", MatchesWith(Harm.Stalled));
        Figures.Print("lost_turns", MatchesWith(Harm.LostTurn));
        Figures.Print("wrong_rewards", MatchesWith(Harm.WrongReward));

        // A match counts once per harm however often it was found, but can count under several
        // harms.
        int MatchesWith(Harm harm) =>
            findings.Where(finding => finding.Harm == harm).DistinctBy(finding => (finding.Seed, finding.Match)).Count();
    }
}

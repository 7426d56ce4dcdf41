/*
 * Runs the same lockstep search over different card pools. The base class finds the faults and
 * prints them by kind, while each subclass supplies only a name and a pool.
 */
using Tarvik.Content;
using Tarvik.Simulation;
using Tarvik.Simulation.Drills;

namespace Tarvik.Benchmarks;

/// <summary>Counts the simulated matches that go wrong, and says on the error stream what the first few did.</summary>
internal abstract class SimulationBenchmark : IBenchmark
{
    /// <summary>
    /// Program looks benchmarks up by this name and skips abstract classes, so only the subclasses
    /// can be run.
    /// </summary>
    public abstract string Name { get; }

    protected abstract CardPool Pool { get; }

    public void Run(int? count)
    {
        var matches = count ?? 5_000;
        var faults = new Lockstep(Pool).FindFaults(matches);
        // Five reports at most go to the error stream; the counts below cover the whole list.
        foreach (var fault in faults.Take(5))
            Console.Error.WriteLine(fault);

        Figures.Print("matches", matches);
        Figures.Print("diverged", faults.Count(report => report.Fault == MatchFault.Diverged));
        Figures.Print("stalled", faults.Count(report => report.Fault == MatchFault.Stalled));
        Figures.Print("threw", faults.Count(report => report.Fault == MatchFault.Threw));
    }
}

internal sealed class LockstepBenchmark : SimulationBenchmark
{
    public override string Name => "lockstep";

    protected override CardPool Pool => CardPool.OfLegalDecks(CardSet.Catalogue);
}

internal sealed class LockstepDrillsBenchmark : SimulationBenchmark
{
    public override string Name => "lockstep-drills";

    protected override CardPool Pool => DrillCards.Pool;
}

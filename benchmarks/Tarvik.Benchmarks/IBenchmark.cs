namespace Tarvik.Benchmarks;

/// <summary>One measurement that <c>./bench.sh NAME [COUNT]</c> can run. Implementations are found by reflection.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <param name="count">How much to run; without it the benchmark ends within 40 seconds.</param>
    void Run(int? count);
}

using Tarvik.Content;

namespace Tarvik.Benchmarks;

/// <summary>Prints the catalogue as the backend publishes it.</summary>
internal sealed class CatalogueBenchmark : IBenchmark
{
    public string Name => "catalogue";

    public void Run(int? count) => Console.WriteLine(CardSet.Json);
}

/*
 * Creates the benchmarks by reflection, which needs parameterless constructors and distinct names,
 * and runs the one named in the arguments.
 */
using Tarvik.Benchmarks;

var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .ToDictionary(benchmark => benchmark.Name);

switch (args)
{
    case [var name] when benchmarks.TryGetValue(name, out var benchmark):
        benchmark.Run(null);
        return 0;
    // A count such as 0, -3 or abc falls through to the usage text and exit code 2.
    case [var name, var text] when benchmarks.TryGetValue(name, out var benchmark) && int.TryParse(text, out var count) && count > 0:
        benchmark.Run(count);
        return 0;
    default:
        Console.Error.WriteLine($"Usage: ./bench.sh NAME [COUNT], where NAME is one of: {string.Join(", ", benchmarks.Keys.Order())}");
        return 2;
}

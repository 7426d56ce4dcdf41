/*
 * Prints figures and picks percentiles by nearest rank.
 */
namespace Tarvik.Benchmarks;

internal static class Figures
{
    public static void Print(string figure, double value) => Console.WriteLine($"{figure} {value:0.##}");

    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToList();
        // 200 samples at 99 give index 197; an empty sequence throws.
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Count * percent / 100) - 1)];
    }
}

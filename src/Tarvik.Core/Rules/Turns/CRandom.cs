using System.Globalization;

namespace Tarvik.Core.Rules.Turns;

/// <summary>
/// The random source for all that must come out alike on both devices: SplitMix64, written out so that no runtime can
/// change it. Each engine has its own and seeds it at every turn's start.
/// </summary>
public sealed class CRandom
{
    private ulong state;

    public void InitState(int seed) => state = (uint)seed;

    /// <summary>An empty range gives <paramref name="minInclusive"/>, and advances the state like any other.</summary>
    public int Get(int minInclusive, int maxExclusive)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxExclusive, minInclusive);
        var range = (ulong)((long)maxExclusive - minInclusive);
        return (int)(minInclusive + (long)((Next() >> 32) * range >> 32));
    }

    internal string GetId(int maxExclusive) => Get(0, maxExclusive).ToString(CultureInfo.InvariantCulture);

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}

using System.Security.Cryptography;

namespace Tarvik.Backend;

/// <summary>Chance that a player cannot work out from the shuffles and ids they have seen.</summary>
internal sealed class UnpredictableRandom : Random
{
    public override int Next() => RandomNumberGenerator.GetInt32(int.MaxValue);

    // The base class derives every other draw from this one.
    protected override double Sample() => Next() / (double)int.MaxValue;
}

using Tarvik.Platform.Engine.Loop;

namespace Tarvik.Platform.Engine.Effects;

/// <summary>A value that each particle draws for itself. Write it as a number, or as a pair: <c>(0.4f, 0.8f)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Dice.Between(Min, Max);
}

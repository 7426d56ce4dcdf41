namespace Tarvik.Backend.Configuration;

/// <summary>What a match pays. A player who concedes or leaves gets neither coins nor experience.</summary>
public sealed record RewardSettings
{
    public int FinishCoins { get; init; } = 15;
    public int WinCoins { get; init; } = 25;
    public int WinOfTheDayCoins { get; init; } = 100;

    /// <summary>A little under a day, so that playing every evening always earns it.</summary>
    public double WinOfTheDayHours { get; init; } = 22;

    public int WinExp { get; init; } = 70;
    public int DrawExp { get; init; } = 50;
    public int LossExp { get; init; } = 35;

    /// <summary>The most that one match can move a rating; between equals it moves by half of this.</summary>
    public int RatingStake { get; init; } = 32;
}

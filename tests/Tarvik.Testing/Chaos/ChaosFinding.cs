namespace Tarvik.Testing.Chaos;

public enum Harm
{
    /// <summary>The two players' boards differ at the end, or the result is not the board's.</summary>
    Diverged,

    /// <summary>The match did not start, or did not reach its natural end.</summary>
    Stalled,

    /// <summary>A turn was refused, or was not played exactly once on both sides.</summary>
    LostTurn,

    /// <summary>An account does not hold exactly what the results said.</summary>
    WrongReward,
}

/// <summary>Something that went wrong, and where to find it again.</summary>
public sealed record ChaosFinding(int Seed, int Match, Harm Harm, string Detail);

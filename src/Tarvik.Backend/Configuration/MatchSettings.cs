namespace Tarvik.Backend.Configuration;

public sealed record MatchSettings
{
    /// <summary>The limit that clients show, and enforce by moving for the player.</summary>
    public int TurnSeconds { get; init; } = 90;

    /// <summary>A player who sends no turn for this long has left the match.</summary>
    public int SilenceSeconds { get; init; } = 110;

    /// <summary>The computer takes between this and twice this over a turn.</summary>
    public double ComputerPauseSeconds { get; init; } = 1.25;
}

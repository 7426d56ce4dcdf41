namespace Tarvik.Simulation;

public enum MatchFault
{
    None,
    Diverged,
    Stalled,
    Threw,
}

/// <summary>How one simulated match went. Playing its seed again gives the same match.</summary>
public sealed record MatchReport(int Seed, int Turns, MatchFault Fault = MatchFault.None, string Detail = "")
{
    public override string ToString() => $"Seed {Seed}, turn {Turns}: {Fault}. {Detail}";
}

/// <summary>A turn on its way from the device that played it to the other.</summary>
/// <param name="Number">Counted from 1 within the match.</param>
/// <param name="Json">The record as it is sent.</param>
/// <param name="Board">The sender's board after the turn.</param>
public sealed record SentTurn(int Seed, Deal Deal, int Number, string Json, Board Board);

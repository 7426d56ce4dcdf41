namespace Tarvik.Simulation.Balance;

/// <summary>A deck, and who plays it.</summary>
public sealed record Contestant(IReadOnlyList<ICard> Deck, IPlayStrategy Strategy);

using Tarvik.Core.Cards;

namespace Tarvik.Backend.Configuration;

/// <summary>What an account starts with, besides the cards of the starting deck.</summary>
public sealed record NewAccountSettings
{
    public int Coins { get; init; } = 100;
    public int CardPacks { get; init; }
    public int Level { get; init; } = 1;
    public int Exp { get; init; }
    public int Rating { get; init; } = 1000;
    public bool OwnsAllCards { get; init; }

    /// <summary>Hands out this team's starter pack at once, in place of the player's choice.</summary>
    public Team? StarterTeam { get; init; }
}

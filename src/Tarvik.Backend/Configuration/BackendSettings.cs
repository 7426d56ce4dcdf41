using Microsoft.Extensions.Configuration;
using Tarvik.Core.Cards;

namespace Tarvik.Backend.Configuration;

/// <summary>What a host may tune. The settings file has the same shape, for example {"Shop": {"CardPackCost": 50}}.</summary>
public sealed record BackendSettings
{
    /// <summary>The defaults of the backend inside the game, where a player is usually alone.</summary>
    public static BackendSettings Embedded => new() { Matchmaking = new() { ComputerAfterSeconds = 5 } };

    public NewAccountSettings NewAccounts { get; init; } = new();
    public MatchmakingSettings Matchmaking { get; init; } = new();
    public MatchSettings Matches { get; init; } = new();
    public RewardSettings Rewards { get; init; } = new();
    public ShopSettings Shop { get; init; } = new();

    /// <summary>The level that opens each division; one that is not named is open to all.</summary>
    public Dictionary<Division, int> DivisionLevels { get; init; } = new()
    {
        [Division.Atlantic] = 1,
        [Division.Metro] = 3,
        [Division.Pacific] = 5,
        [Division.Central] = 99,
    };

    internal BackendSettings OverriddenBy(IConfiguration configuration)
    {
        var settings = this;
        if (configuration.GetChildren().Any())
        {
            // Binding writes into what it is given, and the caller's settings may serve another backend.
            settings = new BackendSettings
            {
                NewAccounts = NewAccounts with { },
                Matchmaking = Matchmaking with { },
                Matches = Matches with { },
                Rewards = Rewards with { },
                Shop = Shop with { },
                DivisionLevels = new(DivisionLevels),
            };
            configuration.Bind(settings);
        }

        return settings.Problem is { } problem ? throw new InvalidDataException(problem) : settings;
    }

    private string? Problem => this switch
    {
        { Shop.CardPackCost: < 0 } => "Shop:CardPackCost cannot be negative.",
        { NewAccounts.Level: < 1 } => "NewAccounts:Level must be at least 1.",
        { Matches.TurnSeconds: < 1 } => "Matches:TurnSeconds must be at least 1.",
        _ when Matches.SilenceSeconds < Matches.TurnSeconds => "Matches:SilenceSeconds cannot be less than Matches:TurnSeconds.",
        _ => null,
    };
}

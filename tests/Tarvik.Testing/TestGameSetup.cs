using Tarvik.Backend.Configuration;
using Tarvik.Core.Cards;
using Tarvik.Game;

namespace Tarvik.Testing;

/// <summary>How a <see cref="TestGame"/> starts. By default: a player past every tutorial, alone on the backend.</summary>
public sealed record TestGameSetup
{
    /// <summary>Someone who has never played, on a backend as the game embeds it.</summary>
    public static TestGameSetup Newcomer => new() { SkipsTutorials = false, Backend = BackendSettings.Embedded };

    public GameOptions Game { get; init; } = new();

    /// <summary>Without a starter team here, a player who skips the tutorials is sent to choose one.</summary>
    public BackendSettings Backend { get; init; } = new() { NewAccounts = new() { StarterTeam = Team.Storm } };

    /// <summary>Marks every tutorial as done, and the first match from the menu as played.</summary>
    public bool SkipsTutorials { get; init; } = true;

    /// <summary>Otherwise only a process's first game does, and later ones are handed its atlases.</summary>
    public bool DownloadsPortraits { get; init; }

    /// <summary>Leaves the scenes after the login empty, for a test that takes their place itself.</summary>
    public bool HasBareScenes { get; init; }

    /// <summary>An address to use in place of the test's own backend, as with --server.</summary>
    public string? Server { get; init; }

    public string PlayerName { get; init; } = "Robin";

    /// <summary>Fixes the backend's shuffles and packs, and the game's and the scripted players' dice.</summary>
    public int Seed { get; init; } = 1;
}

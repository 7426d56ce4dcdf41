using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Tarvik.Backend.Configuration;

namespace Tarvik.Backend;

public sealed record BackendOptions
{
    /// <summary>A file in <see cref="DataDirectory"/> that may override <see cref="Settings"/> and set up Kestrel.</summary>
    public const string SettingsFileName = "backend.json";

    /// <summary>Holds the database. It is made if missing, and one backend at a time can use it.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Where to listen, several apart by semicolons; port 0 takes a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public BackendSettings Settings { get; init; } = new();

    /// <summary>Overrides the settings file in turn, with the same keys.</summary>
    public IConfiguration? Configuration { get; init; }

    /// <summary>Every date, time limit and pause follows this clock, in steps of a quarter of a second.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Fixes shuffles, packs and the computer player's choices. Secrets and ids never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// The backend has the process to itself: it logs to the console, stops on Ctrl+C, and reads settings from the environment
    /// (TARVIK_Shop__CardPackCost, say).
    /// </summary>
    public bool IsStandalone { get; init; }

    public ILoggerProvider? Logger { get; init; }
}

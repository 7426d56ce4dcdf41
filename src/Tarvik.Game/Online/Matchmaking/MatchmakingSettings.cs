using System.Text.Json.Serialization;
using Tarvik.Protocol.Wire;

namespace Tarvik.Game.Online.Matchmaking;

public enum MatchmakingError
{
    None = 0,
    Offline = 1,
    VersionMismatch = 2,
}

/// <summary>Whether the backend lets this client play, as the login reply has it.</summary>
public sealed record MatchmakingSettings
{
    /// <summary>The version of the protocol that this client speaks.</summary>
    public const int ClientVersion = WireFormat.ClientVersion;

    public static MatchmakingSettings Current { get; private set; } = new();

    /// <summary>The newest client version that the backend expects.</summary>
    public int Version { get; init; }

    public bool Offline { get; init; }

    public string OfflineReason { get; init; } = "Maintenance";

    [JsonIgnore]
    public MatchmakingError MatchmakingError =>
        Version > ClientVersion ? MatchmakingError.VersionMismatch : Offline ? MatchmakingError.Offline : MatchmakingError.None;

    public static void SetCurrentMatchmakingSettings(MatchmakingSettings settings) => Current = settings;
}

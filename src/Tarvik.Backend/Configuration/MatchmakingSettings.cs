using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Configuration;

public sealed record MatchmakingSettings
{
    /// <summary>The maintenance switch: no new matches start, and those under way go on.</summary>
    public bool Offline { get; init; }

    public string OfflineReason { get; init; } = "Maintenance";

    /// <summary>Older clients are asked to update before they play.</summary>
    public int Version { get; init; } = WireFormat.ClientVersion;

    /// <summary>How far apart two ratings may be at first.</summary>
    public int RatingGap { get; init; } = 100;

    public int RatingGapPerSecond { get; init; } = 50;

    /// <summary>How long a player waits before the computer takes the other seat; without a value it never does.</summary>
    public double? ComputerAfterSeconds { get; init; }
}

using Tarvik.Platform.Services.Backend;

namespace Tarvik.Desktop;

/// <summary>What a game takes from the world around it. A player's has the real ones; a test or a measurement its own.</summary>
public sealed record Circumstances
{
    /// <summary>The calendar of the game and of an embedded backend.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Fixes the game's dice, and an embedded backend's shuffles and packs.</summary>
    public int? Seed { get; init; }

    /// <summary>Opens a link to the backend; a WebSocket by default.</summary>
    public Func<Uri, IFrameLink>? Connect { get; init; }

    /// <summary>Does not wait for the display's refresh.</summary>
    public bool IsUncapped { get; init; }
}

namespace Tarvik.Foundation.Helpers;

/// <summary>The game's date and time of day, which stamp and count down the turn timer.</summary>
public static class WallClock
{
    /// <summary>Replaced by a host that owns time, such as a test.</summary>
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
}

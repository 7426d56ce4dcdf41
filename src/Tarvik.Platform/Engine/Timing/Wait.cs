using Tarvik.Foundation.Routines;

namespace Tarvik.Platform.Engine.Timing;

/// <summary>What a routine yields in order to sleep: <c>yield return Wait.Seconds(2);</c></summary>
public static class Wait
{
    // Sums of frame times miss round figures by a hair, which must not cost a whole frame.
    private const double Tolerance = 1e-5;

    /// <summary>Scaled time. Even a wait of no time lasts until the next frame.</summary>
    public static IWait Seconds(float seconds) => Timed(static () => Clock.Now, seconds);

    public static IWait RealSeconds(float seconds) => Timed(static () => Clock.RealNow, seconds);

    public static IWait Until(Func<bool> condition) => new Condition(condition);

    internal static bool IsDue(double now, double due) => now >= due - Tolerance;

    private static IWait Timed(Func<double> now, float seconds)
    {
        var (frame, due) = (Clock.Frame, now() + seconds);
        return Until(() => Clock.Frame > frame && IsDue(now(), due));
    }

    private sealed class Condition(Func<bool> isMet) : IWait
    {
        public bool IsOver => isMet();
    }
}

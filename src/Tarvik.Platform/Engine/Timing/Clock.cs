using Tarvik.Platform.Engine.Loop;

namespace Tarvik.Platform.Engine.Timing;

/// <summary>Time as the game sees it, in seconds. It all comes from the host, so a test can own it.</summary>
public static class Clock
{
    /// <summary>How long the last frame took, in scaled time.</summary>
    public static float Delta => State.Delta;

    public static float RealDelta => State.RealDelta;

    /// <summary>Scaled time since the start.</summary>
    public static double Now => State.Now;

    public static double RealNow => State.RealNow;

    public static long Frame => State.Frame;

    /// <summary>How fast scaled time runs: 1 is real time and 0 holds it.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    /// <summary>How many frames a second the host should run.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = Math.Max(1, value);
    }

    /// <summary>The date and time of day.</summary>
    public static TimeProvider Calendar => Stage.Current.Time;

    private static FrameTime State => Stage.Current.FrameTime;

    /// <summary>Adds this frame to the caller's timer and tells whether that has gone beyond the limit.</summary>
    public static bool HasSecondsPassed(ref float timer, float secondsToPass, bool resetTimer)
    {
        timer += Delta;
        var hasPassed = timer > secondsToPass;
        if (hasPassed && resetTimer)
            timer = 0;
        return hasPassed;
    }
}

namespace Tarvik.Platform.Engine.Timing;

/// <summary>The state behind <see cref="Clock"/>.</summary>
internal sealed class FrameTime
{
    // After a stall the game goes on from where it was instead of leaping ahead.
    private const float LongestStep = 1 / 3f;

    public float Scale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    public long Frame { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = MathF.Min(seconds, LongestStep) * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }
}

namespace Tarvik.Game.MatchView.Shot;

/// <summary>Ramps the game's time scale down and up for the shot, and puts it back when the scene is left.</summary>
public sealed class SlowMotion : Component
{
    private const float Slowest = 0.2f;
    private const float RampPerSecond = 3;

    private bool isSlowdown;
    private bool isSpeedup;

    public void SlowDown() => (isSlowdown, isSpeedup) = (true, false);

    /// <param name="from">A time scale to jump to first.</param>
    public void SpeedUp(float? from = null) => (isSlowdown, isSpeedup, Clock.Scale) = (false, true, from ?? Clock.Scale);

    public void End() => (isSlowdown, isSpeedup, Clock.Scale) = (false, false, 1);

    protected override void OnFrame()
    {
        var step = RampPerSecond * Clock.Delta;
        if (isSlowdown)
            isSlowdown = (Clock.Scale = MathF.Max(Slowest, Clock.Scale - step)) > Slowest;
        else if (isSpeedup)
            isSpeedup = (Clock.Scale = MathF.Min(1, Clock.Scale + step)) < 1;
    }

    protected override void OnDestroyed() => End();
}

using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Timing;

namespace Tarvik.Platform.Engine.Hosting;

/// <summary>
/// Plays a stage from a script, through the same input queue as a player. Any host can be driven: it only has to run
/// a frame on request. An exception that the frame loop caught is thrown again here, so it fails the script.
/// </summary>
public abstract partial class StageDriver
{
    private readonly Queue<Exception> faults = [];

    protected StageDriver(Stage stage)
    {
        Stage = stage;
        stage.OnFault += faults.Enqueue;
    }

    public Stage Stage { get; }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            RunHostFrame();
            ThrowFirstFault();
        }
    }

    /// <summary>Runs frames until this much unscaled time has gone by on the stage.</summary>
    public void RunFor(float seconds)
    {
        for (var end = Clock.RealNow + seconds; !Wait.IsDue(Clock.RealNow, end);)
            RunFrames();
    }

    /// <exception cref="TimeoutException">The condition did not come true in that much of the stage's time.</exception>
    public void RunUntil(
        Func<bool> condition, float withinSeconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Clock.RealNow + withinSeconds; !condition(); RunFrames())
        {
            if (Wait.IsDue(Clock.RealNow, end))
                throw new TimeoutException($"Waited {withinSeconds} s in vain for {what}");
        }
    }

    protected abstract void RunHostFrame();

    protected void ThrowFirstFault()
    {
        if (!faults.TryDequeue(out var first))
            return;
        faults.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}

/*
 * Gives a motion test a seeded stage and one spawned box, advances them in fixed steps through
 * Run, and fails the test on disposal if a fault is still in the list.
 */
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Tests.Motion;

/// <summary>A seeded stage with one object on it.</summary>
public abstract class MotionTest : IDisposable
{
    private readonly Stage stage = new(random: new Random(1));

    protected MotionTest() => stage.OnFault += Faults.Add;

    protected Transform Box { get; } = new SceneObject("Box").Spawn().Transform;

    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        stage.Dispose();
        Assert.Empty(Faults);
    }

    protected void Run(float seconds, float step = 0.01f)
    {
        // Rounded, since float division may land just beside a whole number of frames.
        for (var frames = MathF.Round(seconds / step); frames > 0; frames--)
            stage.RunFrame(step);
    }
}

/*
 * Checks routines, delayed calls and timers by the number of the frame in which they act. Tick and
 * Tock record Clock.Frame, and a frame lasts 0.1 seconds, so a delay of 0.3 means three frames.
 * Most calls belong to one spawned owner, whose destruction must end them.
 */
using System.Collections;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Timing;
using Tarvik.Platform.Tests.Support;

namespace Tarvik.Platform.Tests.Scenes;

public sealed class TimingTests : StageTest
{
    private readonly Owner owner = new();

    public TimingTests()
    {
        Host.FrameSeconds = 0.1f;
        new SceneObject("owner").With(owner).Spawn();
    }

    [Fact]
    public void A_routine_begins_at_once_takes_one_step_a_frame_and_ends_with_its_owner()
    {
        owner.CallAfter(0.1f, () => owner.StartRoutine(Steps()));
        Host.RunFrames(6);
        owner.Object.Destroy();
        Host.RunFrames(5);

        // The routine begins in frame 1, resumes in 2 and waits three frames until 5. Destruction
        // takes effect at the end of a frame, so 7 still ticks.
        Expect("tick 1", "tick 2", "tick 5", "tick 6", "tick 7");

        IEnumerator Steps()
        {
            Tick();
            yield return null;
            Tick();
            yield return Wait.Seconds(0.3f);
            while (true)
            {
                Tick();
                yield return null;
            }
        }
    }

    [Fact]
    public void Calls_are_cancelled_by_name_and_owner_and_end_with_their_owner()
    {
        var other = new SceneObject("other").With(new Owner()).Spawn();
        owner.CallAfter(0.1f, Tick);
        owner.CallEvery(0.1f, Tick);
        owner.CallEvery(0.3f, Tock, firstAfter: 0.1f);
        other.CallAfter(0.2f, Tick);

        // Cancels both of this owner's Tick calls by method name. The other object's Tick
        // survives, and Tock goes on at frames 1 and 4.
        owner.CancelCall(nameof(Tick));
        Host.RunFrames(5);
        owner.Object.Destroy();
        Host.RunFrames(5);

        Expect("tock 1", "tick 2", "tock 4");
    }

    [Fact]
    public void Delays_of_the_routine_handler_outlive_the_scene_and_only_scaled_ones_follow_the_time_scale()
    {
        Scene.Register("next", () => new SceneObject("next"));
        Clock.Scale = 0.5f;
        RoutineHandler.RunAfterDelay(0.3f, Tick);
        RoutineHandler.RunAfterDelayRealtime(0.3f, Tock);

        Host.Load("next");
        Host.RunFor(1);

        // At half speed 0.3 scaled seconds take 0.6 real ones, or six frames.
        Expect("tock 3", "tick 6");
    }

    [Fact]
    public void A_failing_routine_or_call_stops_no_other()
    {
        RoutineHandler.RunAfterDelay(0.1f, () => throw new FormatException());
        RoutineHandler.RunAfterDelay(0.1f, Tick);
        owner.CallEvery(0.1f, () => throw new FormatException());
        owner.CallEvery(0.1f, Tock);

        Assert.Throws<FormatException>(() => Host.RunFrames());
        // This run does not throw, so the repeating call that failed has been dropped.
        Host.RunFrames();

        Expect("tock 1", "tick 1", "tock 2");
    }

    [Fact]
    public void A_timer_has_passed_only_beyond_its_limit()
    {
        Host.RunFrames();
        var timer = 0.9f;

        // The call changes timer before the tuple reads it. 0.9 + 0.1 only equals the limit, so it
        // has not passed; 1.1 has.
        Assert.Equal((false, 1f), (Clock.HasSecondsPassed(ref timer, 1, resetTimer: true), timer));
        Assert.Equal((true, 1.1f), (Clock.HasSecondsPassed(ref timer, 1, resetTimer: false), timer));
        Assert.Equal((true, 0f), (Clock.HasSecondsPassed(ref timer, 1, resetTimer: true), timer));
    }

    private void Tick() => Events.Add($"tick {Clock.Frame}");

    private void Tock() => Events.Add($"tock {Clock.Frame}");

    private sealed class Owner : Component;
}

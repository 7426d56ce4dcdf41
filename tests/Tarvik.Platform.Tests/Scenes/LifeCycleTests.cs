/*
 * Pins down the order in which components hear of creation, activation, start, frames, pauses and
 * removal. Recorder writes each moment with its object's name into the shared event list, and
 * Expect compares that list in full and then clears it, so an extra event fails a test just as a
 * missing one does. A handler in Recorder.On lets a test act from inside a moment, for instance to
 * load a scene in the middle of a frame.
 */
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Tests.Support;

namespace Tarvik.Platform.Tests.Scenes;

public sealed class LifeCycleTests : StageTest
{
    [Fact]
    public void A_tree_is_inert_until_spawned_and_then_goes_through_each_moment_as_a_whole()
    {
        var parent = Probe("parent").Holding(Probe("child"));
        // With no arguments this asserts that nothing was recorded: building the tree raises no
        // events.
        Expect();

        parent.Spawn();
        Expect("parent created", "child created", "parent activated", "child activated");

        Host.RunFrames();
        Expect("parent started", "child started", "parent frame", "child frame");

        Host.Stage.IsPaused = true;
        // Destruction waits for the end of the frame, so both objects still get one more frame,
        // even while paused. The second frame adds nothing.
        parent.Object.Destroy();
        Expect("parent paused", "child paused");

        Host.RunFrames(2);
        Expect("parent frame", "child frame", "parent deactivated", "child deactivated", "parent destroyed", "child destroyed");
    }

    [Fact]
    public void An_inactive_object_is_created_at_its_first_activation_and_started_only_once()
    {
        var root = Host.Show(new SceneObject("root", Probe("late").Inactive().Keep(out var late), Probe("never").Inactive()));
        Expect();

        late.Object.Active = true;
        Host.RunFrames();
        // While the root is off its child gets no frame. Switching it on again repeats the
        // activation but not the creation or the start.
        root.Active = false;
        Host.RunFrames();
        root.Active = true;
        Host.RunFrames();
        Expect("late created", "late activated", "late started", "late frame",
            "late deactivated", "late activated", "late frame");

        Host.Stage.Dispose();
        // "never" was not once activated, so it was not created and has no end to report either.
        Expect("late deactivated", "late destroyed");
    }

    [Fact]
    public void An_object_that_switches_itself_off_when_created_holds_back_its_children()
    {
        var shy = Probe("shy").Holding(Probe("child"));
        // The handler runs inside OnCreated, before activation. The child is therefore not even
        // created until the parent is switched on again.
        shy.On["created"] = () => shy.Object.Active = false;
        Host.Show(shy);
        Expect("shy created");

        shy.Object.Active = true;
        Expect("child created", "shy activated", "child activated");
    }

    [Fact]
    public void A_load_waits_for_the_end_of_the_frame_and_spares_survivors()
    {
        Scene.Register("next", () => Probe("new"));
        Scene.OnLoaded += name => Events.Add($"{name} loaded");
        Probe("old").Keep(out var old).Spawn();
        Host.Show(Probe("survivor")).Object.SurvivesLoads = true;
        Events.Clear();

        // The load is asked for in mid-frame, yet the survivor still gets its frame before the old
        // scene goes. The new object starts within the same run but has its first frame in the
        // next.
        old.On["frame"] = () => Scene.Load("next");
        Host.RunFrames();

        Expect("old frame", "survivor frame", "old deactivated", "old destroyed",
            "new created", "new activated", "next loaded", "new started");
        Assert.Equal(["survivor", "new"], Scene.Roots.Select(root => root.Name));
        // An unknown name fails at the call, not at the end of the frame.
        Assert.Throws<ArgumentException>(() => Scene.Load("misspelt"));
    }

    [Fact]
    public void An_exception_stops_only_its_own_component_and_fails_the_headless_run()
    {
        Host.Show(Probe("faulty").Keep(out var faulty).Holding(Probe("sound")));
        Events.Clear();

        faulty.On["frame"] = () => throw new FormatException();
        // The exception surfaces after the frame has reached the other component. The second run
        // no longer calls the faulty one, so it does not throw.
        Assert.Throws<FormatException>(() => Host.RunFrames());
        Host.RunFrames();

        Expect("faulty frame", "sound frame", "sound frame");
    }

    [Fact]
    public void A_frame_step_may_be_inherited_and_a_component_without_one_still_hears_of_pauses()
    {
        Host.Show(new SceneObject("heir").With(new Heir(Events)));
        // These are removed at the end of the next frame and must not be told of the later pause.
        // Heir declares no OnFrame of its own, and Sleeper has none at all.
        for (var brief = 0; brief < 10; brief++)
            Host.Show(new SceneObject("brief").With(new Sleeper(Events))).Object.Destroy();
        Host.Show(new SceneObject("sleeper").With(new Sleeper(Events)));
        Host.RunFrames();
        Events.Clear();

        Host.RunFrames();
        Host.Stage.IsPaused = true;
        Expect("heir frame", "heir paused", "sleeper paused");
    }

    private Recorder Probe(string name) => new SceneObject(name).With(new Recorder(Events));

    private sealed class Heir(List<string> events) : Recorder(events);

    private sealed class Sleeper(List<string> events) : Component
    {
        protected override void OnPause(bool paused) => events.Add($"{Object.Name} paused");
    }

    private class Recorder(List<string> events) : Component
    {
        public Dictionary<string, Action> On { get; } = [];

        protected override void OnCreated() => Note("created");

        protected override void OnActivated() => Note("activated");

        protected override void OnStarted() => Note("started");

        protected override void OnFrame() => Note("frame");

        protected override void OnPause(bool paused) => Note("paused");

        protected override void OnDeactivated() => Note("deactivated");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string moment)
        {
            // Recorded before the handler runs, so a moment whose handler throws is still in the
            // list.
            events.Add($"{Object.Name} {moment}");
            On.GetValueOrDefault(moment)?.Invoke();
        }
    }
}

/*
 * Runs tweens on the box of the base class and compares its transform, and the order of the
 * callbacks, with values worked out by hand. Callbacks made by Note add a word to a shared list,
 * so a test can tell a call that came from one that was dropped or repeated. Time passes only
 * through Run, mostly in steps of 0.01 seconds.
 */
using System.Numerics;
using Tarvik.Platform.Engine.Effects;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Timing;
using Tarvik.Platform.Engine.Tweens;

namespace Tarvik.Platform.Tests.Motion;

public sealed class TweenTests : MotionTest
{
    private readonly List<string> calls = [];

    /// <summary>
    /// The default curve gives 1 - (1 - 0.5)² = 0.75. The Back curves leave the range from 0 to 1
    /// on purpose, so shares must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(default(Ease), 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.866f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutBounce, 0.95f, 0.9845f)]
    public void Curves_follow_the_standard_equations(Ease ease, float time, float share) =>
        Assert.Equal(share, ease.At(time), 0.0005f);

    [Fact]
    public void A_delayed_tween_starts_from_where_its_target_then_stands_and_runs_in_scaled_time()
    {
        // At half speed the delay takes 0.5 real seconds and the move another 1. The box is put at
        // 10 before the start, so after 1 second it is halfway from 10 to 20, at 15, and it
        // arrives at 1.5.
        Clock.Scale = 0.5f;
        Box.MoveX(20, 0.5f, Ease.Linear).After(0.25f).OnStart(Note("start")).Then(Note("done"));
        Run(0.4f);
        Assert.Empty(calls);

        Box.Position = new Vector3(10, 3, 0);
        Run(0.6f);
        Assert.Equal(15, Box.Position.X, 0.01f);
        Run(0.49f);
        Assert.Equal(["start"], calls);
        Run(0.01f);
        Assert.Equal(["start", "done"], calls);
        Assert.Equal(new Vector3(20, 3, 0), Box.Position);
        Assert.False(Box.IsTweening());
    }

    [Fact]
    public void A_chain_takes_the_sum_of_its_links_at_a_low_frame_rate()
    {
        // The links add up to 0.4 seconds, or four frames. That works only if each link hands its
        // unused time to the next; otherwise each would round up to two frames, six in all.
        Box.MoveX(1, 0.13f).Then(() => Box.MoveY(1, 0.13f).Then(() => Box.MoveZ(1, 0.14f).Then(Note("done"))));
        Run(0.3f, step: 0.1f);
        Assert.Empty(calls);
        Run(0.1f, step: 0.1f);
        Assert.Equal(["done"], calls);
    }

    [Theory]
    [InlineData(false, 0, "")]
    [InlineData(true, 8, "start done")]
    public void Stopping_drops_the_calls_and_finishing_makes_each_once(bool finish, float x, string expected)
    {
        // The last callback finishes the tweens again from within a finish, which must not repeat
        // a call. The yoyo has no end to reach, so finishing leaves Y at 0 and drops its callback.
        Box.MoveX(8, 1).After(1).OnStart(Note("start")).Then(Note("done")).Then(Box.FinishTweens);
        Box.MoveY(8, 1).Yoyo().Then(Note("endless"));
        Box.StopTweens(finish);
        Run(3);
        Assert.Equal(new Vector3(x, 0, 0), Box.Position);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void What_a_finished_tween_starts_plays_on()
    {
        Box.MoveX(1, 1).Then(() => Box.MoveY(1, 1).Then(Note("done")));
        // The second move starts during this call, which must not finish it too.
        Box.FinishTweens();
        Assert.Empty(calls);
        Run(1);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void Ids_and_destruction_end_only_their_own_tweens()
    {
        var other = new SceneObject("Other").Spawn();
        other.Transform.MoveX(1, 1).Then(Note("destroyed"));
        Box.MoveX(1, 1).WithId("slide").Then(Note("stopped"));
        Box.MoveY(1, 1).Then(Note("spared"));
        Tween.StopAll("slide");
        other.Destroy();
        Run(1);
        Assert.Equal(["spared"], calls);
    }

    [Fact]
    public void A_loop_jumps_back_and_a_yoyo_turns_round()
    {
        Box.MoveX(10, 1, Ease.Linear).Loop();
        Box.MoveY(10, 1, Ease.Linear).Yoyo(legs: 2).Then(Note("home"));
        // After 1.2 seconds the loop is 0.2 into its second round, at 2, and the yoyo 0.2 into its
        // way back, at 8. After 2.4 the yoyo has long ended at 0.
        Run(1.2f);
        AssertNear(new Vector3(2, 8, 0), Box.Position);
        Run(1.2f);
        AssertNear(new Vector3(4, 0, 0), Box.Position);
        Assert.Equal(["home"], calls);
    }

    [Fact]
    public void A_rotation_takes_the_shorter_way_and_a_spin_goes_round_its_own_axes()
    {
        Box.Angles = new Vector3(0, 0, 350);
        Box.RotateTo(new Vector3(0, 0, 90), 1, Ease.Linear);
        Run(0.5f);
        // From 350 up to 450 is 100 degrees, so halfway is 400, which reads 40. The longer way
        // would pass 220.
        Assert.Equal(40, Box.Angles.Z, 0.01f);
        Run(0.5f);

        Box.Spin(new Vector3(360, 0, 0), 1, Ease.Linear);
        Run(0.25f);
        // The box is still turned 90 degrees about Z, so a quarter turn about its own X axis
        // points it along the world's X. About the world's X axis it would point down.
        AssertNear(Vector3.UnitX, Box.Forward);
    }

    [Fact]
    public void Overlapping_jolts_reach_their_strength_and_end_at_rest()
    {
        var (widest, farthest) = (0f, 0f);
        // Each jolt lasts 0.5 seconds and the next begins after 0.13, so all three overlap. Their
        // strengths must not add up, and the rest position must be restored exactly, not the
        // displaced one a later jolt found.
        for (var i = 0; i < 3; i++)
        {
            Box.PunchScale(0.5f, 0.5f).OnStep(() => widest = MathF.Max(widest, Box.LocalScale.X));
            Box.ShakePosition(2, 0.5f).OnStep(() => farthest = MathF.Max(farthest, Box.Position.Length()));
            Run(0.13f);
        }

        Run(0.5f);
        Assert.Equal(1.5f, widest, 0.01f);
        Assert.Equal(2, farthest, 0.01f);
        Assert.Equal((Vector3.One, Vector3.Zero), (Box.LocalScale, Box.Position));
    }

    [Fact]
    public void An_exception_stops_only_its_own_tween()
    {
        Box.MoveX(1, 1).OnStep(() => throw new InvalidOperationException()).Then(Note("broken"));
        Box.MoveY(1, 1).Then(Note("sound"));
        Run(1);
        Assert.Equal(["sound"], calls);
        Assert.Single(Faults);
        // The fault was expected; left in the list, it would fail the test on disposal.
        Faults.Clear();
    }

    [Fact]
    public void A_trigger_cuts_the_running_animation_short()
    {
        var animator = Box.With(new Animator()
            .On("enter", () => [Box.MoveX(1, 1).After(1)])
            .On("open", () => [Box.MoveY(1, 1)]));
        animator.Trigger("enter");
        // The first move is still in its delay here, so X never leaves 0.
        animator.Trigger("open");
        Run(2);
        Assert.Equal(Vector3.UnitY, Box.Position);
        Assert.Throws<ArgumentException>(() => animator.Trigger("close"));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    /// <summary>
    /// Returns the callback and records nothing until that is invoked.
    /// </summary>
    private Action Note(string call) => () => calls.Add(call);
}

/*
 * Checks how a shot on the match stage ends: a finish must let the engine go on exactly once, and
 * slow motion must not outlast the shot. Each test starts a shot with Shoot, runs the host for a
 * while, then calls Finish or leaves the scene. ReleasesOf pauses the engine and notes when the
 * finish callback continues it.
 */
using Tarvik.Game.MatchView.Banners;
using Tarvik.Game.MatchView.Shot;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Timing;

namespace Tarvik.MatchView.Tests.Staging;

public sealed class ShotTests : StageTest
{
    [Theory]
    [InlineData(true, ShotEnd.Goal, 0.5f, 22.2f)]
    [InlineData(false, ShotEnd.Goal, 0.5f, -22.6f)]
    [InlineData(true, ShotEnd.Deflection, 1, 47.2f)]
    [InlineData(false, ShotEnd.Deflection, 1, -47.6f)]
    [InlineData(true, ShotEnd.ShotBack, 1.5f, -22.6f)]
    [InlineData(false, ShotEnd.ShotBack, 1.5f, 22.2f)]
    public void Each_end_releases_once_when_the_puck_is_where_it_belongs(bool isLocal, ShotEnd end, float seconds, float y)
    {
        Match.Shot.Shoot(isLocal, CardOn(3).Transform);
        Host.RunFor(5);
        var puck = Scene.Find<Puck>()!;

        // The callback runs at the moment of release, so puck and banner are checked right then. A
        // local goal and an opponent's shot sent back both end at 22.2; the mirrored pair ends at
        // -22.6.
        AssertOnceAt(seconds, ReleasesOf(() => Match.Shot.Finish(end, CardOn(5).Transform, () =>
        {
            Assert.Equal(y, puck.Transform.Position.Y, tolerance: 0.01f);
            Assert.Equal(end != ShotEnd.Deflection, Scene.Find<GoalBanner>() is { IsShowing: true });
            Engine.ContinueFlow();
        })));
        Assert.True(puck.IsDestroyed);
        // With the puck gone, a further finish has nothing to play and must release at once, or
        // the engine would wait.
        AssertOnceAt(0, ReleasesOf(() => Match.Shot.Finish(end, null, Engine.ContinueFlow)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.8f)]
    [InlineData(1.05f)]
    [InlineData(1.5f)]
    public void A_finish_that_comes_early_leaves_no_slow_motion(float afterSeconds)
    {
        foreach (var end in Enum.GetValues<ShotEnd>())
        {
            Match.Shot.Shoot(byLocalPlayer: true, shootingCard: null);
            Host.RunFor(afterSeconds);
            Assert.Single(ReleasesOf(() => Match.Shot.Finish(end, null, Engine.ContinueFlow)));
            Assert.Equal(1, Clock.Scale);
        }
    }

    [Fact]
    public void Leaving_in_mid_shot_ends_the_slow_motion()
    {
        Scene.Register("Elsewhere", () => new SceneObject("Elsewhere"));
        Match.Shot.Shoot(byLocalPlayer: false, shootingCard: null);
        // Slow motion must have begun before the scene is left, or the last check would prove
        // nothing.
        Host.RunUntil(() => Clock.Scale < 0.6f, withinSeconds: 3);
        Host.Load("Elsewhere");
        Assert.Equal(1, Clock.Scale);
    }
}

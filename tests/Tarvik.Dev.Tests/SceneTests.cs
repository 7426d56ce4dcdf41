/*
 * Opens every registered development scene to see that it draws without errors, and checks the
 * match list of the stats panel. Scene names come from DevScenes.All, so a newly registered scene
 * is tested without a change here.
 */
using Tarvik.Game.Dev;
using Tarvik.Game.Dev.Stats;
using Tarvik.Game.Theme;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Dev.Tests;

public sealed class SceneTests
{
    public static TheoryData<string> Names => [.. DevScenes.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_scene_opens_and_draws_without_an_error(string name)
    {
        using var game = DevGame.Open(name);
        game.RunFor(2);

        Assert.False(game.Draw().Batches.IsEmpty);
        Assert.Equal(name, Scene.Name);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_stats_panel_keeps_the_latest_three_matches_and_colours_only_a_loss()
    {
        using var game = DevGame.Open("stats");
        var stats = Scene.Find<UserStats>()!;
        stats.Clear();
        // Rows are counted after a frame has run, both here and after the additions below.
        game.RunFrames();
        Assert.Empty(Scene.All<PreviousMatch>());

        // Four matches go into a panel that keeps three, so the oldest must drop out. Only 2 to 3
        // is a loss; the draw at 3 to 3 must keep the ordinary colour.
        foreach (var (name, ours, theirs) in new[] { ("Oldest", 1, 0), ("Lost", 2, 3), ("Drawn", 3, 3), ("Won", 2, 0) })
            stats.NewPrevMatch(name, ours, theirs);
        game.RunFrames();

        var rows = Scene.All<PreviousMatch>().ConvertAll(row => row.AllBelow<Label>());
        Assert.Equal(["Lost 2: 3", "Drawn 3: 3", "Won 2: 0"], rows.Select(row => string.Join(' ', row.Select(it => it.Text))));
        Assert.Equal([true, false, false], rows.Select(row => row[0].Color == Palette.Warning));
    }
}

using Tarvik.Core.Rules.Automation.Computer;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Testing.Matches;

namespace Tarvik.MatchView.Tests.Playing;

public sealed class TripTests : MatchTest
{
    private const int Trips = 20;

    /// <summary>
    /// After the second trip, once the caches are full. Eighteen trips add about 1.2 MB, all of it the harness's: the log that
    /// it keeps, and the requests that it has seen sent.
    /// </summary>
    private const double AllowedGrowthMegabytes = 3;

    [Fact]
    public void Twenty_trips_between_menu_and_match_leave_memory_where_it_was()
    {
        Start();
        var (objects, megabytes) = (new List<int>(), new List<double>());
        for (var trip = 0; trip < Trips; trip++)
        {
            Game.Tap("Play button");
            Game.RunUntilScene(SceneNames.InGame, withinSeconds: 30);
            var player = new MatchPlayer(Game, new ComputerStrategy());
            player.AwaitQuestion();
            Game.Tap("WhiteFlag");
            Game.RunFor(0.2f);
            Game.Tap("Concede");
            player.Leave();
            Game.RunUntilScene(SceneNames.Menu);
            Game.RunFor(2);

            objects.Add(Scene.Objects(includeInactive: true).Count());
            megabytes.Add(LiveMegabytes());
        }

        Assert.All(objects, count => Assert.Equal(objects[1], count));
        var growth = megabytes[^1] - megabytes[1];
        Assert.True(
            growth < AllowedGrowthMegabytes,
            $"The live heap after each trip, in MB: {string.Join(", ", megabytes.Select(mb => $"{mb:0.0}"))}");
    }

    private static double LiveMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
    }
}

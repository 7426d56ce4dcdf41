using System.Text.Json;
using Tarvik.Core.Rules.Automation.Computer;
using Tarvik.Foundation.Storage;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Protocol.Matches;
using Tarvik.Testing;
using Tarvik.Testing.Matches;
using Tarvik.Testing.Road;
using Tarvik.Testing.Support;

namespace Tarvik.Puppet;

/// <summary>What the puppet can play. A script tells its test what it has seen, in lines on the standard output.</summary>
public static class Scripts
{
    /// <summary>Said once the backend has a duellist in its queue.</summary>
    public const string Searching = "searching";

    /// <summary>Ends by saying what each match's result read.</summary>
    internal static void WalkTheRoad(WindowedGame game)
    {
        var road = new NewcomersRoad(game) { OnView = game.SaveScreenshot };
        road.Walk();
        Say(road.Results);
    }

    /// <summary>Plays whoever else searches on the backend, and ends by saying its <see cref="Verdict"/>.</summary>
    internal static void Duel(WindowedGame game, string name)
    {
        LocalStorage.Store = new PreparedStore(LocalStorage.Store, Walking.SkipTutorials);
        game.SignInAs(name);
        game.RunFor(2);
        game.TapNamed("Play button");
        game.RunUntil(() => game.Network.Sent.OfType<FindMatchRequest>().Any());
        game.RunFrames();
        Say(Searching);

        game.AwaitOthers(() => Scene.Name == SceneNames.InGame);
        var player = new MatchPlayer(game, new ComputerStrategy());
        while (!player.IsOver)
        {
            game.AwaitOthers(() => player.IsOver || player.IsAsked);
            player.AwaitQuestion();
            if (!player.IsOver)
                player.Answer();
        }

        game.RunFor(4);
        game.SaveScreenshot("Result");
        var verdict = Verdict.Of(player);
        player.Leave();
        game.RunUntil(() => Scene.Name == SceneNames.Menu);
        game.RunFor(2);
        Say(verdict);
    }

    private static void Say<T>(T news) => Console.WriteLine(JsonSerializer.Serialize(news));
}

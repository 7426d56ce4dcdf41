/*
 * Plays matches while seeded faults disturb the connections, and checks that both sides still
 * reach the same end. The first theory leaves the work to ChaosRun.Play, whose result must be
 * empty. The second drives the real menu and match scene against a simulated rival while a Gremlin
 * runs before each frame.
 */
using Tarvik.Core.Rules.State;
using Tarvik.Game.MatchView.Dialogs;
using Tarvik.Game.MatchView.Views;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Simulation;
using Tarvik.Testing;
using Tarvik.Testing.Chaos;

namespace Tarvik.Online.Tests;

public sealed class ChaosTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Matches_survive_broken_connections_lost_replies_and_restarts(int seed) =>
        Assert.Empty(ChaosRun.Play(seed, matches: 2));

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void The_real_menu_and_match_scene_come_through_the_same_faults(int seed)
    {
        // The player never moves, so the turn timer does.
        var setup = new TestGameSetup { Seed = seed };
        using var game = TestGame.Start(setup with { Backend = setup.Backend with { Matches = new() { TurnSeconds = 6 } } });
        game.FrameSeconds = 0.05f;
        var rival = game.AddPlayer();
        rival.FindMatch();
        game.RunFor(2);
        game.Tap("Play button");
        // Created only after the Play tap, so sign-in runs undisturbed; it gets both networks, so
        // either player can be hit.
        var gremlin = new Gremlin(game.World, seed, game.Network, rival.Network) { IsAwake = true };
        game.OnBeforeFrame += gremlin.RunFrame;

        game.RunUntilScene(SceneNames.InGame, withinSeconds: 60);
        game.RunUntil(() => Scene.Find<GameOverDialog>() is not null && rival.Result is not null, withinSeconds: 900);

        // Finish rules out a match that ended by concession.
        Assert.Equal(GameOverReason.Finish, GameOverData.LastGameOverData!.Reason);
        Assert.Null(BoardCheck.FindDifference(Scene.Find<GameViewV2>()!.Am.Board, rival.Board!));
        Assert.Empty(game.Errors);
    }
}

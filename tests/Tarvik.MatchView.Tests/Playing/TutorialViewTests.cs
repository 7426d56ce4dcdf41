/*
 * Plays the first-start tutorial from its preset board to the win, by two named cards. Watch
 * compares releases with announcements whenever the match rests, so a preset card that released
 * the engine as it landed would upset the count.
 */
using Tarvik.Core.Rules.Automation.Computer;
using Tarvik.Game.Online.Transport;
using Tarvik.Game.Scenes;
using Tarvik.Game.Tutorial;
using Tarvik.Testing.Matches;

namespace Tarvik.MatchView.Tests.Playing;

public sealed class TutorialViewTests : MatchTest
{
    [Fact]
    public void The_first_starts_preset_cards_land_without_releasing_the_engine()
    {
        Start();
        // Has to be set before the scene loads; by the first question it is back to None.
        TutorialManager.CurrentTutorial = TutorialType.FirstStartup;
        Game.Load(SceneNames.InGameTutorial);
        var player = Watch(new MatchPlayer(Game, new ComputerStrategy()));

        player.AwaitQuestion();

        Assert.Equal(TutorialType.None, TutorialManager.CurrentTutorial);
        Assert.Equal(("3", "6"), (player.Stage.LocalGameScore.Text, player.Stage.RemoteGameScore.Text));
        player.Play(player.InHand("Lindy"), position: 1);
        player.AwaitQuestion();
        // The tutorial's opponent has answered by now, and the shoot button offers a pass.
        Assert.Equal(("Gusarin", "Pass"), (player.Board.Slots[3].CurrentCard?.Name, player.Stage.ShootLabel.Text));
        player.Play(player.InHand("Big Mack"), position: 5);
        player.AwaitQuestion();
        Assert.Equal(("You Win!", "2:1"), (player.Dialog.ResultLabel.Text, player.Dialog.StatsLabel.Text));
    }
}

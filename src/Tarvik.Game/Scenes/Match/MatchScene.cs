/*
 * Composes a match scene from a stage, a game over dialog, a view and a local opponent. The public
 * entry points differ in what they pass to Build(): the factory of the view, the opponent, the
 * action of the shoot button and any extra nodes. Build() makes the stage first, since the dialog
 * takes it and the view takes both, then wires the buttons to the view and gives view and opponent
 * to GameEntryV1.
 */
using Tarvik.Game.MatchView;
using Tarvik.Game.MatchView.Dialogs;
using Tarvik.Game.MatchView.Local;
using Tarvik.Game.MatchView.Views;
using Tarvik.Game.Online.Services;
using Tarvik.Game.Online.Transport;
using Tarvik.Game.Scenes.Tutorial;
using Tarvik.Game.Tutorial.Hooks;

namespace Tarvik.Game.Scenes.Match;

/// <summary>The two scenes in which a match is played.</summary>
public static class MatchScene
{
    public static SceneObject InGame() => InGame(new GameViewTutorialOpponentAI());

    /// <param name="localOpponent">Takes the other seat if the match is played on this device.</param>
    public static SceneObject InGame(GameViewAI localOpponent) =>
        Build((stage, dialog) => new GameViewV2(stage, dialog), localOpponent, view => view.Shoot);

    /// <summary>
    /// The shoot action ignores the view it is given and goes to ShootTargeter, whereas InGame()
    /// uses the view's own Shoot.
    /// </summary>
    public static SceneObject InGameTutorial() =>
        Build((stage, dialog) => new GameViewTutorial(stage, dialog), new GameViewTutorialOpponentAI(),
            _ => ShootTargeter.Shoot, MatchCoaching.Build);

    /// <param name="shootAction">What the shoot button does.</param>
    /// <param name="extras">Whatever else the scene holds.</param>
    public static SceneObject Build<TView>(
        Func<MatchStage, GameOverDialog, TView> makeView, GameViewAI localOpponent, Func<TView, Action> shootAction,
        Func<TView, ISceneNode>? extras = null) where TView : GameViewV2
    {
        var stage = MatchStageBuilder.Build();
        var gameOver = GameOverDialogBuilder.Build(stage);
        var view = new SceneObject("View").With(makeView(stage, gameOver));
        // shootAction is called once, here, and the Action it returns is what each click runs.
        stage.ShootPuckObject.OnClick += shootAction(view);
        stage.CancelDiscardButton.OnClick += view.CancelDiscard;

        // IsPlayingLocalGame is read once, while the scene is built, so it must be set before
        // then. A local game gets neither the status line nor the flag for conceding. Where extras
        // is missing or returns null, an empty group takes its place among the children.
        return new SceneObject("Match",
            stage,
            Ui.Canvas(GameEntryV1.IsPlayingLocalGame ? [gameOver] : [StatusLine(), MatchNotices.Concede(), gameOver]),
            extras?.Invoke(view) ?? Ui.Group(),
            view,
            new SceneObject("Opponent").With(localOpponent),
            new SceneObject("Entry").With(new GameEntryV1(view, localOpponent)));
    }

    private static DebugInGameStatusMessage StatusLine() =>
        Ui.Label(TextStyles.Caption with { Size = 24, Wraps = false }).WithAlpha(0.7f).AtLeft(16).AtTop(134).Keep(out var line)
            .With(new DebugInGameStatusMessage(line));
}

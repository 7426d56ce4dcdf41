/*
 * Builds the coach's nodes for a tutorial match on two canvases. The lower one holds the match
 * state, the lesson queue and its blocker, just below the tutorial's own order. The upper one
 * holds a notice about shooting too early, which starts inactive.
 */
using Tarvik.Game.MatchView.Local;
using Tarvik.Game.Tutorial.Hooks;

namespace Tarvik.Game.Scenes.Tutorial;

/// <summary>What the coach needs in the scene of a tutorial match.</summary>
public static class MatchCoaching
{
    private const Seat NoticeSeat = Seat.Middle;

    public static ISceneNode Build(GameViewTutorial view)
    {
        var match = new CoachedMatch(view);
        view.MatchStage.ShootPuckObject.With(new ShootTargeter());
        return Ui.Group(
            Ui.Canvas(new CanvasRoot(OverlayOrder.Tutorial - 1), Overlay.Blocker().Inactive().Keep(out var blocker))
                .With(match)
                .With(new LessonQueue(blocker, () => match.IsMoveAwaited)),
            ShotLesson(view));
    }

    private static ShootTutoralBehaviour ShotLesson(GameViewTutorial view)
    {
        // The balloon shows at less than its own size, which its holder makes up for.
        var balloon = Coach.Balloon(Script.Muses("Not yet! Play a card for now. I will tell you when it is time to *shoot*."));
        // The two scales multiply to 1: at a BalloonScale of 0.5, the holder would be scaled by 2.
        var holder = Ui.Group(balloon.At(0, 0)).Scaled(1 / ShootTutoralBehaviour.BalloonScale);
        var figure = Coach.Figure(Pose.Thinking, NoticeSeat);
        var notice = Widgets.Dimmer(Coach.Standing(NoticeSeat, figure, holder.At(0, (int)NoticeSeat + Coach.BalloonRise))).Inactive();
        // It needs the finished notice, so the control that calls Hide can only be added to the
        // notice afterwards.
        var lesson = new ShootTutoralBehaviour(view, notice, figure, balloon);
        return Ui.Canvas(new CanvasRoot(OverlayOrder.Tutorial + 1), notice.Holding(Overlay.Anywhere(lesson.Hide))).With(lesson);
    }
}

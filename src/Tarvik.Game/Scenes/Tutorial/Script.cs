using Tarvik.Game.Tutorial;
using Tarvik.Game.Tutorial.Kinds;
using Tarvik.Game.Tutorial.Pieces;

namespace Tarvik.Game.Scenes.Tutorial;

/// <summary>The words that lessons are written in.</summary>
public static class Script
{
    public delegate DefaultTutorial Kind(TutorialTemplate template, TutorialAnchors anchors);

    public static Step Says(string words) => Says(() => words);

    public static Step Says(Func<string> words) => new(Pose.Talking, words);

    public static Step Points(string words) => Points(() => words);

    public static Step Points(Func<string> words) => new(Pose.Pointing, words);

    public static Step Cheers(string words) => Cheers(() => words);

    public static Step Cheers(Func<string> words) => new(Pose.Cheering, words);

    public static Step Muses(string words) => Muses(() => words);

    public static Step Muses(Func<string> words) => new(Pose.Thinking, words);

    /// <param name="id">Players' progress is stored under it, as a count of steps.</param>
    public static TutorialTemplate Lesson(string id, TriggerEvent trigger, params IEnumerable<Step> steps) =>
        new TutorialTemplate(id, trigger, null!, [.. Pieces(steps)]).OfKind((template, anchors) => new DefaultTutorial(template, anchors));

    public static TutorialTemplate OfKind(this TutorialTemplate lesson, Kind kind) =>
        lesson with { Build = template => Ui.Layer(Coach.Anchors(out var anchors)).Named($"{lesson.TriggerOn}").With(kind(template, anchors)) };

    public static TutorialTemplate OnlyIf(this TutorialTemplate lesson, Func<bool> condition) =>
        lesson with { Requires = () => lesson.Requires() && condition() };

    /// <summary>The live object of that name, for as long as there is one.</summary>
    public static Func<ISceneNode?> Named(string name) => () => Scene.FindObject(name);

    private static IEnumerable<Func<TutorialPiece>> Pieces(IEnumerable<Step> steps)
    {
        Step? last = null;
        Func<ISceneNode> figure = null!;
        foreach (var step in steps)
        {
            // While he only talks on, the coach stays standing.
            if (last is not { Gesture: Gesture.Read } || (last.Pose, last.Seat) != (step.Pose, step.Seat))
                figure = () => Coach.Figure(step.Pose, step.Seat);
            yield return Piece(last is { Gesture: Gesture.TapTarget } ? AfterTheTap(step) : step, figure);
            last = step;
        }
    }

    /// <summary>A tap ends its step before it reaches its target, and the next step speaks of what it did there.</summary>
    private static Step AfterTheTap(Step step) => step.When(() => !Pointer.WentUp && step.ShowsWhen?.Invoke() != false);

    private static Func<TutorialPiece> Piece(Step step, Func<ISceneNode> figure) => () =>
    {
        var piece = step.Kind();
        var makesNoCoach = piece is ScrollingPiece;
        piece.CharacterAlignment = Coach.SideOf(step.Seat);
        piece.CharacterTemplate = makesNoCoach ? null : figure;
        piece.TextTemplate = makesNoCoach ? null : () => Coach.Balloon(step);
        piece.FocusTemplate = () => Overlay.Build(step, holdsCoach: makesNoCoach);
        piece.ShowsWhen = step.ShowsWhen ?? piece.ShowsWhen;
        piece.AppliesIf = step.AppliesIf;
        return new SceneObject("Step").With(piece);
    };
}

/*
 * Runs small made-up tutorials through the real TutorialManager and checks when they start, what
 * they show and hide, and where they resume after a restart. Lesson and Step build templates whose
 * NotedTutorial and NotedPiece write what happens to them into the shared events list. The tests
 * compare that list with the expected order, so a manager has to be installed in each game before
 * a trigger is checked.
 */
using Tarvik.Game.Online.Transport;
using Tarvik.Game.Scenes;
using Tarvik.Game.Tutorial;
using Tarvik.Platform.Engine.Canvas;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Testing;

namespace Tarvik.Online.Tests;

public sealed class TutorialRunnerTests
{
    private readonly List<string> events = [];

    [Fact]
    public void Tutorials_of_one_trigger_run_in_order_once_each_and_one_at_a_time()
    {
        using var game = TestGame.Start(Setups.Bare);
        var manager = Install(game, Lesson("empty"), Lesson("first", Step("a"), Step("b")), Lesson("second", Step("c")));

        Assert.False(manager.CheckForTutorial(TriggerEvent.Ladder));
        // "empty" has no steps and is passed over without an event, so this call starts "first".
        // GetItem then finds the string among the two arguments by its type, although the number
        // comes before it.
        Assert.True(manager.CheckForTutorial(TriggerEvent.IngameIntro, 7, "argument"));
        Assert.Equal("argument", Scene.Find<TutorialPiece>()!.GetItem<string>());
        Assert.False(manager.CheckForTutorial(TriggerEvent.IngameIntro));
        var focus = Scene.Find<TutorialFocus>()!;
        // Both calls go to the focus of step a. The first ends that step; the second comes too
        // late and must not end step b as well, so the tutorial is still active until the manager
        // itself continues.
        focus.Continue();
        focus.Continue();
        Assert.True(manager.IsTutorialActive);
        manager.Continue();
        Assert.True(manager.CheckForTutorial(TriggerEvent.IngameIntro));
        manager.Continue();

        Assert.False(manager.CanActivateTutorial(TriggerEvent.IngameIntro));
        // Steps a and b share a character, so it is shown with a and hidden with b, while the text
        // changes at each step. It does not outlive the tutorial: c shows it anew.
        Assert.Equal(
            [
                "a shows Character", "a shows Text", "a hides Text",
                "b shows Text", "b hides Character", "b hides Text", "first ends",
                "c shows Character", "c shows Text", "c hides Character", "c hides Text", "second ends",
            ],
            events);
    }

    [Fact]
    public void An_unfinished_intro_is_resumed_at_the_next_start_with_its_shared_character()
    {
        using var first = TestGame.Start(Setups.Bare);
        var intro = Lesson("intro", Step("a"), Step("b"));
        var manager = Install(first, intro);
        manager.CheckForTutorial(TriggerEvent.IngameIntro);
        manager.Continue();
        // Step b has begun and a is done. Clearing the list here leaves just the events of the
        // second game for the comparison.
        events.Clear();

        using var second = first.Restart();
        second.RunFrames();
        manager = Install(second, intro);
        second.RunUntilScene(SceneNames.InGameTutorial);
        Assert.Equal(TutorialType.FirstStartup, TutorialManager.CurrentTutorial);
        manager.CheckForTutorial(TriggerEvent.IngameIntro);
        // In an unbroken run b would find the character already there, but after a restart it has
        // to show it itself.
        Assert.Equal(["b shows Character", "b shows Text"], events);

        using var third = second.Restart(Setups.Bare with { Game = new() { DisableFirstTutorial = true } });
        third.RunFrames();
        Install(third, intro);
        third.RunUntilScene(SceneNames.Menu);
    }

    private static TutorialManager Install(TestGame game, params TutorialTemplate[] templates) =>
        game.Show(Ui.Canvas().With(new TutorialManager(templates)));

    /// <summary>
    /// Delegates made from this one method compare equal, unlike the text lambdas of Step, which
    /// each capture their own name.
    /// </summary>
    private static SceneObject Coach() => Ui.Group();

    private TutorialTemplate Lesson(string id, params Func<TutorialPiece>[] steps) =>
        new(id, TriggerEvent.IngameIntro, BuildTutorial, steps);

    private NotedTutorial BuildTutorial(TutorialTemplate template) =>
        Ui.Group().Transform.Keep(out var root).With(new NotedTutorial(template, new(root, root, root, root), events));

    /// <summary>
    /// Gives back a factory and not a piece, so the same template can build fresh pieces in a later
    /// game, as the resumed intro needs.
    /// </summary>
    private Func<TutorialPiece> Step(string name) => () => Ui.Group().With(new NotedPiece(name, events)
    {
        CharacterTemplate = Coach,
        TextTemplate = () => new SceneObject(name),
        FocusTemplate = () => Ui.Group().With(new TutorialFocus()),
    });

    private sealed class NotedTutorial(TutorialTemplate template, TutorialAnchors anchors, List<string> events)
        : Game.Tutorial.Tutorial(template, anchors)
    {
        protected override void OnTutorialActivated() { }

        protected override void OnTutorialPieceStarted(TutorialPiece piece) { }

        protected override void OnTutorialPieceEnded(TutorialPiece piece) { }

        protected override void OnTutorialEnded() => events.Add($"{Id} ends");
    }

    private sealed class NotedPiece(string name, List<string> events) : TutorialPiece
    {
        protected override void OnShowObject(ShowType showType) => events.Add($"{name} shows {showType}");

        protected override void OnHideObject(ShowType showType) => events.Add($"{name} hides {showType}");
    }
}

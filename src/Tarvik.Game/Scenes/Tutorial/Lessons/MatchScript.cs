using Tarvik.Game.Tutorial;
using static Tarvik.Game.Scenes.Tutorial.CoachedMatch;

namespace Tarvik.Game.Scenes.Tutorial.Lessons;

/// <summary>The words that only the lessons of a match use.</summary>
internal static class MatchScript
{
    /// <summary>Unless told otherwise, a step waits until the player is to move and the cards lie still.</summary>
    public static TutorialTemplate DuringPlay(string id, TriggerEvent trigger, params IEnumerable<Step> steps) =>
        Script.Lesson(id, trigger, steps.Select(step => step
                .When(() => TheMatch.IsOver || (step.ShowsWhen?.Invoke() ?? TheMatch.IsReadyForCoach))
                .If(() => !TheMatch.IsOver)))
            // The login asks for the first lesson before there is a match.
            .OnlyIf(() => IsOn || trigger == TriggerEvent.IngameIntro);

    /// <summary>A word over the result, once that can be left. The tap that ends it leaves the match too.</summary>
    public static TutorialTemplate AtTheResult(string id, TriggerEvent trigger, string ifWon, string otherwise) =>
        Script.Lesson(id, trigger,
                Script.Cheers(() => TheMatch.IsWon ? ifWon : otherwise).From(Seat.Middle).Undimmed().Tap(() => TheMatch.Result)
                    .When(() => TheMatch.Result.ButtonToExitGame.Interactable))
            .OnlyIf(() => IsOn);

    /// <summary>Shows a move with the hand, if there is such a move. Any other move ends the step as well.</summary>
    public static Step Advises(Func<Advice?> find, Func<Advice, string> words) =>
        Script.Points(() => words(find()!)).SuggestDrag(() => (find()?.Card, find()?.Slot)).UntilAnswered().If(() => find() is not null);

    public static Step UntilAnswered(this Step step) => step.From(Seat.High).Until(() => TheMatch.IsAnswered);
}

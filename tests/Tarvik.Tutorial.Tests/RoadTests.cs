/*
 * Plays the tutorial from a newcomer's launch by way of NewcomersRoad, then checks the Results and
 * Steps that the walk recorded. The assertions also read the static Curriculum.All and
 * UserDeck.Current, so they must come after Walk.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Scenes.Tutorial;
using Tarvik.Game.Tutorial;
using Tarvik.Testing;
using Tarvik.Testing.Road;

namespace Tarvik.Tutorial.Tests;

public sealed class RoadTests
{
    /// <summary>
    /// A new TriggerEvent value must either show a step on the road or be listed here, or the
    /// trigger comparison fails.
    /// </summary>
    private static readonly TriggerEvent[] WithoutLesson =
    [
        TriggerEvent.None, TriggerEvent.Empty, TriggerEvent.DeckBeta, TriggerEvent.ShopScreen, TriggerEvent.ShopBeta,
        TriggerEvent.DiscardPhase,
    ];

    [Fact]
    public void A_newcomer_who_does_as_told_sees_every_step_and_wins_both_matches()
    {
        using var game = TestGame.Launch(TestGameSetup.Newcomer);
        game.FrameSeconds = 1 / 30f;
        var road = new NewcomersRoad(game);

        road.Walk();

        Assert.Equal(["You Win!", "You Win!"], road.Results[..2]);
        // Sorted to match Enum.GetValues, so this checks which triggers fired, not when.
        Assert.Equal(Enum.GetValues<TriggerEvent>().Except(WithoutLesson), road.Steps.Select(step => step.Trigger).Distinct().Order());
        // Repeats count once by their words; two pieces worded alike would leave the count short.
        Assert.Equal(Curriculum.All.Sum(lesson => lesson.PiecesTemplate.Count), road.Steps.DistinctBy(step => step.Words).Count());
        Assert.All(Curriculum.All, lesson => Assert.True(lesson.IsFinished, $"{lesson.TriggerOn} is unfinished."));
        Assert.Equal(2, UserDeck.Current.GetCountOf(Rarity.Gold));
        Assert.All(road.Steps, StaysClearOfItsSubject);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A step with no hole passes the overlap check, as null becomes false.
    /// </summary>
    private static void StaysClearOfItsSubject(ShownStep step)
    {
        // Over a result, the whole screen is the subject.
        if (step.Trigger is not (TriggerEvent.IngameGoal or TriggerEvent.FirstGameWinOutro))
            Assert.False(step.Hole?.Overlaps(step.Balloon) ?? false, $"\"{step.Words}\" covers its hole.");
        Assert.DoesNotContain(step.Touches, step.Balloon.Contains);
    }
}

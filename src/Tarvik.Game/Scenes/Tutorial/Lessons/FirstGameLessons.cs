/*
 * Scripts the coaching of a full match, from the opening card to a word over the result. All joins
 * two lists, and each lesson in them has a trigger of its own, so events and not positions decide
 * which one runs. The steps read TheMatch through delegates when they are due, because the player
 * may have done something other than what was advised. Advice with no fitting move left drops out,
 * and IsPeriodLost guards the steps that give up the first period.
 */
using Tarvik.Game.Tutorial;
using Tarvik.Game.Tutorial.Kinds;
using Tarvik.Game.Tutorial.Pieces;
using static Tarvik.Game.Scenes.Tutorial.CoachedMatch;
using static Tarvik.Game.Scenes.Tutorial.Lessons.MatchScript;
using static Tarvik.Game.Scenes.Tutorial.Script;

namespace Tarvik.Game.Scenes.Tutorial.Lessons;

/// <summary>A whole match. The first period is given up, the second won by a shot, and the third is the player's own.</summary>
internal static class FirstGameLessons
{
    /// <summary>
    /// These names are both printed in the balloons and handed to TheMatch to find the card, so
    /// they must match what its lookups expect. Were Giant not found, IsPeriodLost would be false
    /// and the advice to give up the period would drop out.
    /// </summary>
    private const string Tackler = "Tarasko";
    private const string Tagger = "Pruitt";
    private const string Giant = "The Bear";

    public static TutorialTemplate[] All => [.. FirstPeriod, .. LaterPeriods];

    /// <summary>
    /// DuringPlay wraps each step's own When and If. Once the match is over, a step is due at once
    /// but no longer applies, so it does not wait for a turn that will not come. The tag-out
    /// warning sets When to true to skip the usual wait for the player's move, and goes by itself
    /// after 4.5 seconds. The EnemyOwnage lesson runs on from the lost period through the discard
    /// into period 2, so its steps test different states.
    /// </summary>
    private static TutorialTemplate[] FirstPeriod =>
    [
        DuringPlay("e94b20c8-5d71-4a3f-86c1-b27f3e09a605", TriggerEvent.FirstGameIntro,
            Says("A match has up to three *periods*. Win two, and the match is yours.")
                .From(Seat.High).About(() => TheMatch.Periods),
            Advises(() => TheMatch.Opening, move => $"You play one card a turn. Start with *{move.Name}*."),
            Advises(() => TheMatch.Clash, move => $"{move.Name} is stronger than {move.Met!.Name}. Go for the *clash*!")),

        DuringPlay("2f6d83b9-c015-47e8-9a3b-d481e5c7b206", TriggerEvent.Tackle,
                Muses($"Ouch! {Tackler} is a *Tackler*: once placed, he moves on, and may clash.")
                    .About(() => TheMatch.Enemy(Tackler)))
            .OfKind((template, anchors) => new TackleTutorialLinker(template, anchors)),

        DuringPlay("a17e45d2-08f3-4c96-b5a8-39c6d1f0e407", TriggerEvent.TackleInfo,
            Says("Many cards have a trick of their own. Tap one during play to *read it*.")
                .From(Seat.Middle).About(() => [.. TheMatch.Hand])),

        DuringPlay("6c90f3a4-b2d7-4e51-8f0c-75e3a8b19d08", TriggerEvent.PostTackle,
            Says("Play onto your own skater to *tag out*: the old one leaves, the new one steps in.")
                .About(() => TheMatch.TagIn(Tagger)?.Slot).If(() => TheMatch.TagIn(Tagger) is not null),
            Advises(() => TheMatch.TagIn(Tagger), move => $"{Tagger}'s trick is *+4* for tagging in. Drag him onto {move.Met!.Name}!")),

        DuringPlay("d5382e7b-4f9a-41c0-a6d3-0e8b57c4f909", TriggerEvent.TagOutWarning,
                Muses("Careful: a skater you *tag out* takes their power along. An empty spot costs nothing.")
                    .From(Seat.High).When(() => true).For(seconds: 4.5f))
            .OnlyIf(() => !TheMatch.IsAnswered),

        DuringPlay("91be6c05-e3a2-4d87-bc19-42f7d0a63e10", TriggerEvent.EnemyOwnage,
            Muses(() => $"{Giant}! {TheMatch.Standing}, and one card will not save this period.")
                .About(() => TheMatch.Enemy(Giant)).If(IsPeriodLost),
            Points("Cards you keep stay for the next period. *Tap Shoot* to give this one up.")
                .Suggest(() => TheMatch.Stage.ShootPuckObject).UntilAnswered().As<ShootTutorialPiece>().If(IsPeriodLost),
            Says("The ice is cleared, but your hand is not. *Tap Done* to draw new cards.")
                .Suggest(() => TheMatch.Stage.CancelDiscardButton).UntilAnswered().If(() => TheMatch.IsDiscardAwaited),
            Advises(() => TheMatch.Period == 2 ? TheMatch.StrongestOpening : null,
                move => $"Now we strike back. Build a *big lead*, starting with {move.Name}!")),
    ];

    /// <summary>
    /// The goalie steps form a chain, each tested against what the last one led to: CanGoalieHelp,
    /// then the goalie in focus, then an OfferedTarget. A player who strays from it loses only the
    /// steps that no longer fit. Two of them replace the usual wait with their own, and the first
    /// also holds back while YourTurnEffect is active. The advice to shoot needs a strict lead, so
    /// it does not apply at 12 against 12.
    /// </summary>
    private static TutorialTemplate[] LaterPeriods =>
    [
        DuringPlay("3a0d97f6-7b54-4828-91e5-cb6a2f8d0711", TriggerEvent.ShootInstructions,
            Cheers(() => $"{TheMatch.Standing}! *Tap Shoot*: they get only one last turn to catch up.")
                .Suggest(() => TheMatch.Stage.ShootPuckObject).UntilAnswered().As<ShootTutorialPiece>()
                .If(() => TheMatch.IsPlayAwaited && !TheMatch.IsLastTurn && TheMatch.OurPower > TheMatch.TheirPower)),

        DuringPlay("f8c2514e-a69d-43b7-8d20-17b9e6c35a12", TriggerEvent.ThirdPeriodIntro,
            Says("A hand holds 7 cards. To make room for new ones, *discard* onto the bench.")
                .From(Seat.High).About(() => [.. TheMatch.Hand, TheMatch.Stage.VisualSlots[^1]]).If(() => TheMatch.IsDiscardAwaited),
            Says("These will do nicely, though. *Tap Done*.")
                .Suggest(() => TheMatch.Stage.CancelDiscardButton).UntilAnswered().If(() => TheMatch.IsDiscardAwaited),
            Advises(() => TheMatch.StrongestOpening, move => $"This period *decides the match*. Send {move.Name} out first."),
            Points(() => $"Your goalie has a special power, *once a match*. Tap {TheMatch.Goalie.Card.Name}.")
                .From(Seat.High).Tap(() => TheMatch.Goalie)
                .When(() => TheMatch.IsReadyForCoach && !TheMatch.Stage.YourTurnEffect.Active).If(() => TheMatch.CanGoalieHelp),
            Points("It does not cost your turn. *Tap Use power*.")
                .From(Seat.High).Tap(() => TheMatch.Goalie.CardController.UseGoalieButton)
                .About(() => [TheMatch.Goalie.CardController.UseGoalieButton, TheMatch.Goalie.CardController.BottomInfoPart])
                .If(() => TheMatch.CanGoalieHelp && TheMatch.Goalie.IsFocused),
            Points("Now *tap the skater* who gets the boost.")
                .When(() => !TheMatch.IsAnswered && TheMatch.IsAtRest).Suggest(() => TheMatch.OfferedTarget).UntilAnswered()
                .If(() => TheMatch.OfferedTarget is not null),
            Cheers("The rest is up to you! Play on, and *shoot* once you have a lead that will hold.")
                .From(Seat.Middle).As<ShootTutorialPiece>()),

        AtTheResult("4e71a8d3-1c06-49f5-a7b4-e03d92b6c813", TriggerEvent.FirstGameWinOutro,
            ifWon: "You won the match! The scouts were watching. Time to join a *team*.",
            otherwise: "Chin up! The scouts liked what they saw. Time to join a *team*."),
    ];

    /// <summary>
    /// The list pattern matches a hand of exactly one card, which it names for the sum below. That
    /// card's power is simply added to ours, with no thought of a clash, and the comparison is
    /// strict: with 9 on the ice and a 4 in hand, 13 against 14 is lost, but 13 against 13 is not.
    /// </summary>
    private static bool IsPeriodLost() =>
        TheMatch is { Period: 1, IsLastTurn: false, Hand: [var card] } && TheMatch.Enemy(Giant) is not null
        && TheMatch.OurPower + card.Card.CurrentPower < TheMatch.TheirPower;
}

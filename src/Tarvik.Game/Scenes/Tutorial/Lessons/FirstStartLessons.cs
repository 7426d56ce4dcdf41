/*
 * Scripts a short coached finish to a match: what power means, a drag into a zone, a clash after
 * the opponents shoot, and a word over the result. Anything that depends on the match sits in a
 * delegate. That matters here because the first lesson may be asked for before a match exists, so
 * text read from TheMatch while the list is built would come too early. ZoneNames adds labels to
 * the step about zones.
 */
using Tarvik.Game.Tutorial;
using Tarvik.Game.Tutorial.Pieces;
using static Tarvik.Game.Scenes.Tutorial.CoachedMatch;
using static Tarvik.Game.Scenes.Tutorial.Lessons.MatchScript;
using static Tarvik.Game.Scenes.Tutorial.Script;

namespace Tarvik.Game.Scenes.Tutorial.Lessons;

/// <summary>The last period of somebody else's match, won in two moves: power, zones, the shot and the clash.</summary>
internal static class FirstStartLessons
{
    /// <summary>
    /// The index is the row given to TheMatch.Zone, so the order must follow the rows: 0 is
    /// Offensive and 2 is Defensive.
    /// </summary>
    private static readonly string[] ZonesFromTheTop = ["Offensive", "Neutral", "Defensive"];

    /// <summary>
    /// The step about zones aims at rows 0 and 2 only. One hole takes in all targets, so it spans
    /// the row between them as well.
    /// </summary>
    public static TutorialTemplate[] All =>
    [
        DuringPlay("0b7c1f52-6a3e-4d19-9c44-5e8a21d7f301", TriggerEvent.IngameIntro,
            Cheers("There you are, rookie! It is *1-1*, the last period, and we need you.")
                .From(Seat.High).About(() => TheMatch.Periods),
            Says("The number on a card is its *power*. Blue cards are ours, red ones theirs.")
                .About(() => TheMatch.Enemies.FirstOrDefault()),
            Says(() => $"The side with more power on the ice wins the period. {TheMatch.Standing}.")
                .From(Seat.High).About(() => TheMatch.Totals).As<InGameTutorialLink0>()),

        DuringPlay("7d24e9a0-31b8-4f6c-a5d2-c90b64e8f102", TriggerEvent.IngameBoard,
            Says("The ice has three *zones*. The letter on a card says where it can play.")
                .About(() => [.. TheMatch.Zone(0), .. TheMatch.Zone(2)]).Showing(ZoneNames),
            Advises(() => TheMatch.Opening, move => $"{move.Name} plays {move.Zone}. *Drag the card* there to add {move.Power} power.")),

        DuringPlay("c3f85b17-9e40-42ad-8b76-1a5d07c2e903", TriggerEvent.IngameShot,
            Muses(() => $"They *shoot*! That ends the period, but we get *one last turn*. {TheMatch.Standing}.")
                .From(Seat.High).About(() => TheMatch.Totals),
            Says("Play onto an enemy to *clash*. The weaker card is out, and the stronger loses that much power.")
                .About(() => TheMatch.Clash?.Slot).If(() => TheMatch.Clash is not null),
            Advises(() => TheMatch.Clash, move => $"{move.Power} beats {move.Met!.CurrentPower}. *Drag {move.Name}* onto {move.Met.Name}!")),

        AtTheResult("58a1d6e3-74cf-4b02-b3e9-6f2c90a4d504", TriggerEvent.IngameGoal,
            ifWon: "What a finish, rookie! You are ready for a whole match.",
            otherwise: "So close! Never mind: a whole match gives you more room."),
    ];

    /// <summary>
    /// Each label follows its own row's zone. The first letter is coloured to match the letter on
    /// the cards: "Neutral" becomes a gold N followed by "eutral".
    /// </summary>
    private static SceneObject ZoneNames() =>
        Ui.Layer(ZonesFromTheTop.Select((zone, row) =>
            Ui.Group(
                    Ui.Panel(Skins.Panel, Ui.Label(TextStyles.Heading with { Size = 46 }, $"<color=#FFC83D>{zone[0]}</color>{zone[1..]}").Fill())
                        .PassThrough().Sized(250, 88).AtLeft(4))
                .With(Overlay.Following(TheMatch.Zone(row)))));
}

/*
 * Lists the tutorial opponent's cards through Roster.ForTutorial, under Team.Vedozovo but apart
 * from that team's regular roster. Tarasko alone has a trick, Tackles; the rest are bare power, so
 * the numbers alone decide how a period goes.
 */
using Tarvik.Content.Language;
using static Tarvik.Content.Language.Words;

namespace Tarvik.Content.Teams.Pacific;

/// <summary>
/// The scripted opponent's cards: too strong in the first period, too weak in the second, just short in the third.
/// </summary>
internal static class SparringSquad
{
    /// <summary>
    /// Treat the powers as one set: the four cards from Gusarin to Stenka add up to 29, the five
    /// from Little Ilya to Volodar to only 16. Raising a weak card or trimming The Bear's 12 can
    /// upset the course of periods promised above. Every entry has a written id, which should stay
    /// with its card.
    /// </summary>
    public static Roster Roster { get; } = Roster.ForTutorial(Team.Vedozovo,
    [
        Goalie("Zorin", power: 3).WithId("5b3a561102b18904fb0eda2d")
            .Plain("Has not blinked since autumn."),
        Skater("Belov", power: 3, Copper, Neutral).WithId("5b3a560e02b18904fb0ed8ce")
            .Plain("Skates in very neat circles."),

        Skater("Gusarin", power: 4, Copper, Neutral).WithId("5b3a56c502b18904fb0f87e2")
            .Plain("Always first to the puck."),
        Skater("Tarasko", power: 6, Copper, Defensive).WithId("5b98f71b010c7a04f58f297d")
            .Says("Tackler: Once placed, it moves to a neighbouring slot.")
            .Tackles(),
        Skater("The Bear", power: 12, Gold, Neutral).WithId("5afc3d1f51082404ea0abbee")
            .Plain("Just very, very large."),
        Skater("Stenka", power: 7, Silver, Defensive).WithId("5b8f0d6351082404ed8f7947")
            .Plain("A wall with a stick."),

        Skater("Little Ilya", power: 2, Copper, Neutral).WithId("5b8f0d6b51082404ed8f7aa8")
            .Plain("Still growing into the jersey."),
        Skater("Pavlik", power: 2, Copper, Offensive).WithId("5b8f0d7a51082404ed8f7f5f")
            .Plain("Keen, if nothing else."),
        Skater("Mishkin", power: 3, Copper, Defensive).WithId("5b7188c7c17af804f7ed5d5e")
            .Plain("Naps between shifts."),
        Skater("Dobrov", power: 3, Copper, Offensive).WithId("5b7188c3c17af804f7ed5b3d")
            .Plain("Apologises after every check."),
        Skater("Volodar", power: 6, Silver, Defensive).WithId("5b718959c17af804f7ee5d2f")
            .Plain("Has seen every trick twice."),
    ]);
}

using Tarvik.Content.Language;
using static Tarvik.Content.Language.Words;

namespace Tarvik.Content.Teams.Common;

/// <summary>The player's side at the very first start. One skater to a zone, so that none can tag another out.</summary>
internal static class Trainees
{
    public static Roster Roster { get; } = Roster.ForTutorial(Team.Common,
    [
        Goalie("Pads Olsen", power: 3).WithId("5b3a56c302b18904fb0f874d")
            .Plain("Mostly padding."),
        Skater("Lindy", power: 4, Copper, Offensive).WithId("5b3a561602b18904fb0ee461")
            .Plain("Shoots first, aims later."),
        Skater("Big Mack", power: 5, Copper, Neutral).WithId("5b3a561402b18904fb0edc6c")
            .Plain("Takes up most of centre ice."),
        Skater("Torvik", power: 4, Copper, Defensive).WithId("5b3a561b02b18904fb0ee5cc")
            .Plain("Stays home and minds the shop."),
    ]);
}

/*
 * Lists the fifteen cards of the starting deck and wraps them in a Roster for Team.Common, the
 * same team that FreeAgents uses. The position of an entry is part of the behaviour here, because
 * the first whole match deals from this list as it stands: moving a line changes what a new player
 * sees and when. Each card also has its id written out, so keep an id with its card when entries
 * are moved or reworded.
 */
using Tarvik.Content.Language;
using static Tarvik.Content.Language.Words;
using static Tarvik.Core.Cards.SpecialAttribute;

namespace Tarvik.Content.Teams.Common;

/// <summary>A new player's first deck, in deck order: the first whole match deals it unshuffled, plain cards first.</summary>
internal static class StartingLineUp
{
    /// <summary>
    /// Navarro and Kowal are the only Duo cards in this deck, so each is the other's partner: with
    /// one on the ice, the second enters at 4 + 3 = 7. Take either out and the other's Duo has
    /// nothing here to pair with. Kroll has no When, as its whole rule rests on the Enforcer flag.
    /// Coach Bell's count: 2 is what makes one Choose pick two allies, whereas Marchetti's plain
    /// Choose picks one.
    /// </summary>
    public static Roster Roster { get; } = new(Team.Common,
    [
        Skater("Haugen", power: 4, Copper, Neutral, Offensive).WithId("5afc3d2651082404ea0ac9ad")
            .Plain("First on the ice, last off it."),
        Skater("Ishida", power: 5, Copper, Neutral).WithId("5afc3d0d51082404ea0ab628")
            .Plain("Never misses a pass."),
        Goalie("Marchetti", power: 3).WithId("5afad97951082404ea312fff")
            .Says("Use Once: +3 to an ally.")
            .When(OnUse, Choose(Allies), Power(+3)),
        Skater("Lindqvist", power: 5, Copper, Defensive).WithId("5afc3d2251082404ea0ac33f")
            .Plain("Steady as the blue line."),
        Skater("Okafor", power: 5, Copper, Offensive).WithId("5afc3d1851082404ea0ab955")
            .Plain("Lives in front of the net."),
        Skater("Pruitt", power: 3, Copper, Neutral, Offensive).WithId("5afc3d2c51082404ea0acc95")
            .Says("On Tag In: +4.")
            .When(OnTagIn, Self, Power(+4)),
        Skater("Veckan", power: 7, Silver, Neutral, Offensive).WithId("5afc3d2f51082404ea0ace90")
            .Plain("Has never needed one."),
        Skater("Tremblay", power: 4, Copper, Defensive).WithId("5afc3d3251082404ea0acfd3")
            .Says("On Enter: +2 to an ally.")
            .When(OnEnter, Choose(Allies), Power(+2)),
        Skater("Dunmore", power: 5, Silver, Neutral).WithId("5afc3d3e51082404ea0ad414")
            .Says("On Enter: -2 to an enemy.")
            .When(OnEnter, Choose(Enemies), Power(-2)),
        Skater("Kroll", power: 5, Copper, Defensive).WithId("5afc3d4351082404ea0ad594").Is(Enforcer)
            .Says("Enforcer: Enemies played in this zone must clash with it."),
        Skater("Navarro", power: 4, Copper, Offensive).WithId("5af5a747d4dfef0507bb8c49")
            .Says("Duo: +3 if it enters with a Duo ally on the ice.")
            .Duo(Self, Power(+3)),
        Skater("Kowal", power: 4, Copper, Defensive).WithId("5af5a74ed4dfef0507bba920")
            .Says("Duo: +3 if it enters with a Duo ally on the ice.")
            .Duo(Self, Power(+3)),
        Skater("Yllmark", power: 4, Copper, Neutral).WithId("5af5a764d4dfef0507bbc609")
            .Says("On Knocked Out: +2 to a random ally.")
            .When(OnKnockedOut, AtRandom(Allies), Power(+2)),
        Skater("Beaulieu", power: 4, Copper, Neutral, Offensive).WithId("5af5a76cd4dfef0507bbc7aa")
            .Says("On Attack: +2.")
            .When(OnAttack, Self, Power(+2)),
        Manager("Coach Bell", Copper).WithId("5af5a783d4dfef0507bbd471")
            .Says("+3 to two allies.")
            .When(OnEnter, Choose(Allies, count: 2), Power(+3)),
    ]);
}

/*
 * Builds the Team.Common roster as plain data, with no logic of its own. Each entry starts from
 * Skater, Goalie or Manager, which take the name and the fixed traits, and then chains calls: Says
 * holds the wording for players, When joins a trigger, a target and an effect, and Then adds a
 * step that runs after it. Cards whose trick is a standing rule carry a flag through Is, or a call
 * such as Tackles, instead of a When. Wording and effect are written separately, so a changed
 * number has to be changed in both.
 */
using Tarvik.Content.Language;
using static Tarvik.Content.Language.Words;
using static Tarvik.Core.Cards.SpecialAttribute;

namespace Tarvik.Content.Teams.Common;

/// <summary>Cards that fit a deck of any division: a taste of every team's trick, and answers to them.</summary>
internal static class FreeAgents
{
    /// <summary>
    /// Step order matters where two steps look for the same card. Brannic boosts the first skater
    /// in the deck before drawing it; drawn first, that card would have left the deck and the +3
    /// would land on the next skater. Adeyemi resets before giving -1, since a reset afterwards
    /// would wipe the -1 out, and Them keeps the second step on the enemy already chosen. Faceoff
    /// Fay's UpTo(1) caps the number of enemies counted, not the points: three enemies count as
    /// one, so 7 becomes 4, not -2. Brannic takes its id from CardSet.BrannicId, a constant other
    /// code can share.
    /// </summary>
    public static Roster Roster { get; } = new(Team.Common,
    [
        Skater("Brannic", power: 7, Gold, Neutral).WithId(CardSet.BrannicId)
            .Says("On Enter: Draw a skater and give it +3.")
            .When(OnEnter, First(Skaters).InDeck(), Power(+3))
            .Then(First(Skaters).InDeck(), Draw),
        Skater("Castellan", power: 6, Gold, Defensive, Neutral)
            .Says("On Enter: +5 if you are behind.")
            .When(OnEnter.If(YouTrail), Self, Power(+5)),
        Skater("Old Moreau", power: 5, Gold, Defensive)
            .Says("On Enter: Shuffle an enemy of power 6 or less into their deck.")
            .When(OnEnter, Choose(Enemies.WithPowerUpTo(6)), ShuffleIntoDeck),
        Skater("Whitlock", power: 9, Gold, Offensive).Is(Untargetable)
            .Says("Elusive: Other cards' effects cannot touch it on the ice."),

        Skater("Heckler", power: 6, Silver, Defensive, Neutral).Is(AntiManager)
            .Says("Your opponent cannot play managers while this is on the ice."),
        Skater("Adeyemi", power: 5, Silver, Offensive)
            .Says("On Enter: Reset an enemy to its printed state, then give it -1.")
            .When(OnEnter, Choose(Enemies), Reset)
            .Then(Them, Power(-1)),
        Skater("Sorensen", power: 5, Silver, Neutral, Offensive)
            .Says("Duo: +2 to all allies if it enters with a Duo ally.")
            .Duo(All(Allies), Power(+2)),
        Skater("Delacroix", power: 4, Silver, Defensive)
            .Says("Your Turn End: +1.")
            .When(TurnEnd, Self, Power(+1)),
        Skater("Mbeki", power: 5, Silver, Neutral)
            .Says("On Enter: Draw a card.")
            .When(OnEnter, First(Cards).InDeck(), Draw),
        Manager("Doc Amundi", Silver)
            .Says("+4 to each ally below its printed power. Draw a card.")
            .When(OnEnter, All(Allies.Hurt()), Power(+4))
            .Then(First(Cards).InDeck(), Draw),

        Goalie("Halvard", power: 3)
            .Says("Use Once: -3 to an enemy.")
            .When(OnUse, Choose(Enemies), Power(-3)),
        Goalie("Big Osgar", power: 3)
            .Says("Use Once: Draw a card.")
            .When(OnUse, First(Cards).InDeck(), Draw),
        Skater("Dufresne", power: 4, Copper, Defensive).WithId("5afc3d3b51082404ea0ad334")
            .Says("On Defend: +3.")
            .When(OnDefend, Self, Power(+3)),
        Skater("Fenwick", power: 4, Copper, Offensive)
            .Says("On Enter: Draw a card.")
            .When(OnEnter, First(Cards).InDeck(), Draw),
        Skater("Petrakis", power: 3, Copper, Defensive, Neutral)
            .Says("On Enter: +3 to the ally in front.")
            .When(OnEnter, InFront(Allies), Power(+3)),
        Skater("Quill", power: 3, Copper, Offensive)
            .Says("On Enter: -2 to an enemy.")
            .When(OnEnter, Choose(Enemies), Power(-2)),
        Skater("Bjornlund", power: 5, Copper, Defensive)
            .Says("Tackler: Once placed, it moves to a neighbouring slot.")
            .Tackles(),
        Skater("Tanaka", power: 4, Copper, Neutral)
            .Says("On Enter: +2 if you are behind.")
            .When(OnEnter.If(YouTrail), Self, Power(+2)),
        Skater("Slapshot Al", power: 4, Copper, Neutral, Offensive)
            .Says("On Your Shot: +3.")
            .When(OnYourShot, Self, Power(+3)),
        Skater("Faceoff Fay", power: 7, Copper, Neutral)
            .Says("On Enter: -3 if an enemy skater is on the ice.")
            .When(OnEnter, Self, Power(PerEach(Enemies, -3).UpTo(1))),
        Skater("Grizzle", power: 4, Copper, Neutral).Is(Tenacious)
            .Says("Tenacious: Stays on the ice between periods."),
        Skater("Young Eklo", power: 4, Copper, Defensive, Offensive)
            .Says("On Enter: +3 in the first period.")
            .When(OnEnter.If(PeriodIs(1)), Self, Power(+3)),
        Manager("Scout Imre", Copper)
            .Says("+2 to three random skaters in your hand.")
            .When(OnEnter, AtRandom(Skaters, count: 3).InHand(), Power(+2)),
    ]);
}

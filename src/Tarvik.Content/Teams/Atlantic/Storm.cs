/*
 * Declares the Storm's roster, whose cards either shoot, react to shots or surge for a short
 * while. Thorsby, Fulmer and Coach Gale cause shots, and others such as Virtala and Donnar grow
 * from them, so a change to one group shifts the worth of the other. The roster is built once.
 * StarterPacks.Fill sorts starters by rarity with a stable sort, so within a rarity the order here
 * is the order of reveal.
 */
using Tarvik.Content.Language;
using static Tarvik.Content.Language.Words;

namespace Tarvik.Content.Teams.Atlantic;

/// <summary>Strike first: surge for one turn and shoot before the other side is ready.</summary>
internal static class Storm
{
    /// <summary>
    /// Coach Gale's steps run in the order written: all allies get +3 before the shot is taken.
    /// OnYourShot answers your own shots and OnAnyShot those of either side, so one shot of yours
    /// lifts Virtala from 4 to 7 and Donnar from 4 to 6. UntilYourNextTurn makes a bonus temporary;
    /// without it, Blixt's +5 would have no such limit.
    /// </summary>
    public static Roster Roster { get; } = new(Team.Storm,
    [
        Goalie("Sorvali", power: 3).Starter()
            .Says("Use Once: +5 to an ally until your next turn.")
            .When(OnUse, Choose(Allies), Power(+5).UntilYourNextTurn()),
        Manager("Coach Gale", Silver).Starter()
            .Says("+3 to all allies, then you shoot.")
            .When(OnEnter, All(Allies), Power(+3))
            .Then(Self, Shoot),

        Skater("Sandoval", power: 8, Gold, Neutral, Offensive).Starter()
            .Says("On Any Shot: +1 to all allies.")
            .When(OnAnyShot, All(Allies), Power(+1)),
        Skater("Thorsby", power: 13, Gold, Offensive)
            .Says("On Enter: You shoot.")
            .When(OnEnter, Self, Shoot),

        Skater("Rautio", power: 5, Silver, Defensive, Neutral).Starter()
            .Says("On Enter: -3 to the enemy in front.")
            .When(OnEnter, InFront(Enemies), Power(-3)),
        Skater("Blixt", power: 5, Silver, Offensive).Starter()
            .Says("On Enter: +5 until your next turn.")
            .When(OnEnter, Self, Power(+5).UntilYourNextTurn()),
        Skater("Zephyrin", power: 5, Silver, Defensive).Starter()
            .Says("On Your Shot: -2 to a random enemy.")
            .When(OnYourShot, AtRandom(Enemies), Power(-2)),
        Skater("Kazemi", power: 3, Silver, Neutral)
            .Says("Once Played: Play a Copper skater from your hand.")
            .When(OncePlayed, SelfAnywhere, PlayFromHand(Skaters.Of(Copper))),

        Skater("Virtala", power: 4, Copper, Offensive).Starter()
            .Says("On Your Shot: +3.")
            .When(OnYourShot, Self, Power(+3)),
        Skater("Gustley", power: 4, Copper, Neutral).Starter()
            .Says("On Enter: +3 until your next turn.")
            .When(OnEnter, Self, Power(+3).UntilYourNextTurn()),
        Skater("Donnar", power: 4, Copper, Defensive).Starter()
            .Says("On Any Shot: +2.")
            .When(OnAnyShot, Self, Power(+2)),
        Skater("Squallo", power: 4, Copper, Neutral, Offensive).Starter()
            .Says("On Enter: +2 if you are ahead.")
            .When(OnEnter.If(YouLead), Self, Power(+2)),
        Skater("Fulmer", power: 7, Copper, Offensive).Starter()
            .Says("On Enter: You shoot.")
            .When(OnEnter, Self, Shoot),
        Skater("Nimbley", power: 4, Copper, Defensive)
            .Says("On Your Shot: +1 to all allies.")
            .When(OnYourShot, All(Allies), Power(+1)),
    ]);
}

/*
 * Declares the Snowflakes' roster around staying on the ice between periods. Tenacious skaters
 * stay by attribute, Frostad and Yukimura grant a single stay to others, and further cards reward
 * having Tenacious allies. The static property builds it all once. Says is only the printed text,
 * so a rule takes effect through Is or When and must be kept in step with its wording.
 */
using Tarvik.Content.Language;
using static Tarvik.Content.Language.Words;
using static Tarvik.Core.Cards.SpecialAttribute;

namespace Tarvik.Content.Teams.Atlantic;

/// <summary>Settle in: stay on the ice between periods and start the next one ahead.</summary>
internal static class Snowflakes
{
    /// <summary>
    /// Rimmel and Snellman have no When because the Tenacious attribute is their whole rule.
    /// Allies.Without(Tenacious) keeps a granted stay from going to a skater that stays anyway.
    /// Nevara gains by counting, +6 with three Tenacious allies, whereas Lumikko gives +2 to each
    /// such ally. Isbrand starts at 7 and stands at 11 after two stays. Typecast knows Nevara,
    /// Talvikki and Aneira by name, so renaming them can change their portraits.
    /// </summary>
    public static Roster Roster { get; } = new(Team.Snowflakes,
    [
        Goalie("Frostad", power: 3).Starter()
            .Says("Use Once: An ally stays for the next period.")
            .When(OnUse, Choose(Allies.Without(Tenacious)), StayOnce),
        Manager("Coach Vintr", Silver).Starter()
            .Says("+5 to your goalie.")
            .When(OnEnter, YourGoalie, Power(+5)),

        Skater("Isbrand", power: 7, Gold, Defensive).Is(Tenacious).Starter()
            .Says("Tenacious: +2 each time it stays between periods.")
            .When(OnStay, Self, Power(+2)),
        Skater("Yukimura", power: 8, Gold, Neutral)
            .Says("On Enter: An ally stays for the next period.")
            .When(OnEnter, Choose(Allies.Without(Tenacious)), StayOnce),

        Skater("Rimmel", power: 5, Silver, Neutral, Offensive).Is(Tenacious).Starter()
            .Says("Tenacious: Stays on the ice between periods."),
        Skater("Nevara", power: 6, Silver, Offensive).Starter()
            .Says("On Enter: +2 for each of your Tenacious skaters.")
            .When(OnEnter, Self, Power(PerEach(Allies.With(Tenacious), +2))),
        Skater("Talvikki", power: 6, Silver, Neutral).Starter()
            .Says("On Enter: +1 to your goalie.")
            .When(OnEnter, YourGoalie, Power(+1)),
        Skater("Jokull", power: 7, Silver, Defensive).Is(Enforcer, ImmuneToDecreaseInPower)
            .Says("Enforcer: Must be faced in its zone. Ignores minus effects."),

        Skater("Flurrie", power: 3, Copper, Offensive).Is(Tenacious).Starter()
            .Says("Tenacious: +1 each time it stays between periods.")
            .When(OnStay, Self, Power(+1)),
        Skater("Snellman", power: 4, Copper, Defensive).Is(Tenacious).Starter()
            .Says("Tenacious: Stays on the ice between periods."),
        Skater("Aneira", power: 5, Copper, Neutral).Starter()
            .Says("On Enter: +2 in the third period.")
            .When(OnEnter.If(PeriodIs(3)), Self, Power(+2)),
        Skater("Lumikko", power: 4, Copper, Offensive).Starter()
            .Says("On Enter: +2 to each of your Tenacious skaters.")
            .When(OnEnter, All(Allies.With(Tenacious)), Power(+2)),
        Skater("Hoarwick", power: 5, Copper, Defensive).Is(ImmuneToDecreaseInPower).Starter()
            .Says("Ignores minus effects."),
        Skater("Sleetham", power: 4, Copper, Neutral)
            .Says("On Enter: +3 to a Tenacious ally.")
            .When(OnEnter, Choose(Allies.With(Tenacious)), Power(+3)),
    ]);
}

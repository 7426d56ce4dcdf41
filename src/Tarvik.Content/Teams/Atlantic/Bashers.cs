/*
 * Declares the Bashers' cards as one roster, built once when the class is first used. Each card
 * chains its printed text, in Says, with the effect itself, in When and Then; nothing here ties
 * the two together, so a changed number has to be changed in both. Most effects name a moment,
 * then whom they touch, then what happens. Starter marks the cards that StarterPacks.Fill puts
 * into the team's first pack.
 */
using Tarvik.Content.Language;
using static Tarvik.Content.Language.Words;
using static Tarvik.Core.Cards.SpecialAttribute;

namespace Tarvik.Content.Teams.Atlantic;

/// <summary>Hit everything: every clash makes a Basher stronger.</summary>
internal static class Bashers
{
    /// <summary>
    /// The target decides who gains. Maulden's ThatCard gives +2 to the ally that attacks, while
    /// Gumshield's Self keeps the +2 for itself when an enemy falls. Grobb's Them is the ally just
    /// chosen, so the same card is strengthened and then moved. Eleven cards are starters; with the
    /// six of CommonCore and Brannic, the pack holds 18. Names matter too: "Big" in Big Sledge
    /// makes Typecast give the largest build.
    /// </summary>
    public static Roster Roster { get; } = new(Team.Bashers,
    [
        Goalie("Grobb", power: 3).Starter()
            .Says("Use Once: +2 to an ally, then move it to a neighbouring slot.")
            .When(OnUse, Choose(Allies), Power(+2))
            .Then(Them, Move),
        Manager("Coach Knux", Silver).Starter()
            .Says("-2 to all enemies.")
            .When(OnEnter, All(Enemies), Power(-2)),

        Skater("Ostrov", power: 8, Gold, Neutral, Offensive).Starter()
            .Says("On Clash Won: +3.")
            .When(OnClashWon, Self, Power(+3)),
        Skater("Maulden", power: 7, Gold, Defensive)
            .Says("Whenever an ally attacks, give it +2.")
            .When(OnAttack.By(Allies), ThatCard, Power(+2)),

        Skater("Rammstad", power: 5, Silver, Defensive).Starter()
            .Says("Tackler: Once placed, it moves to a neighbouring slot. On Attack: +3.")
            .Tackles()
            .When(OnAttack, Self, Power(+3)),
        Skater("Brickell", power: 6, Silver, Neutral).Is(Enforcer).Starter()
            .Says("Enforcer: Must be faced in its zone. On Defend: +2.")
            .When(OnDefend, Self, Power(+2)),
        Skater("Dentley", power: 4, Silver, Neutral, Offensive).Starter()
            .Says("On Attack: -2 to all enemies in this zone.")
            .When(OnAttack, InThisZone(Enemies), Power(-2)),
        Skater("Big Sledge", power: 8, Silver, Offensive).NeedsAllyWith(Goon)
            .Says("On Attack: +2. Needs a Goon ally.")
            .When(OnAttack, Self, Power(+2)),

        Skater("Cloutier", power: 4, Copper, Defensive, Offensive).Starter()
            .Says("On Attack: +2.")
            .When(OnAttack, Self, Power(+2)),
        Skater("Thumper", power: 4, Copper, Neutral).Starter()
            .Says("On Clash Won: +3.")
            .When(OnClashWon, Self, Power(+3)),
        Skater("Bruzek", power: 4, Copper, Defensive).Starter()
            .Says("Tackler: Once placed, it moves to a neighbouring slot. On Attack: +2.")
            .Tackles()
            .When(OnAttack, Self, Power(+2)),
        Skater("Elbows Lou", power: 4, Copper, Neutral, Offensive).Starter()
            .Says("On Enter: -2 to the enemy in this slot.")
            .When(OnEnter, InThisSlot(Enemies), Power(-2)),
        Skater("Gumshield", power: 3, Copper, Defensive).Starter()
            .Says("Whenever an enemy is knocked out, +2.")
            .When(OnKnockedOut.By(FallenEnemies), Self, Power(+2)),
        Skater("Shovell", power: 5, Copper, Defensive)
            .Says("On Enter: Move an enemy to a neighbouring slot.")
            .When(OnEnter, Choose(Enemies), Move),
    ]);
}

/*
 * Builds the Team.Deadeyes roster, in which cards that lower enemy power set up cards that knock
 * out by a power limit. The limits sit in the target filters, such as WithPowerUpTo and Hurt, so
 * an enemy outside them cannot be chosen at all. Changing one card's penalty therefore also
 * changes which enemies the finishers can reach. Cards marked Starter are set apart from the three
 * that are not: Longshot, Coupland and Topshelf.
 */
using Tarvik.Content.Language;
using static Tarvik.Content.Language.Words;
using static Tarvik.Core.Cards.SpecialAttribute;

namespace Tarvik.Content.Teams.Metro;

/// <summary>Pick them off: wear enemies down from afar, then finish them.</summary>
internal static class Deadeyes
{
    /// <summary>
    /// Coach Flint's -4 brings an enemy of power 9 down to 5, within Calloway's limit, and one of 8
    /// down to 4, within Bullseye's. Topshelf does the same for a 7, which falls to 4. Coupland's
    /// Hurt compares with the printed power instead, so a 12 worn down to 11 qualifies. Bounty Lee
    /// needs By(FallenEnemies), since OnKnockedOut alone speaks of the card itself. Tripwyre's
    /// NextPlayed picks nobody yet: its -2 waits for the next enemy.
    /// </summary>
    public static Roster Roster { get; } = new(Team.Deadeyes,
    [
        Goalie("Bullseye", power: 3).Starter()
            .Says("Use Once: Knock out an enemy of power 4 or less.")
            .When(OnUse, Choose(Enemies.WithPowerUpTo(4)), KnockOut),
        Manager("Coach Flint", Silver).Starter()
            .Says("-4 to two enemies.")
            .When(OnEnter, Choose(Enemies, count: 2), Power(-4)),

        Skater("Calloway", power: 5, Gold, Offensive).Starter()
            .Says("On Enter: Knock out an enemy of power 5 or less.")
            .When(OnEnter, Choose(Enemies.WithPowerUpTo(5)), KnockOut),
        Skater("Longshot", power: 6, Gold, Defensive)
            .Says("Your Turn End: -1 to two random enemies.")
            .When(TurnEnd, AtRandom(Enemies, count: 2), Power(-1)),

        Skater("Sightman", power: 5, Silver, Offensive).Starter()
            .Says("On Enter: -3 to an enemy.")
            .When(OnEnter, Choose(Enemies), Power(-3)),
        Skater("Buckshot", power: 5, Silver, Neutral).Starter()
            .Says("On Enter: -1 to all enemies.")
            .When(OnEnter, All(Enemies), Power(-1)),
        Skater("Bounty Lee", power: 5, Silver, Defensive).Starter()
            .Says("Whenever an enemy is knocked out, +2.")
            .When(OnKnockedOut.By(FallenEnemies), Self, Power(+2)),
        Skater("Coupland", power: 6, Silver, Neutral, Offensive).NeedsAllyWith(Sniper)
            .Says("On Enter: Knock out an enemy below its printed power. Needs a Sniper ally.")
            .When(OnEnter, Choose(Enemies.Hurt()), KnockOut),

        Skater("Notchley", power: 4, Copper, Neutral).Starter()
            .Says("On Enter: -1 to an enemy.")
            .When(OnEnter, Choose(Enemies), Power(-1)),
        Skater("Ricochet", power: 3, Copper, Offensive).Starter()
            .Says("On Enter: -1 to three random enemies.")
            .When(OnEnter, AtRandom(Enemies, count: 3), Power(-1)),
        Skater("Tripwyre", power: 3, Copper, Defensive).Starter()
            .Says("On Enter: -2 to the next enemy played.")
            .When(OnEnter, NextPlayed(Enemies), Power(-2)),
        Skater("Plumbline", power: 4, Copper, Defensive).Starter()
            .Says("On Enter: -3 to the enemy in front.")
            .When(OnEnter, InFront(Enemies), Power(-3)),
        Skater("Spottiswood", power: 4, Copper, Neutral, Offensive).Starter()
            .Says("On Enter: +1 for each Sniper ally.")
            .When(OnEnter, Self, Power(PerEach(Allies.With(Sniper), +1))),
        Skater("Topshelf", power: 4, Copper, Offensive)
            .Says("On Enter: -3 to an enemy of power 7 or more.")
            .When(OnEnter, Choose(Enemies.WithPowerFrom(7)), Power(-3)),
    ]);
}

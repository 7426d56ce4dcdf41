/*
 * Builds the Team.Pirhanas roster, where a knock-out is the event that drives most effects.
 * OnKnockedOut by itself is the card's own last act, while By(FallenAllies) lets a card still in
 * play react to others falling. One knock-out can thus set off both kinds, for instance when
 * Gillespy takes out Nibbs with Scrapsen on the ice. Two extra cards, SmallFry and OldSnapper, are
 * created by other cards and also listed in the roster.
 */
using Tarvik.Content.Language;
using static Tarvik.Content.Language.Words;
using static Tarvik.Core.Cards.SpecialAttribute;

namespace Tarvik.Content.Teams.Pacific;

/// <summary>Die well: every knock-out, theirs or ours, feeds the shoal.</summary>
internal static class Pirhanas
{
    /// <summary>
    /// Has its own On Knocked Out step, so a copy that Spawnley adds to the hand feeds the team
    /// like Nibbs does, with the same -3. Keep it above Roster, which reads it while static fields
    /// are being set in order.
    /// </summary>
    private static readonly CardDraft SmallFry = Extra("Small Fry", power: 2, Neutral, Offensive)
        .Says("On Knocked Out: -3 to a random enemy. Never goes to a deck or Out pile.")
        .When(OnKnockedOut, AtRandom(Enemies), Power(-3));

    /// <summary>
    /// Brings only its body of 6 and has no effect. Like SmallFry, it must be set before Roster is
    /// built.
    /// </summary>
    private static readonly CardDraft OldSnapper = Extra("Old Snapper", power: 6, Neutral, Offensive)
        .Says("Never goes to a deck or Out pile.");

    /// <summary>
    /// Coach Chum's order protects the newcomer: -2 hits all skaters first, so Old Snapper arrives
    /// at 6 and not at 4. Mordaunt copies FallenAllies with Side set to Either, so enemies count
    /// too, while Gnasher and Scrapsen answer to allies alone. Razorjaw and Finnegar use the
    /// IncludingEntering targets, as the enemy whose arrival knocks them out may still be entering
    /// and would otherwise be missed. Redwater's penalty repeats: an enemy of 5 stands at 2 after
    /// three of its owner's turns.
    /// </summary>
    public static Roster Roster { get; } = new(Team.Pirhanas,
    [
        Goalie("Gillespy", power: 3).Starter()
            .Says("Use Once: Knock out an ally. -2 to all enemies.")
            .When(OnUse, Choose(Allies), KnockOut)
            .Then(All(Enemies), Power(-2)),
        Manager("Coach Chum", Silver).Starter()
            .Says("-2 to all skaters. Bring on a 6-power Old Snapper.")
            .When(OnEnter, All(Skaters), Power(-2))
            .Then(Self, Create(OldSnapper, into: CardLocation.Board)),

        Skater("Mordaunt", power: 7, Gold, Defensive).Starter()
            .Says("Whenever any other skater is knocked out, +1.")
            .When(OnKnockedOut.By(FallenAllies with { Side = Side.Either }), Self, Power(+1)),
        Skater("Razorjaw", power: 7, Gold, Neutral, Offensive)
            .Says("On Knocked Out: -2 to all enemies, even one just entering.")
            .When(OnKnockedOut, AllIncludingEntering(Enemies), Power(-2)),

        Skater("Serrano", power: 5, Silver, Neutral, Offensive).Starter()
            .Says("On Knocked Out: +2 to all allies.")
            .When(OnKnockedOut, All(Allies), Power(+2)),
        Skater("Gnasher", power: 5, Silver, Defensive).Starter()
            .Says("Whenever an ally is knocked out, gain +1 and give a random enemy -1.")
            .When(OnKnockedOut.By(FallenAllies), Self, Power(+1))
            .Then(AtRandom(Enemies), Power(-1)),
        Skater("Redwater", power: 5, Silver, Offensive).Starter()
            .Says("On Enter: An enemy gets -1 at the start of each of its owner's turns.")
            .When(OnEnter, Choose(Enemies), Power(-1).AtEachOfItsTurns()),
        Skater("Gulpin", power: 9, Silver, Defensive, Neutral)
            .Says("On Enter: -4 to an ally.")
            .When(OnEnter, Choose(Allies), Power(-4)),

        Skater("Nibbs", power: 3, Copper, Neutral, Offensive).Starter()
            .Says("On Knocked Out: -3 to a random enemy.")
            .When(OnKnockedOut, AtRandom(Enemies), Power(-3)),
        Skater("Baitley", power: 3, Copper, Neutral, Offensive).Starter()
            .Says("On Knocked Out: +4 to a random ally.")
            .When(OnKnockedOut, AtRandom(Allies), Power(+4)),
        Skater("Finnegar", power: 4, Copper, Neutral).Is(Enforcer).Starter()
            .Says("Enforcer: On Knocked Out, -2 to all enemies in this zone.")
            .When(OnKnockedOut, InThisZoneIncludingEntering(Enemies), Power(-2)),
        Skater("Scrapsen", power: 4, Copper, Defensive).Starter()
            .Says("Whenever an ally is knocked out, +1.")
            .When(OnKnockedOut.By(FallenAllies), Self, Power(+1)),
        Skater("Roebuck", power: 4, Copper, Offensive).Starter()
            .Says("On Knocked Out: +1 to your goalie.")
            .When(OnKnockedOut, YourGoalie, Power(+1)),
        Skater("Spawnley", power: 4, Copper, Defensive)
            .Says("On Enter: Add a 2-power Small Fry to your hand.")
            .When(OnEnter, Self, Create(SmallFry, into: CardLocation.Hand)),

        SmallFry,
        OldSnapper,
    ]);
}

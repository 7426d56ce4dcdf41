/*
 * Builds the Team.Eagles roster, whose effects mostly depend on where cards stand. InThisZone
 * works around the card that has the effect, Allies.In takes a named zone or lane, and
 * ChooseZoneOf lets one chosen ally decide the zone. Eaglet is a draft shared by two places: Aerie
 * Finn creates it in play, and the roster lists it as its last entry.
 */
using Tarvik.Content.Language;
using static Tarvik.Content.Language.Words;
using static Tarvik.Core.Cards.SpecialAttribute;

namespace Tarvik.Content.Teams.Metro;

/// <summary>Hold the zone: fly in formation and make the other side come through you.</summary>
internal static class Eagles
{
    /// <summary>
    /// Must stay above Roster: static initialisers run from top to bottom, so if it came later,
    /// Aerie Finn and the list would both receive a draft not yet set. Extra takes no Gold, Silver
    /// or Copper, unlike Skater.
    /// </summary>
    private static readonly CardDraft Eaglet =
        Extra("Eaglet", power: 3, Defensive, Neutral).Says("Never goes to a deck or Out pile.");

    /// <summary>
    /// Coach Eyrie names the three zones in three steps, so an ally gets one bonus only, +3 in
    /// neutral or +2 elsewhere. Pinion counts allies in a zone: three of them in neutral give +6,
    /// so 4 becomes 10. Soarin's condition tests the lane, not the zone. In Talonen's effect
    /// ThatCard is the attacker, so an enemy of 10 drops to 7 while Talonen keeps its own power.
    /// Perchley's Them makes the ally that got +2 the Enforcer too, with no second choice.
    /// </summary>
    public static Roster Roster { get; } = new(Team.Eagles,
    [
        Goalie("Aquilar", power: 3).Starter()
            .Says("Use Once: +2 to an ally and the allies in its zone.")
            .When(OnUse, ChooseZoneOf(Allies), Power(+2)),
        Manager("Coach Eyrie", Silver).Starter()
            .Says("+3 to all allies in the neutral zone. +2 to the rest.")
            .When(OnEnter, All(Allies.In(Neutral)), Power(+3))
            .Then(All(Allies.In(Defensive)), Power(+2))
            .Then(All(Allies.In(Offensive)), Power(+2)),

        Skater("Adlerberg", power: 7, Gold, Defensive, Neutral).Starter()
            .Says("Your Turn End: +1 to all allies in this zone.")
            .When(TurnEnd, InThisZone(Allies), Power(+1)),
        Skater("Talonen", power: 8, Gold, Neutral).Is(Enforcer)
            .Says("Enforcer: Must be faced in its zone. Its attackers get -3.")
            .When(OnAttack.By(Enemies.InThisSlot()), ThatCard, Power(-3)),

        Skater("Orlova", power: 6, Silver, Neutral, Offensive).Starter()
            .Says("On Enter: +2 to all allies in this zone.")
            .When(OnEnter, InThisZone(Allies), Power(+2)),
        Skater("Kestrell", power: 6, Silver, Neutral).Starter()
            .Says("On Enter: -2 to all enemies in this zone.")
            .When(OnEnter, InThisZone(Enemies), Power(-2)),
        Skater("Harrow", power: 7, Silver, Defensive, Neutral).Is(Enforcer).Starter()
            .Says("Enforcer: Enemies played in this zone must clash with it."),
        Skater("Aerie Finn", power: 5, Silver, Defensive)
            .Says("Once Played: Bring on a 3-power Eaglet.")
            .When(OncePlayed, SelfAnywhere, Create(Eaglet, into: CardLocation.Board)),

        Skater("Pinion", power: 4, Copper, Neutral).Starter()
            .Says("On Enter: +2 for each ally in the neutral zone.")
            .When(OnEnter, Self, Power(PerEach(Allies.In(Neutral), +2))),
        Skater("Roostad", power: 4, Copper, Defensive).Starter()
            .Says("On Enter: +2 for each ally in the defensive zone.")
            .When(OnEnter, Self, Power(PerEach(Allies.In(Defensive), +2))),
        Skater("Soarin", power: 4, Copper, Neutral, Offensive).Starter()
            .Says("On Enter: +2 if played in the centre lane.")
            .When(OnEnter.If(ThisIsIn(ZonePosition.Center)), Self, Power(+2)),
        Skater("Wingate", power: 5, Copper, Defensive, Neutral).Starter()
            .Says("On Enter: +1 to all allies in this zone.")
            .When(OnEnter, InThisZone(Allies), Power(+1)),
        Skater("Crestwell", power: 5, Copper, Neutral).Is(Enforcer).Starter()
            .Says("Enforcer: Enemies played in this zone must clash with it."),
        Skater("Perchley", power: 3, Copper, Defensive)
            .Says("On Enter: An ally gets +2 and becomes an Enforcer.")
            .When(OnEnter, Choose(Allies), Power(+2))
            .Then(Them, Grant(Enforcer)),

        Eaglet,
    ]);
}

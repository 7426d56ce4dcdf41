/*
 * Builds the Team.Parrots roster around three tag triggers. OnTagIn fires for the card coming in,
 * OnTagOut serves the leaving card's effects on others, and OnHandOver lets the leaving card reach
 * its replacement through ThatCard. Adding By(Allies) to OnTagIn makes a card react to its
 * teammates' tags instead of its own, as Echo Varga and Ruffles do. Several effects take two
 * steps, and the second relies on where the first left the card.
 */
using Tarvik.Content.Language;
using static Tarvik.Content.Language.Words;

namespace Tarvik.Content.Teams.Metro;

/// <summary>Change on the fly: tag skaters in and out, and say every good line twice.</summary>
internal static class Parrots
{
    /// <summary>
    /// Macawley's first step moves the ally to the hand, so the second needs Them with its Location
    /// set to Hand; the with expression makes a changed copy and leaves Them as it was. Coach Polly
    /// boosts before playing, because once played the card is gone from the Out pile and the same
    /// search would find another. Papagena at 8, handing over to a skater of 4, makes it 4 + 8 + 3
    /// = 15. Mimicci adds up powers, not heads: offensive allies of 5 and 6 take it from 4 to 15.
    /// </summary>
    public static Roster Roster { get; } = new(Team.Parrots,
    [
        Goalie("Macawley", power: 3).Starter()
            .Says("Use Once: Return a Copper ally to your hand and play it again.")
            .When(OnUse, Choose(Allies.Of(Copper)), ReturnToHand)
            .Then(Them with { Location = CardLocation.Hand }, PlayIt),
        Manager("Coach Polly", Silver).Starter()
            .Says("Play the last Copper skater of your Out pile, with +2.")
            .When(OnEnter, Last(Skaters.Of(Copper)).InOutPile(), Power(+2))
            .Then(Last(Skaters.Of(Copper)).InOutPile(), PlayAtOnce),

        Skater("Papagena", power: 8, Gold, Neutral, Offensive).Starter()
            .Says("On Tag Out: The newcomer gains this card's power, and +3.")
            .When(OnHandOver, ThatCard, Power(ItsPower))
            .Then(ThatCard, Power(+3)),
        Skater("Echo Varga", power: 8, Gold, Defensive)
            .Says("Whenever an ally tags in, give it +3.")
            .When(OnTagIn.By(Allies), ThatCard, Power(+3)),

        Skater("Lorikeet", power: 6, Silver, Neutral, Offensive).Starter()
            .Says("On Tag In: +6.")
            .When(OnTagIn, Self, Power(+6)),
        Skater("Cockatoo", power: 6, Silver, Defensive, Neutral).Starter()
            .Says("On Tag Out: The newcomer gains this card's power, and +1.")
            .When(OnHandOver, ThatCard, Power(ItsPower))
            .Then(ThatCard, Power(+1)),
        Skater("Squawkins", power: 6, Silver, Neutral, Offensive).Starter()
            .Says("On Tag In: -2 to all enemies.")
            .When(OnTagIn, All(Enemies), Power(-2)),
        Skater("Mimicci", power: 4, Silver, Defensive, Neutral)
            .Says("On Enter: Gains the power of all allies in the offensive zone.")
            .When(OnEnter, Self, Power(PowerOf(Allies.In(Offensive)))),

        Skater("Budgie", power: 4, Copper, Neutral, Offensive).Starter()
            .Says("On Tag Out: The newcomer gains this card's power, and +1.")
            .When(OnHandOver, ThatCard, Power(ItsPower))
            .Then(ThatCard, Power(+1)),
        Skater("Crackers", power: 5, Copper, Defensive, Neutral).Starter()
            .Says("On Tag Out: +5 to a random ally.")
            .When(OnTagOut, AtRandom(Allies), Power(+5)),
        Skater("Keakoa", power: 4, Copper, Defensive, Neutral).Starter()
            .Says("On Tag In: +5.")
            .When(OnTagIn, Self, Power(+5)),
        Skater("Plumero", power: 4, Copper, Neutral, Offensive).Starter()
            .Says("On Tag In: +4 and draw a card.")
            .When(OnTagIn, Self, Power(+4))
            .Then(First(Cards).InDeck(), Draw),
        Skater("Chatterly", power: 4, Copper, Offensive).Starter()
            .Says("On Tag Out: -5 to a random enemy.")
            .When(OnTagOut, AtRandom(Enemies), Power(-5)),
        Skater("Ruffles", power: 4, Copper, Defensive)
            .Says("Whenever an ally tags in, +2.")
            .When(OnTagIn.By(Allies), Self, Power(+2)),
    ]);
}

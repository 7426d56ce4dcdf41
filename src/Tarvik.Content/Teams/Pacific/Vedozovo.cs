/*
 * Builds the Team.Vedozovo roster, where discarding is both a cost and an investment. Zamkov,
 * Sbrosov, Kopatel and Menyalo fill the Out pile; Coach Orlik, Dragomir and Starik turn its size
 * into power, and Voskresen and Vernova fetch cards back from it. Zapasnoy and Lavochkin pay out
 * at the moment they are discarded. Prospect is a created card that enters by way of the deck.
 */
using Tarvik.Content.Language;
using static Tarvik.Content.Language.Words;

namespace Tarvik.Content.Teams.Pacific;

/// <summary>Play the long game: discard early, then cash in a full Out pile.</summary>
internal static class Vedozovo
{
    /// <summary>
    /// An ordinary Copper skater apart from the Creatable flag, so filters such as
    /// Skaters.Of(Copper) match it, and Voskresen can bring it back once it is in the Out pile. It
    /// is declared first because Roster uses it twice while being built.
    /// </summary>
    private static readonly CardDraft Prospect =
        Skater("Prospect", power: 7, Copper, Neutral, Offensive).Is(SpecialAttribute.Creatable)
            .Plain("Next season's big name.");

    /// <summary>
    /// Sbrosov's +4 is tied to the discard: TargetedBefore counts only cards the first step hit
    /// that now lie in the Out pile. One card discarded makes 5 into 9; with an empty hand nothing
    /// is counted and it stays at 5. UpTo limits the count, so twelve cards in the pile give
    /// Dragomir 5 + 8 = 13 and Starik 2 + 4 = 6. In a deck First means the top and Last the bottom.
    /// Zaryan uses SelfAnywhere because it acts when drawn, before it is on the ice.
    /// </summary>
    public static Roster Roster { get; } = new(Team.Vedozovo,
    [
        Goalie("Zamkov", power: 3).Starter()
            .Says("Use Once: +3 to an ally. Discard the top card of your deck.")
            .When(OnUse, Choose(Allies), Power(+3))
            .Then(First(Cards).InDeck(), Discard),
        Manager("Coach Orlik", Silver).Starter()
            .Says("+1 to an ally for each card in your Out pile, up to +8.")
            .When(OnEnter, Choose(Allies), Power(PerEach(Cards, +1).InOutPile().UpTo(8))),

        Skater("Dragomir", power: 5, Gold, Neutral, Offensive).Starter()
            .Says("On Enter: +1 for each card in your Out pile, up to +8.")
            .When(OnEnter, Self, Power(PerEach(Cards, +1).InOutPile().UpTo(8))),
        Skater("Voskresen", power: 5, Gold, Defensive)
            .Says("Once Played: Play a random Copper skater from your Out pile.")
            .When(OncePlayed, AtRandom(Skaters.Of(Copper)).InOutPile(), PlayAtOnce),

        Skater("Sbrosov", power: 5, Silver, Neutral, Offensive).Starter()
            .Says("On Enter: Discard a card from your hand to gain +4.")
            .When(OnEnter, Self, DiscardFromHand(1))
            .Then(Self, Power(PerEach(Cards.TargetedBefore(), +4).InOutPile())),
        Skater("Kopatel", power: 7, Silver, Defensive).Starter()
            .Says("On Enter: Discard the top card of your deck.")
            .When(OnEnter, First(Cards).InDeck(), Discard),
        Skater("Vernova", power: 6, Silver, Neutral).Starter()
            .Says("On Enter: Draw the last skater of your Out pile.")
            .When(OnEnter, Last(Skaters).InOutPile(), Draw),
        Skater("Zaryan", power: 5, Silver, Offensive)
            .Says("On Draw: +1 to the other skaters in your hand.")
            .When(OnDraw, SelfAnywhere, Reveal)
            .Then(All(Skaters).InHand(), Power(+1)),

        Skater("Zapasnoy", power: 4, Copper, Defensive).Starter()
            .Says("On Discard: +3 to the next ally you play.")
            .When(OnDiscard, NextPlayed(Allies), Power(+3)),
        Skater("Lavochkin", power: 5, Copper, Offensive).Starter()
            .Says("On Discard: +1 to your goalie.")
            .When(OnDiscard, YourGoalie, Power(+1)),
        Skater("Starik", power: 2, Copper, Neutral, Offensive).Starter()
            .Says("On Enter: +1 for each card in your Out pile, up to +4.")
            .When(OnEnter, Self, Power(PerEach(Cards, +1).InOutPile().UpTo(4))),
        Skater("Glubinov", power: 4, Copper, Defensive).Starter()
            .Says("On Enter: +3 to the top skater of your deck.")
            .When(OnEnter, First(Skaters).InDeck(), Power(+3)),
        Skater("Menyalo", power: 5, Copper, Neutral).Starter()
            .Says("On Enter: Discard the bottom card of your deck.")
            .When(OnEnter, Last(Cards).InDeck(), Discard),
        Skater("Pochtar", power: 5, Copper, Neutral)
            .Says("On Enter: Shuffle a 7-power Prospect into your deck.")
            .When(OnEnter, Self, Create(Prospect, into: CardLocation.Deck)),

        Prospect,
    ]);
}

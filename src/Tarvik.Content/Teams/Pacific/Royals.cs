/*
 * Builds the Team.Royals roster, in which managers are the fuel and skaters profit from them. Some
 * cards supply managers, from the deck, the Out pile or thin air; others react through
 * OncePlayed.By(YourManagers) or count them afterwards. Cards.PlayingIn(ZoneType.Manager) is the
 * filter that tells managers from skaters wherever cards are searched or counted. RoyalOrder links
 * the two halves, being a manager that other cards create.
 */
using Tarvik.Content.Language;
using static Tarvik.Content.Language.Words;

namespace Tarvik.Content.Teams.Pacific;

/// <summary>Rule from the bench: field a court of managers, and skaters who rise with every order.</summary>
internal static class Royals
{
    /// <summary>
    /// A true Manager, so playing it also sets off King Aldric, Sir Gawen and Squire Tam on top of
    /// its own +5. It is flagged Creatable rather than built with Extra, and stands before Roster
    /// because Portcullis, Pagett and the list itself need it already set.
    /// </summary>
    private static readonly CardDraft RoyalOrder = Manager("Royal Order", Copper).Is(SpecialAttribute.Creatable)
        .Says("+5 to an ally.")
        .When(OnEnter, Choose(Allies), Power(+5));

    /// <summary>
    /// Marquess puts InOutPile on the count, not on the target: the target is Self, and three
    /// managers in the pile lift it from 7 to 10. Duke Ferro searches the deck from the top with
    /// First, Baroness the Out pile from its latest card with Last. Reina Sol hands the manager
    /// filter to the effect, since the card to play comes from the hand. Bannerman counts a lane,
    /// which runs through all zones.
    /// </summary>
    public static Roster Roster { get; } = new(Team.Royals,
    [
        Goalie("Portcullis", power: 3).Starter()
            .Says("Use Once: Add a Royal Order to your hand.")
            .When(OnUse, Self, Create(RoyalOrder, into: CardLocation.Hand)),
        Manager("The Regent", Silver).Starter()
            .Says("+2 to all allies.")
            .When(OnEnter, All(Allies), Power(+2)),
        Manager("The Herald", Copper).Starter()
            .Says("+6 to the next ally you play.")
            .When(OnEnter, NextPlayed(Allies), Power(+6)),
        Manager("The Bailiff", Copper)
            .Says("Return an enemy of power 6 or less to their hand.")
            .When(OnEnter, Choose(Enemies.WithPowerUpTo(6)), ReturnToHand),

        Skater("King Aldric", power: 7, Gold, Neutral).Starter()
            .Says("Whenever you play a manager, +3.")
            .When(OncePlayed.By(YourManagers), Self, Power(+3)),
        Skater("Reina Sol", power: 6, Gold, Defensive, Offensive)
            .Says("Once Played: Play a manager from your hand.")
            .When(OncePlayed, SelfAnywhere, PlayFromHand(Cards.PlayingIn(ZoneType.Manager))),

        Skater("Duke Ferro", power: 7, Silver, Defensive).Starter()
            .Says("On Enter: Draw a manager.")
            .When(OnEnter, First(Cards.PlayingIn(ZoneType.Manager)).InDeck(), Draw),
        Skater("Marquess", power: 7, Silver, Neutral, Offensive).Starter()
            .Says("On Enter: +1 for each manager in your Out pile.")
            .When(OnEnter, Self, Power(PerEach(Cards.PlayingIn(ZoneType.Manager), +1).InOutPile())),
        Skater("Sir Gawen", power: 6, Silver, Offensive).Starter()
            .Says("Whenever you play a manager, +2.")
            .When(OncePlayed.By(YourManagers), Self, Power(+2)),
        Skater("Baroness", power: 6, Silver, Defensive)
            .Says("On Enter: Draw the last manager of your Out pile.")
            .When(OnEnter, Last(Cards.PlayingIn(ZoneType.Manager)).InOutPile(), Draw),

        Skater("Squire Tam", power: 4, Copper, Defensive).Starter()
            .Says("Whenever you play a manager, +2.")
            .When(OncePlayed.By(YourManagers), Self, Power(+2)),
        Skater("Pagett", power: 4, Copper, Offensive).Starter()
            .Says("On Enter: Add a Royal Order to your hand.")
            .When(OnEnter, Self, Create(RoyalOrder, into: CardLocation.Hand)),
        Skater("Jesterby", power: 4, Copper, Neutral).Starter()
            .Says("Your Turn Start: +1 to a random ally.")
            .When(TurnStart, AtRandom(Allies), Power(+1)),
        Skater("Yeoman Rudd", power: 4, Copper, Defensive, Neutral).Starter()
            .Says("On Enter: +2 to a Silver ally.")
            .When(OnEnter, Choose(Allies.Of(Silver)), Power(+2)),
        Skater("Bannerman", power: 4, Copper, Neutral, Offensive).Starter()
            .Says("On Enter: +1 for each ally in the centre lane.")
            .When(OnEnter, Self, Power(PerEach(Allies.In(ZonePosition.Center), +1))),

        RoyalOrder,
    ]);
}

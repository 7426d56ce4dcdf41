/*
 * Names the moments at which effects start and end. ActionTarget.TriggerEvent uses them to fire an
 * action, and ActionBehaviour uses them to grant and revoke its buff. Numbers are grouped by
 * hundreds: turns and rounds, cards, buffs, players.
 */
namespace Tarvik.Core.Cards.Effects;

/// <summary>The events that fire card actions, which are also the events that the engine announces to its view.</summary>
public enum SpecialTriggerType
{
    None = 0,
    /// <summary>
    /// ActionTriggers compares events for equality, so there this matches only itself.
    /// </summary>
    OnAny = 1,

    OnTurnStart = 100,
    OnTurnEnd = 101,
    OnRoundStart = 102,
    OnRoundEnd = 103,

    OnCardEnter = 200,
    OnCardPlaced = 201,
    OnCardMove = 202,
    OnCardAttack = 203,
    OnCardDefend = 204,
    OnCardClashEnd = 205,
    OnCardRemovedAfterRoundEnd = 206,
    OnCardStayedAfterRoundEnd = 207,
    OnCardDrawn = 208,
    OnCardKnockedOut = 209,
    OnCardDiscarded = 210,
    OnCardEnterGraveyard = 211,
    OnCardEnterHand = 212,
    OnCardEnterDeck = 213,
    OnCardActivated = 214,
    OnCardPowerChanged = 215,
    OnCardTagOut = 216,
    OnCardTagIn = 217,
    OnCardReturnToHand = 218,
    OnCardSelected = 219,
    OnCardCreated = 220,
    OnCardClashBegin = 221,
    OnCardShuffled = 222,
    OnCardSurvivedClash = 223,
    OnCardKilledByClash = 224,
    OnCardTrySlot = 225,
    OnCardPlayed = 226,
    OnCardShoot = 227,

    /// <summary>
    /// The default GrantEvent: a buff takes effect on arrival unless the data names another event.
    /// </summary>
    OnBuffReceived = 300,

    OnPlayerShoot = 400,
}

/*
 * Gives the reason that DeckVariant reports when it refuses a card.
 */
namespace Tarvik.Core.Cards.Decks;

public enum AddCardToDeckFailedStatus
{
    None = 0,
    SwapNeeded = 1,
    CantMixDivision = 2,
}

/*
 * Fixes each rarity's number; CardDataCheck refuses a CardV2 with any other.
 */
namespace Tarvik.Core.Cards;

public enum Rarity
{
    Copper = 0,
    Silver = 1,
    Gold = 2,
}

/*
 * Lists the divisions; a deck may combine Common with one other.
 */
namespace Tarvik.Core.Cards;

public enum Division
{
    Common = 0,
    Atlantic = 100,
    Metro = 200,
    Pacific = 300,
    Central = 400,
}

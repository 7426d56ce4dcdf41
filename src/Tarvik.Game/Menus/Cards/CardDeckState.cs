namespace Tarvik.Game.Menus.Cards;

/// <summary>What the deck builder would do with a card right now.</summary>
public enum CardDeckState
{
    None = 0,
    Addable = 1,
    Removeable = 2,
    Swapable = 3,
}

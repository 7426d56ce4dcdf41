namespace Tarvik.Core.Cards;

public enum CardLocation
{
    None = 0,

    /// <summary>In a query: wherever the card is, limbo aside.</summary>
    Any = 1,
    Board = 2,
    Hand = 3,
    Deck = 4,
    Graveyard = 5,

    /// <summary>Set aside, as a created card is until it has a slot.</summary>
    Limbo = 6,
}

public static class CardLocationExts
{
    public static bool IsInPlayerPossession(this CardLocation location) =>
        location is CardLocation.Hand or CardLocation.Deck or CardLocation.Graveyard or CardLocation.Limbo;
}

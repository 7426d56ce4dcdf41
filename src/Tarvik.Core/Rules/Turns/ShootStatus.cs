namespace Tarvik.Core.Rules.Turns;

public enum ShootStatus
{
    NoShootYet = 0,
    ShootByButtonClick = 1,
    ShootByMaxCardsOnIce = 2,
    ShootByCardAction = 3,

    /// <summary>The turn ended with no card played or with an empty hand.</summary>
    ShootByZeroCardsOnHand = 4,
}

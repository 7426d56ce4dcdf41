/*
 * TutorialManager tries its templates in order against one of these values and starts the first
 * that accepts it.
 */
namespace Tarvik.Game.Tutorial;

/// <summary>The moments at which a tutorial can start.</summary>
public enum TriggerEvent
{
    None = 0,
    MainScreen = 1,
    DeckBeta = 2,
    DeckBuilding = 3,
    ShopScreen = 4,
    ShopBeta = 5,
    /// <summary>
    /// DeckTutorialReferencer raises this when the pager settles on the shop.
    /// </summary>
    Ladder = 6,
    DeckSwap = 7,
    IngameIntro = 8,
    IngameShot = 9,
    IngameGoal = 10,
    IngameBoard = 11,
    Empty = 12,
    Brannic = 13,
    FirstGameIntro = 14,
    Tackle = 15,
    /// <summary>
    /// TackleTutorialLinker raises this half a second after its own steps end.
    /// </summary>
    TackleInfo = 16,
    PostTackle = 17,
    ShootInstructions = 18,
    EnemyOwnage = 19,
    TagOutWarning = 20,
    ThirdPeriodIntro = 21,
    DiscardPhase = 22,
    FirstGameWinOutro = 23,
    DivisionSelection = 24,
    PostTeamSelection = 25,
}

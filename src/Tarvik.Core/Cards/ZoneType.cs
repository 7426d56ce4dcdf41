namespace Tarvik.Core.Cards;

/// <summary>What a slot is for one player: one player's offensive row is the other's defensive row.</summary>
public enum ZoneType
{
    None = 0,
    Neutral = 1,
    Defensive = 2,
    Offensive = 3,
    Manager = 4,

    /// <summary>The player's own goal.</summary>
    GoalDefensive = 5,

    /// <summary>The opponent's goal.</summary>
    GoalOffensive = 6,
}

/// <summary>A slot's column as one player sees it.</summary>
public enum ZonePosition
{
    None = 0,
    Any = 1,
    Left = 2,
    Center = 3,
    Right = 4,
}

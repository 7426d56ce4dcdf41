namespace Tarvik.Core.Cards;

/// <summary>A card's keywords. Those without a remark are labels for card faces and for conditions to test.</summary>
public enum SpecialAttribute
{
    /// <summary>Stands for an opponent's card that has not been seen yet.</summary>
    Placeholder = -2,
    None = -1,

    /// <summary>Stays on the ice when a round ends.</summary>
    Tenacious = 0,

    /// <summary>Ignores buffs that lower power; clashes still hurt.</summary>
    ImmuneToDecreaseInPower = 1,

    /// <summary>On the ice, only its own actions can target it.</summary>
    Untargetable = 2,

    /// <summary>Vanishes instead of entering a deck or a graveyard.</summary>
    Temporary = 3,

    /// <summary>An opponent who plays into its zone must play onto it.</summary>
    Enforcer = 4,
    Support = 5,
    Avenger = 6,
    Playmaker = 7,
    Star = 8,
    Duo = 9,

    /// <summary>While it is on the ice, the opponent cannot play managers.</summary>
    AntiManager = 10,

    /// <summary>Made during play; not collectible.</summary>
    Creatable = 11,

    /// <summary>Only for the tutorial; not collectible.</summary>
    Tutorial = 12,
    Goon = 13,
    Sniper = 14,
    Deathwish = 15,
    Tagger = 16,
    Tackler = 17,
    CardOfTheMonth = 18,
}

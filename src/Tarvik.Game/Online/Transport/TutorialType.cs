namespace Tarvik.Game.Online.Transport;

/// <summary>The kind of a local match. The numbers appear in analytics events.</summary>
public enum TutorialType
{
    None = -1,

    /// <summary>The last period of a match, played at the very first start.</summary>
    FirstStartup = 0,

    /// <summary>The first match started from the menu.</summary>
    FirstGame = 1,
}

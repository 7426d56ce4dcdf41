using Tarvik.Game.Scenes;

namespace Tarvik.Game;

/// <summary>The development switches. A player's game has them all off.</summary>
public sealed record GameOptions
{
    public string FirstScene { get; init; } = SceneNames.Login;

    /// <summary>Where the login leads when there is no first tutorial to play.</summary>
    public string SceneAfterLogin { get; init; } = SceneNames.Menu;

    /// <summary>Builders of scenes that the game itself does not know, by name.</summary>
    public IReadOnlyDictionary<string, Func<ISceneNode>> ExtraScenes { get; init; } = new Dictionary<string, Func<ISceneNode>>();

    /// <summary>Plays every match on this device, against the scripted opponent.</summary>
    public bool TestLocally { get; init; }

    /// <summary>Looks for opponents in the queue for testers.</summary>
    public bool UseTestMatchmaking { get; init; }

    /// <summary>Goes from the login straight to the menu, also at the first start.</summary>
    public bool DisableFirstTutorial { get; init; }

    /// <summary>Shows every card as owned. The backend still accepts only decks that really are.</summary>
    public bool PreviewBuild { get; init; }
}

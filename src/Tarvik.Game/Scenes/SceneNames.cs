/*
 * Holds the scene names as shared constants, so that builders and callers agree on the spelling.
 */
namespace Tarvik.Game.Scenes;

public static class SceneNames
{
    public const string Login = "Login";
    public const string Menu = "Menu";
    public const string SelectTeam = "SelectTeam";
    public const string InGame = "InGame";
    public const string InGameTutorial = "InGameTutorial";
}

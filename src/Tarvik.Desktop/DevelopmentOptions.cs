using System.CommandLine;
using Tarvik.Game;
using Tarvik.Game.Scenes;

namespace Tarvik.Desktop;

/// <summary>The command line's side of <see cref="GameOptions"/>.</summary>
internal sealed class DevelopmentOptions
{
    private readonly Option<bool> testLocally = new("--test-locally")
    {
        Description = "Play every match on this device, against the scripted opponent",
    };

    private readonly Option<bool> testMatchmaking = new("--test-matchmaking")
    {
        Description = "Look for opponents in the testers' queue",
    };

    private readonly Option<bool> noFirstTutorial = new("--no-first-tutorial")
    {
        Description = "Go straight to the menu at the first start",
    };

    private readonly Option<bool> preview = new("--preview") { Description = "Show every card as owned" };

    private readonly Option<string> scene = new("--scene")
    {
        Description = "The scene to start in",
        HelpName = "NAME",
        DefaultValueFactory = _ => SceneNames.Login,
    };

    public DevelopmentOptions(Command command)
    {
        foreach (var option in new Option[] { testLocally, testMatchmaking, noFirstTutorial, preview, scene })
            command.Options.Add(option);
    }

    public GameOptions Read(ParseResult arguments) => new()
    {
        TestLocally = arguments.GetValue(testLocally),
        UseTestMatchmaking = arguments.GetValue(testMatchmaking),
        DisableFirstTutorial = arguments.GetValue(noFirstTutorial),
        PreviewBuild = arguments.GetValue(preview),
        FirstScene = arguments.GetRequiredValue(scene),
    };
}

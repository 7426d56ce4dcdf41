/*
 * Builds the development switches, adds them to the command that is passed in, and turns a parse
 * result into the options the game starts with. The constructor must run before the command line
 * is parsed, and `Read` after it, on a result from that same command. A named scene is checked
 * while parsing, so `Read` can look it up by name and let it turn the switches into the final
 * options.
 */
using System.CommandLine;
using Tarvik.Game;
using Tarvik.Game.Dev;
using Tarvik.Game.Dev.Probes;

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
        Description = $"Open a development scene:{SceneList}",
        HelpName = "NAME",
    };

    public DevelopmentOptions(Command command)
    {
        // Exactly one token is matched, so an option given without a name is left to the parser's
        // own error. An error added here keeps the command's action, and with it `Read`, from
        // running with an unknown name.
        scene.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: var name }] && DevScenes.All.All(known => known.Name != name))
                given.AddError($"There is no scene named \"{name}\". The scenes are:{SceneList}");
        });
        // An option left out of this array would not be recognised on the command line.
        foreach (var option in new Option[] { testLocally, testMatchmaking, noFirstTutorial, preview, scene })
            command.Options.Add(option);
    }

    /// <summary>
    /// Each entry begins with its own line break, so the list can directly follow a colon.
    /// </summary>
    private static string SceneList => string.Concat(DevScenes.All.Select(known => $"\n  {known.Name}: {known.Purpose}"));

    public GameOptions Read(ParseResult arguments) => arguments.GetValue(scene) is { } name
        ? DevScenes.Named(name).Open(ReadSwitches(arguments), TestAccount.FromEnvironment())
        : ReadSwitches(arguments);

    private GameOptions ReadSwitches(ParseResult arguments) => new()
    {
        TestLocally = arguments.GetValue(testLocally),
        UseTestMatchmaking = arguments.GetValue(testMatchmaking),
        DisableFirstTutorial = arguments.GetValue(noFirstTutorial),
        PreviewBuild = arguments.GetValue(preview),
    };
}

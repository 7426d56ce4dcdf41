using Tarvik.Foundation.Logging;
using Tarvik.Puppet;

// The desktop game played by a script, on a virtual screen of its own. It fails if the script does, or if an error is logged.
(string? Server, Action<WindowedGame> Play)? chosen = args switch
{
    [_, _, "road"] => (null, Scripts.WalkTheRoad),
    [_, _, "duel", var address, var name] => (address, game => Scripts.Duel(game, name)),
    _ => null,
};
if (chosen is not var (server, play))
{
    Console.Error.WriteLine("Usage: Tarvik.Puppet DATA SCREENSHOTS (road | duel SERVER NAME)");
    return 2;
}

var hasFailed = false;
Log.OnLine += (level, _) =>
{
    if (level == LogLevel.Error)
        hasFailed = true;
};

using (new LogFile(args[0], Console.Error))
using (var game = WindowedGame.Open(dataFolder: args[0], screenshotFolder: args[1], server))
{
    try
    {
        play(game);
    }
    catch (Exception failure)
    {
        Log.Error(failure.ToString());
        game.SaveScreenshot("Failure");
    }
}

return hasFailed ? 1 : 0;

using Tarvik.Backend;
using Tarvik.Bots;
using Tarvik.Core.Rules.State;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Puppet;

namespace Tarvik.Desktop.Tests.WholeGame;

/// <summary>Real processes in real windows. What they showed is kept under artifacts/screenshots.</summary>
public sealed class WholeGameTests : IDisposable
{
    // The backend runs on the wall clock, on which a busy machine must not lose a match.
    private const string ServerSettings =
        """{"NewAccounts": {"StarterTeam": "Storm"}, "Matches": {"TurnSeconds": 3600, "SilenceSeconds": 3600}}""";

    private readonly DirectoryInfo serverData = Directory.CreateTempSubdirectory("tarvik-serve-");

    public void Dispose() => serverData.Delete(recursive: true);

    [Fact]
    public async Task A_newcomer_gets_from_the_login_to_an_online_result()
    {
        using var game = new PuppetProcess("road", "road");

        var results = await game.HearOut<string[]>();

        Assert.True(results is ["You Win!", "You Win!", "You Win!" or "You Lose!" or "Draw!"], string.Join(", ", results));
        Assert.Single(game.Screenshots.GetFiles("*-OnlineResult.png"));
        Assert.All(game.Screenshots.GetFiles(), AssertShowsAScene);
    }

    [Fact]
    public async Task Two_games_play_each_other_through_a_standalone_backend_and_agree_on_the_result()
    {
        await File.WriteAllTextAsync(Path.Combine(serverData.FullName, BackendOptions.SettingsFileName), ServerSettings);
        using var server = await ServerProcess.StartAsync(serverData.FullName, "--seed", "1");

        // One after the other, since the order in the queue decides who is dealt what.
        using var ada = new PuppetProcess("duel-ada", "duel", $"{server.Address}", "Ada");
        Assert.Equal(Scripts.Searching, await ada.Hear<string>());
        using var ben = new PuppetProcess("duel-ben", "duel", $"{server.Address}", "Ben");
        Assert.Equal(Scripts.Searching, await ben.Hear<string>());

        // The first to fail is the one to hear; the other only waits for it in vain.
        var (endOfAda, endOfBen) = (ada.HearOut<Verdict>(), ben.HearOut<Verdict>());
        await await Task.WhenAny(endOfAda, endOfBen);
        var (hers, his) = (await endOfAda, await endOfBen);

        Assert.Equal((GameOverReason.Finish, GameOverReason.Finish), (hers.Reason, his.Reason));
        Assert.Equal(hers.Cards, his.Cards);
        Assert.Equal(hers.Winner, his.Winner);
        Assert.Equal((OutcomeFor("Ada"), OutcomeFor("Ben")), (hers.Outcome, his.Outcome));
        Assert.Equal(hers.Periods.Split(':'), Enumerable.Reverse(his.Periods.Split(':')));
        Assert.Empty(server.Errors);

        GameOverOutcome OutcomeFor(string name) =>
            hers.Winner is null ? GameOverOutcome.Draw : hers.Winner == name ? GameOverOutcome.Win : GameOverOutcome.Lose;
    }

    private static void AssertShowsAScene(FileInfo screenshot)
    {
        Assert.True(Texture.TryDecode(File.ReadAllBytes(screenshot.FullName), out var picture));
        var diagonal = Enumerable.Range(0, picture.Height).Select(y => picture.PixelAt(y * picture.Width / picture.Height, y));
        Assert.True(diagonal.Distinct().Count() > 20, $"{screenshot.Name} is blank.");
    }
}

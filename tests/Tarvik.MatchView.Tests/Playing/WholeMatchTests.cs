using Tarvik.Content;
using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.Automation.Computer;
using Tarvik.Foundation.Storage;
using Tarvik.Game.MatchView.Views;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Engine.Timing;
using Tarvik.Simulation;
using Tarvik.Testing.Matches;

namespace Tarvik.MatchView.Tests.Playing;

public sealed class WholeMatchTests : MatchTest
{
    /// <summary>For a soak, ask for more with TARVIK_MATCHES=500.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.TryParse(Environment.GetEnvironmentVariable("TARVIK_MATCHES"), out var count) ? count : 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_match_against_the_computer_shows_its_board_throughout(int seed)
    {
        var deck = CardSet.Catalogue.GetCards(CardPool.OfLegalDecks(CardSet.Catalogue).MakeDeck(new Random(seed)));
        IPlayStrategy strategy = seed % 3 == 0 ? new ComputerStrategy() : new RandomStrategy(seed);
        var player = Watch(Start(seed).StartOnlineMatch(deck, strategy));

        player.PlayToTheEnd();
        Game.RunFor(3);

        AssertSound(player);
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(
            $"{player.Board.GetRoundScore(player.View.LocalPlayerId)}:{player.Board.GetRoundScore(player.View.RemotePlayerId)}",
            player.Dialog.StatsLabel.Text);
        Assert.False(LocalStorage.HasKey(GameViewV2.KEY_IS_IN_GAME));
        player.Leave();
        Game.RunUntilScene(SceneNames.Menu);
    }
}

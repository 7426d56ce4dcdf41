using Tarvik.Backend.Configuration;
using Tarvik.Content;
using Tarvik.Core.Cards;
using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.Turns;
using Tarvik.Simulation;
using Tarvik.Testing;
using Tarvik.Testing.Matches;

namespace Tarvik.MatchView.Tests.Playing;

/// <summary>A signed-in game that owns every card, and the checks that every match has to pass.</summary>
public abstract class MatchTest : IDisposable
{
    private readonly List<SelectCardEvent> discardRequests = [];
    private int answers;

    protected static BackendSettings Backend { get; } = new()
    {
        NewAccounts = new() { StarterTeam = Team.Storm, OwnsAllCards = true, Level = 9 },
        Matchmaking = new() { ComputerAfterSeconds = 1 },
    };

    protected TestGame Game { get; set; } = null!;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game?.Dispose();
    }

    protected TestGame Start(int seed = 1, BackendSettings? backend = null)
    {
        Game?.Dispose();
        Game = TestGame.Start(new TestGameSetup { Seed = seed, Backend = backend ?? Backend });
        Game.FrameSeconds = 1 / 30f;
        return Game;
    }

    protected static List<ICard> RandomDeck(int seed) =>
        CardSet.Catalogue.GetCards(CardPool.OfLegalDecks(CardSet.Catalogue).MakeDeck(new Random(seed)));

    /// <summary>Starts a watched match against a player whom the test controls, both on the starting deck.</summary>
    protected MatchPlayer Meet(out TestPlayer rival, IPlayStrategy rivalStrategy, IPlayStrategy? strategy = null)
    {
        rival = Game.AddPlayer();
        (rival.Strategy, rival.ThinkSeconds) = (rivalStrategy, 1);
        rival.FindMatch();
        return Watch(Game.StartOnlineMatch(strategy: strategy));
    }

    /// <summary>From here on, the match at rest must show its board, with every pause released exactly once.</summary>
    protected MatchPlayer Watch(MatchPlayer player)
    {
        answers = 0;
        discardRequests.Clear();

        // An effect that plays a card at once names it as chosen itself, under no request's id.
        player.Am.OnCardSelected += (_, request, _) => answers += request.Id is null ? 0 : 1;
        player.Am.OnSlotSelected += (_, _, _) => answers++;
        player.Am.OnUserActionRequired_SelectCard += (_, request, _) =>
        {
            if (request.Reason == SelectCardEvent.SelectReason.DiscardPhase && !discardRequests.Contains(request))
                discardRequests.Add(request);
        };
        player.OnRest = () => AssertSound(player);
        return player;
    }

    protected void AssertSound(MatchPlayer player)
    {
        Assert.Empty(Game.Errors);
        if (ShownBoard.Differences(player.View) is [_, ..] differences)
            Assert.Fail(string.Join('\n', differences));
        Assert.Equal(player.Am.Announcements + answers + discardRequests.Count(request => request.DidCancel), player.Am.Releases);
    }
}

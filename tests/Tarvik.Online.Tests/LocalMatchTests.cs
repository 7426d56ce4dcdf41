/*
 * Plays matches on the device itself, with two ProxyPlayers joined to one LocalTurnBasedProvider.
 * Join prepares such a match: it hands the deck to the matchmaking provider, creates the turn
 * provider for the given tutorial type and lets the opponent join before the player. The tests
 * compare the two boards at the start and the end, and check the prepared state of the tutorials.
 */
using Tarvik.Core.Cards;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.State;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Matchmaking;
using Tarvik.Game.Online.Transport;
using Tarvik.Protocol.Matches;
using Tarvik.Simulation;
using Tarvik.Testing;

namespace Tarvik.Online.Tests;

public sealed class LocalMatchTests : IDisposable
{
    private const string Opponent = "Vedozovo";

    private readonly TestGame game = TestGame.Start(Setups.Bare);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(TutorialType.None, 15, 15, 0)]
    [InlineData(TutorialType.FirstGame, 14, 15, 0)]
    [InlineData(TutorialType.FirstStartup, 1, 3, 2)]
    public void Both_sides_start_alike_and_play_to_the_same_end(TutorialType type, int opponentsDeck, int playersDeck, int round)
    {
        var (opponent, player) = Join(type);

        // Both sides hold a board of their own, on which the opponent is Player1 and the player is
        // Player2.
        foreach (var board in new[] { opponent.Board, player.Board })
        {
            Assert.Equal((Opponent, "Robin", round), (board.Player1.DisplayName, player.Board.Player2.DisplayName, board.Round));
            Assert.Equal((opponentsDeck, playersDeck), (DeckOf(board.Player1).Count, DeckOf(board.Player2).Count));
            Assert.True(board.IsPlayerTurn(UserSession.Current.UserId));
        }

        // In an ordinary match the player's board holds only placeholders for the opponent's deck;
        // in the tutorials it holds real cards.
        Assert.All(DeckOf(player.Board.Player1), card => Assert.Equal(type == TutorialType.None, card is PlaceholderCard));
        Assert.DoesNotContain(DeckOf(player.Board.Player2), card => card is PlaceholderCard);

        // Waits for both boards, since one may still be a step behind when the other is over.
        game.RunUntil(() => opponent.Board.IsMatchOver && player.Board.IsMatchOver, withinSeconds: 120);
        Assert.Null(BoardCheck.FindDifference(opponent.Board, player.Board));
        Assert.Equal(9999, player.Board.TurnTimeLimitInSeconds);
        // A local match must send no turn to the backend.
        Assert.Empty(game.Network.Sent.OfType<MatchEventRequest>());
    }

    [Fact]
    public void The_first_match_begins_at_one_period_each_with_both_goalies_and_a_centre_on_the_ice()
    {
        var board = Join(TutorialType.FirstStartup).Player.Board;
        var me = UserSession.Current.UserId;

        // One period won by each side, which fits the start at round 2 expected above.
        Assert.Equal([Opponent, me], board.RoundWinners);
        // Each entry is the slot, who played the card and whether it is a goalie: slots 9 and 10
        // hold the goalies, slot 4 the opponent's skater.
        Assert.Equal(
            [(4, Opponent, false), (9, me, true), (10, Opponent, true)],
            board.Slots.Where(slot => slot.HasCard)
                .Select(slot => (slot.Id, slot.CurrentCard!.PlayedBy, slot.CurrentCard.Card.IsGoalie())));
    }

    [Fact]
    public void In_play_ids_never_repeat()
    {
        // With this many cards, ids drawn independently would collide some twenty times.
        var board = Join(TutorialType.None, [.. Enumerable.Repeat(UserDeck.Current.AsCards()[0], 1000)]).Player.Board;

        // The opponent's deck grows to 1000 cards as well, and the ids must be unique across both
        // decks, not just within one.
        Assert.Equal(2000, DeckOf(board.Player1).Concat(DeckOf(board.Player2)).DistinctBy(card => card.InPlayId).Count());
    }

    private static List<IInPlayCard> DeckOf(InGamePlayer player) => player.GetCards(CardLocation.Deck);

    private static (ProxyPlayer Opponent, ProxyPlayer Player) Join(TutorialType type, List<ICard>? cards = null)
    {
        // Has to come first: the turn provider is given only the tutorial type, so the deck
        // reaches it by way of this call.
        new LocalMatchmakingProvider().FindGame(cards ?? UserDeck.Current.AsCards(), null);
        var provider = new LocalTurnBasedProvider(type);
        return (ProxyPlayer.Join(provider, Opponent), ProxyPlayer.Join(provider, UserSession.Current.UserId, seed: 2));
    }
}

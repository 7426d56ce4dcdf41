using System.Text.Json.Serialization;
using Tarvik.Backend.Storage;
using Tarvik.Content;
using Tarvik.Core.Json;
using Tarvik.Core.Rules.State;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Matches;

internal sealed record Entrant(PlayerName Player, IReadOnlyList<string> Deck);

internal sealed record DealtCard(string CardId, string InPlayId);

/// <param name="Deck">From the top down.</param>
internal sealed record Seat(PlayerName Player, IReadOnlyList<DealtCard> Deck)
{
    public PlayerDataModel ToModel() => new()
    {
        Id = Player.Id,
        DisplayName = Player.DisplayName,
        Deck = [.. Deck.Select(card => new PlayerDataModel.CardIdAndInPlayId(card.CardId, card.InPlayId))],
    };
}

/// <summary>How a match began. With the turns that were relayed since, this is all that is stored of it.</summary>
/// <param name="TurnOrder">Who starts each round.</param>
/// <param name="AfterSequence">The match's messages come after this one.</param>
internal sealed record Deal(string Id, Seat One, Seat Two, IReadOnlyList<string> TurnOrder, long AfterSequence) : IDocument
{
    [JsonIgnore]
    public IReadOnlyList<string> People { get; } = [.. new[] { One.Player.Id, Two.Player.Id }.Except([ComputerPlayer.Id])];

    public static Deal Shuffle(string id, Entrant one, Entrant two, long afterSequence, Random chance)
    {
        string[] starters = [one.Player.Id, two.Player.Id];
        chance.Shuffle(starters);
        return new Deal(id, Shuffle(one, 'a', chance), Shuffle(two, 'b', chance), [.. starters, starters[0]], afterSequence);
    }

    /// <summary>The referee's board, on which no card is hidden.</summary>
    public Board NewBoard()
    {
        var board = new Board(
            new InGamePlayer(One.ToModel(), CardSet.Catalogue),
            new InGamePlayer(Two.ToModel(), CardSet.Catalogue));
        board.SetPlayerTurnOrder(TurnOrder);
        board.ChangeTurn(TurnOrder[0]);
        return board;
    }

    public StartingBoard SeenBy(string playerId)
    {
        return new StartingBoard(Describe(One), Describe(Two), TurnOrder);

        RawJson Describe(Seat seat) =>
            new(CoreJson.Write(seat.Player.Id == playerId ? seat.ToModel() : seat.ToModel().WithDeckHidden()));
    }

    /// <summary>In-play ids number the places of the shuffled deck, so they say nothing about the cards.</summary>
    private static Seat Shuffle(Entrant entrant, char side, Random chance)
    {
        var deck = entrant.Deck.Order(StringComparer.Ordinal).ToArray();
        chance.Shuffle(deck);
        return new Seat(entrant.Player, [.. deck.Select((cardId, place) => new DealtCard(cardId, $"{side}{place:00}"))]);
    }
}

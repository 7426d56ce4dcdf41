namespace Tarvik.Simulation;

/// <summary>How a match starts: both decks in order, and who starts each round.</summary>
public sealed record Deal(
    CardCatalogue Catalogue, PlayerDataModel Player1, PlayerDataModel Player2, IReadOnlyList<string> TurnOrder)
{
    public static Deal From(CardPool pool, Random random)
    {
        var dealt = 0;
        PlayerDataModel Seat(string id) => new()
        {
            Id = id,
            DisplayName = id,
            Deck = [.. pool.MakeDeck(random).Select(cardId => new PlayerDataModel.CardIdAndInPlayId(cardId, $"{++dealt}"))],
        };

        string[] ids = ["home", "away"];
        return new Deal(pool.Catalogue, Seat(ids[0]), Seat(ids[1]), random.GetItems(ids, Board.MaxRounds));
    }

    /// <summary>A board ready for the first turn.</summary>
    /// <param name="viewerId">The player who sees only their own deck; null for a board that hides nothing.</param>
    public Board NewBoard(string? viewerId = null)
    {
        InGamePlayer Seat(PlayerDataModel player) =>
            new(viewerId is null || viewerId == player.Id ? player : player.WithDeckHidden(), Catalogue);

        var board = new Board(Seat(Player1), Seat(Player2));
        board.SetPlayerTurnOrder(TurnOrder);
        board.PassTurn();
        return board;
    }
}

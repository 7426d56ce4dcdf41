namespace Tarvik.Simulation.Balance;

/// <summary>Whole matches on one open board, for judging decks and strategies.</summary>
public static class Exhibition
{
    private const string First = "first";
    private const string Second = "second";

    /// <returns>The first mover's share of the match: 1, 0, or a half for a draw.</returns>
    public static double Play(Contestant first, Contestant second, int seed)
    {
        var random = new Random(seed);
        var board = new Board(Seat(First, Shuffled(first.Deck, random)), Seat(Second, Shuffled(second.Deck, random)));
        board.SetPlayerTurnOrder([First, Second, First]);
        board.ChangeTurn(First);

        var firstPlayer = new AutoPlayer(board, First, first.Strategy, random.Next);
        var secondPlayer = new AutoPlayer(board, Second, second.Strategy, random.Next);
        while (!board.IsMatchOver)
            (board.IsPlayerTurn(First) ? firstPlayer : secondPlayer).PlayTurn();
        return board.Winner switch { First => 1, Second => 0, _ => 0.5 };
    }

    /// <summary>A player whose deck lies in the given order.</summary>
    public static InGamePlayer Seat(string id, IEnumerable<ICard> deck)
    {
        var cards = deck.Select((card, index) => new PlayerDataModel.CardIdAndInPlayId(card.Id, $"{id}{index}"));
        return new InGamePlayer(new PlayerDataModel { Id = id, Deck = [.. cards] }, Content.CardSet.Catalogue);
    }

    private static ICard[] Shuffled(IReadOnlyList<ICard> deck, Random random)
    {
        ICard[] cards = [.. deck];
        random.Shuffle(cards);
        return cards;
    }
}

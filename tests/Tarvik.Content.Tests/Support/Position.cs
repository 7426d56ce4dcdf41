namespace Tarvik.Content.Tests.Support;

/// <summary>
/// A first period under way with player one to move, written as "Ishida@4, ~Kroll@1, Quill@hand". A tilde marks player two's
/// card; a place is a slot id, "hand", "deck" or "out". Slots 0 to 2 are player one's offensive zone and 10 is their goal.
/// </summary>
internal static class Position
{
    public const string Me = "me";
    public const string Them = "them";

    private static readonly Dictionary<string, CardLocation> Piles = new()
    {
        ["hand"] = CardLocation.Hand,
        ["deck"] = CardLocation.Deck,
        ["out"] = CardLocation.Graveyard,
    };

    public static Board Parse(string position)
    {
        var board = new Board(Empty(Me), Empty(Them));
        board.SetPlayerTurnOrder([Me, Me, Me]);
        board.StartRound(Me);
        board.StartRound(Them);
        board.IsDrawCardTurn = false;
        board.ChangeTurn(Me);

        foreach (var (index, entry) in position.Split(", ", StringSplitOptions.RemoveEmptyEntries).Index())
        {
            var (name, place) = (entry.TrimStart('~').Split('@')[0], entry.Split('@')[1]);
            var owner = entry.StartsWith('~') ? board.Player2 : board.Player1;
            var card = new InPlayCard(CardSet.Named(name).Id, $"card{index}", owner.Id, CardSet.Catalogue);
            if (Piles.TryGetValue(place, out var pile))
                owner.AddCard(pile, card);
            else
                board.Slots[int.Parse(place)].AddCard(card);
        }

        return board;
    }

    /// <summary>The ice in slot order, then hands and decks, with powers: "Ishida 5@4, Quill 3@hand".</summary>
    public static IEnumerable<string> Describe(Board board) =>
    [
        .. board.Slots.Where(slot => slot.HasCard).Select(slot => Describe(slot.CurrentCard!, $"{slot.Id}")),
        .. from player in new[] { board.Player1, board.Player2 }
           from place in Piles.Keys.Except(["out"])
           from card in player.GetCards(Piles[place])
           select Describe(card, place),
    ];

    private static string Describe(IInPlayCard card, string place) =>
        $"{(card.PlayedBy == Them ? "~" : "")}{card.Name} {card.CurrentPower}@{place}";

    private static InGamePlayer Empty(string id) => new(new PlayerDataModel { Id = id }, CardSet.Catalogue);
}

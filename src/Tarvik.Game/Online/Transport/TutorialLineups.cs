/*
 * Supplies LocalTurnBasedProvider with the tutorial decks and moves a new FirstStartup board on to
 * its last period. The decks are lists of card ids that CardResources turns into cards at each
 * read. SkipToLastPeriod runs on each player's copy of the board and needs the cards it places to
 * be still in the decks.
 */
using Tarvik.Core.Cards;
using Tarvik.Core.Rules.State;

namespace Tarvik.Game.Online.Transport;

/// <summary>The fixed decks of the tutorial matches, top card first, and the position that the first starts from.</summary>
internal static class TutorialLineups
{
    /// <summary>
    /// Both the opponent's deck and SkipToLastPeriod use this id, so the card looked for is one
    /// that was dealt.
    /// </summary>
    private const string OpponentCentre = "5b3a560e02b18904fb0ed8ce";
    private const int CentreSlotId = 4;

    public static List<ICard> FirstStartupPlayer => CardResources.GetCards(
    [
        "5b3a56c302b18904fb0f874d", "5b3a561602b18904fb0ee461", "5b3a561402b18904fb0edc6c", "5b3a561b02b18904fb0ee5cc",
    ]);

    public static List<ICard> FirstStartupOpponent =>
        CardResources.GetCards([OpponentCentre, "5b3a56c502b18904fb0f87e2", "5b3a561102b18904fb0eda2d"]);

    public static List<ICard> FirstGameOpponent => CardResources.GetCards(
    [
        "5b3a56c502b18904fb0f87e2", "5b98f71b010c7a04f58f297d", "5afc3d3b51082404ea0ad334", "5afc3d1f51082404ea0abbee",
        "5b8f0d6351082404ed8f7947", "5b8f0d6b51082404ed8f7aa8", "5b8f0d7a51082404ed8f7f5f", "5b3a561102b18904fb0eda2d",
        "5b8f0d6b51082404ed8f7aa8", "5b7188c7c17af804f7ed5d5e", "5b7188c3c17af804f7ed5b3d", "5b8f0d6b51082404ed8f7aa8",
        "5b718959c17af804f7ee5d2f", "5b8f0d7a51082404ed8f7f5f",
    ]);

    /// <summary>One period each, both goalies in goal, and the opponent (player one) holding centre ice.</summary>
    public static void SkipToLastPeriod(Board board)
    {
        // The match is set up with three round starters, so ending two rounds leaves one to play.
        board.EndRound(board.Player1.Id);
        board.EndRound(board.Player2.Id);
        Place(board, board.Player1, IsGoalie, Board.GOALIE_DEFENSIVE_SLOT_ID);
        Place(board, board.Player1, card => card.Id == OpponentCentre, CentreSlotId);
        // The same test finds both goalies, but player two's stands in the slot named offensive.
        Place(board, board.Player2, IsGoalie, Board.GOALIE_OFFENSIVE_SLOT_ID);
    }

    private static bool IsGoalie(ICard card) => card.ZoneTypes.Contains(ZoneType.GoalDefensive);

    private static void Place(Board board, InGamePlayer player, Predicate<ICard> isWanted, int slotId)
    {
        // Takes the first match from the top of the deck, or -1 if there is none. The card is
        // removed from the deck as it is placed, so it is not in both.
        var index = player.GetCards(CardLocation.Deck).FindIndex(card => isWanted(card.Card));
        var card = player.GetCardAtPosition(CardLocation.Deck, index, removeCard: true)
            ?? throw new InvalidOperationException($"The catalogue lacks the tutorial's card for slot {slotId}.");
        board.Slots[slotId].AddCard(card);
    }
}

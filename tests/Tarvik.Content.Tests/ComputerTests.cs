/*
 * Lets ComputerStrategy play single turns from positions written as text and checks what it did,
 * then measures it against random play over many games. All tests but that last one go through
 * Move, which parses the position, sets the turn flag and the periods already lost, has an
 * AutoPlayer take player one's turn and hands back the changed board. The tests judge the turn by
 * the described cards, the hand count, the round winners or the last-turn flag.
 */
using Tarvik.Content.Tests.Support;
using Tarvik.Core.Rules.Automation.Computer;
using Tarvik.Simulation.Balance;

namespace Tarvik.Content.Tests;

public class ComputerTests
{
    /// <summary>
    /// Position.Describe leaves out the "out" pile, so a card missing from the expected text has
    /// left the ice, hands and decks. In the first row Haugen is gone and Beaulieu stands on slot 4
    /// with power 2.
    /// </summary>
    [Theory]
    [InlineData("Beaulieu@hand, ~Haugen@4", "Beaulieu 2@4")]
    [InlineData("Rautio@hand, ~Veckan@5", "~Veckan 4@5, Rautio 5@8")]
    [InlineData("Ishida@hand, Haugen@3, Budgie@4, ~The Bear@5", "Haugen 4@3, Ishida 10@4, ~The Bear 12@5")]
    public void The_computer_clashes_aims_and_tags_where_it_gains(string before, string after) =>
        Assert.Equal(after, string.Join(", ", Position.Describe(Move(before))));

    [Fact]
    public void The_computer_shoots_when_no_card_could_catch_it_and_keeps_its_own()
    {
        var board = Move("The Bear@4, Veckan@0, Kroll@hand, Quill@hand, ~Quill@hand, ~Kroll@hand");

        // Move starts this board with the flag false, so true means that the turn itself ended in
        // a shot.
        Assert.True(board.IsLastTurnThisRound);
        Assert.Equal(2, board.Player1.Hand.Count);
    }

    /// <summary>
    /// The last two rows have the same ice; one period already lost is enough to turn the shot into
    /// played cards.
    /// </summary>
    [Theory]
    [InlineData("", 0, false)]
    [InlineData("~Ishida@4, ", 0, false)]
    [InlineData("~The Bear@4, ~Veckan@7, ", 0, true)]
    [InlineData("~The Bear@4, ~Veckan@7, ", 1, false)]
    public void The_computer_gives_up_only_a_lost_period_that_it_can_spare(string ice, int periodsLost, bool shoots)
    {
        var hands = "Haugen@hand, Okafor@hand, Lindqvist@hand, Kowal@hand, Quill@hand"
            + string.Concat(Enumerable.Repeat(", ~Kroll@hand", 5));

        Assert.Equal(shoots, Move($"{ice}Pads Olsen@10, ~Zorin@9, {hands}", periodsLost: periodsLost).IsLastTurnThisRound);
    }

    [Theory]
    [InlineData("Veckan@0, ~Ishida@4", 0, false)]
    [InlineData("Haugen@0, ~Veckan@4, ~Quill@7", 1, false)]
    [InlineData("Haugen@0, ~The Bear@4, ~Quill@7", 1, true)]
    public void In_the_last_turn_the_computer_spends_just_what_wins(string ice, int cardsSpent, bool usesGoalie)
    {
        var board = Move($"{ice}, Marchetti@10, Veckan@hand, Ishida@hand", isLastTurn: true);

        Assert.Equal([Position.Me], board.RoundWinners);
        Assert.Equal(2 - cardsSpent, board.Player1.Hand.Count);
        Assert.Equal(usesGoalie, board.Slots[10].CurrentCard!.ProcessedActions.Count > 0);
    }

    [Fact]
    public void The_computer_does_not_look_at_the_top_of_its_deck()
    {
        // Only the order of the two deck cards differs between the runs. Hands are filtered out,
        // since a draw may rightly change them.
        const string position = "Fenwick@hand, Okafor@hand, Kroll@hand, ~Ishida@4, ~Kroll@hand, ~Quill@hand, ~Kowal@hand";

        Assert.Equal(
            Position.Describe(Move($"{position}, Whitlock@deck, Quill@deck")).Where(IsOnIce),
            Position.Describe(Move($"{position}, Quill@deck, Whitlock@deck")).Where(IsOnIce));

        static bool IsOnIce(string card) => char.IsDigit(card[^1]);
    }

    [Fact]
    public void The_computer_beats_random_play() => Assert.InRange(League.ComputerBeatsRandomPercent(36), 75, 100);

    private static Board Move(string position, bool isLastTurn = false, int periodsLost = 0)
    {
        var board = Position.Parse(position);
        board.IsLastTurnThisRound = isLastTurn;
        board.RoundWinners.AddRange(Enumerable.Repeat(Position.Them, periodsLost));
        // The seed is fixed at 1, so two runs that differ do so because of their positions and not
        // by chance.
        new AutoPlayer(board, Position.Me, new ComputerStrategy(), seeds: () => 1).PlayTurn();
        return board;
    }
}

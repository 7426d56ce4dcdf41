using Tarvik.Core.Rules.State;
using Tarvik.Testing.Matches;

namespace Tarvik.Puppet;

/// <summary>The end of a match as one of its two games has it.</summary>
/// <param name="Outcome">As the backend announced it, like the reason.</param>
/// <param name="Periods">As the result shows them, the player's own first.</param>
/// <param name="Winner">The name of the winner on this game's own board; none after a draw.</param>
/// <param name="Cards">Those that lie open on that board: on the ice, and in both Out piles.</param>
public sealed record Verdict(GameOverOutcome Outcome, GameOverReason Reason, string Periods, string? Winner, string[] Cards)
{
    internal static Verdict Of(MatchPlayer player)
    {
        var (result, board) = (GameOverData.LastGameOverData!, player.Board);
        var cards = board.Slots.Select(slot => slot.CurrentCard).Concat(board.Player1.Graveyard).Concat(board.Player2.Graveyard);
        return new Verdict(
            result.Outcome, result.Reason, player.Dialog.StatsLabel.Text, board.GetPlayer(board.Winner)?.DisplayName,
            [.. cards.Select(card => card is null ? "" : $"{card.InPlayId} {card.CurrentPower}")]);
    }
}

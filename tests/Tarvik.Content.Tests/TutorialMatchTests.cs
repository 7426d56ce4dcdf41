/*
 * Plays whole tutorial matches between a pupil and the scripted SparringPartner, to hold the
 * cards, totals and period winners that the lessons promise. Each test prepares a board, passes it
 * with two strategies to PlayOut, and checks the winners and the totals returned for each turn.
 * The pupil is a Script for the exact line of the lessons, or a seeded Newcomer where the outcome
 * must hold for hundreds of random ways to play.
 */
using Tarvik.Content.Tests.Support;
using Tarvik.Simulation.Balance;
using static Tarvik.Content.Tests.Support.Position;

namespace Tarvik.Content.Tests;

/// <summary>
/// The lessons quote these cards and totals. The opponent is player one, so slots 6 to 8 are the pupil's offensive zone.
/// </summary>
public class TutorialMatchTests
{
    private const string Pupil = Them;
    private const string Opponent = Me;
    private const int LeadThatPromptsAShot = 10;

    private static readonly string[] FirstGameOpponentDeck =
    [
        "Gusarin", "Tarasko", "Dufresne", "The Bear", "Stenka", "Little Ilya", "Pavlik", "Zorin", "Little Ilya", "Mishkin",
        "Dobrov", "Little Ilya", "Volodar", "Pavlik",
    ];

    [Fact]
    public void At_the_first_start_the_opponent_shoots_from_ahead_and_any_last_card_wins()
    {
        Assert.All(Enumerable.Range(0, 200), seed =>
        {
            var board = Parse("Zorin@10, Belov@4, Gusarin@deck, ~Pads Olsen@9, ~Lindy@deck, ~Big Mack@deck, ~Torvik@deck");
            board.SetPlayerTurnOrder([Pupil, Pupil, Pupil]);
            board.EndRound(Opponent);
            board.EndRound(Pupil);

            var scores = PlayOut(board, new Newcomer(seed), new SparringPartner(3));

            Assert.Equal(Pupil, board.Winner);
            // The pattern demands exactly five turns, with the pupil still behind when the fourth
            // ends, so the win has to come from the fifth.
            Assert.True(scores is [_, _, _, var atShot, _] && atShot.Pupil < atShot.Opponent);
        });
    }

    [Fact]
    public void The_lessons_line_wins_the_first_game_in_three_periods()
    {
        var board = FirstGame();
        // Commas and semicolons split alike; the semicolons only group the answers for the reader.
        // A card's name is followed by its slot, and Dunmore's entry also names Little Ilya to
        // answer a further card choice.
        var line = new Script(
            "Haugen, 3; Ishida, 4; Pruitt, 4; Lindqvist, 1; shoot; "
            + "Veckan, 5; Okafor, 7; shoot; "
            + "Navarro, 7; Kowal, 1; Dunmore, 4, Little Ilya; Beaulieu, 6");

        var scores = PlayOut(board, line, FirstGameOpponent());

        Assert.Equal([Opponent, Pupil, Pupil], board.RoundWinners);
        // Pupil first, one pair for each turn and one row for each period. The rows close at 8-21,
        // 15-7 and 19-5, which agrees with the winners above.
        Assert.Equal(
            "3-0 3-3 7-3 7-7 8-3 4-5 10-5 10-9 15-9 8-14 8-14 8-21 "
            + "3-3 3-3 10-3 10-5 15-5 15-7 15-7 15-7 "
            + "3-3 3-3 7-3 7-5 14-5 14-11 19-9 19-11 19-5",
            string.Join(" ", scores.Select(score => $"{score.Pupil}-{score.Opponent}")));
    }

    [Fact]
    public void Any_sensible_play_loses_the_first_period_leads_the_second_by_ten_and_wins_the_first_game()
    {
        Assert.All(Enumerable.Range(0, 500), seed =>
        {
            var (board, pupil, wasPrompted) = (FirstGame(), new Newcomer(seed), false);

            PlayOut(board, pupil, FirstGameOpponent(), onOpponentCardEnter: lead =>
            {
                // Round counts from zero, so 1 is the second period. The flag is spent at the
                // pupil's next move, and wasPrompted keeps later leads from asking for a second
                // shot.
                if (!wasPrompted && board.Round == 1 && lead >= LeadThatPromptsAShot)
                    wasPrompted = pupil.IsToldToShoot = true;
            });

            Assert.Equal([Opponent, Pupil, Pupil], board.RoundWinners);
            Assert.True(wasPrompted);
        });
    }

    /// <summary>
    /// A fresh partner for each match, because it counts its placements. The slots answer its card
    /// placements in order; the tackle in between is not listed.
    /// </summary>
    private static SparringPartner FirstGameOpponent() => new(4, 6, 8, 4, 7);

    private static Board FirstGame()
    {
        var board = new Board(
            Exhibition.Seat(Opponent, FirstGameOpponentDeck.Select(CardSet.Named)),
            Exhibition.Seat(Pupil, CardSet.Catalogue.GetCards(CardSet.StartingDeckIds)));
        board.SetPlayerTurnOrder([Pupil, Pupil, Pupil]);
        return board;
    }

    /// <returns>The totals as each turn ends, before a period's end clears the ice.</returns>
    private static List<(int Pupil, int Opponent)> PlayOut(
        Board board, IPlayStrategy pupil, IPlayStrategy opponent, Action<int>? onOpponentCardEnter = null)
    {
        AutoPlayer[] players = [new(board, Pupil, pupil, () => 1), new(board, Opponent, opponent, () => 1)];
        (int Pupil, int Opponent) Totals() =>
            (players[0].Engine.GetCurrentTotalPower(Pupil), players[0].Engine.GetCurrentTotalPower(Opponent));

        (int, int)? atPeriodEnd = null;
        // Both engines work on the one board, and either may be running when a period ends or a
        // card enters, so both get the handler.
        foreach (var player in players)
        {
            player.Engine.OnProcessEvent += (_, trigger, _, card) =>
            {
                if (trigger == SpecialTriggerType.OnRoundEnd)
                    atPeriodEnd = Totals();
                if (trigger == SpecialTriggerType.OnCardEnter && card?.PlayedBy == Opponent)
                    onOpponentCardEnter?.Invoke(Totals().Pupil - Totals().Opponent);
            };
        }

        List<(int, int)> scores = [];
        // The captured totals are cleared after each turn; otherwise a period's closing score
        // would be recorded again for the turns that follow.
        for (board.ChangeTurn(Pupil); !board.IsMatchOver; atPeriodEnd = null)
        {
            players[board.IsPlayerTurn(Pupil) ? 0 : 1].PlayTurn();
            // After a period's end the ice is already cleared, so the totals caught during the
            // event take precedence over a fresh count.
            scores.Add(atPeriodEnd ?? Totals());
        }

        return scores;
    }
}

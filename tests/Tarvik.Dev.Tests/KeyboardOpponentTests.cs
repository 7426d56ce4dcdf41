/*
 * Plays the keyboard scene with a scripted MatchPlayer in one seat and key presses in the other.
 * The constructor subscribes to both selection events, so the request field holds the latest
 * question put to either seat. PlayUntil answers for both seats until a condition holds at a
 * choice of the keyboard's, and each test then presses keys itself and checks the log, the hand
 * and the requests. Keys are chosen from the numbers in the latest logged prompt.
 */
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.Dev.Opponent;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Simulation;
using Tarvik.Testing;
using Tarvik.Testing.Matches;

namespace Tarvik.Dev.Tests;

public sealed class KeyboardOpponentTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the game has to stand above the seat, which is
    /// looked up in the scene that the game opens.
    /// </summary>
    private readonly TestGame game = DevGame.Open("keyboard");
    private readonly TestBoardNew seat = Scene.Find<TestBoardNew>()!;
    private readonly MatchPlayer player;
    private MayRequireUserInteractionEvent? request;

    public KeyboardOpponentTests()
    {
        player = new MatchPlayer(game, new FirstCard());
        Am.OnUserActionRequired_SelectCard += (_, ev, _) => request = ev;
        Am.OnUserActionRequired_SelectSlot += (_, ev, _) => request = ev;
    }

    private ActionManager Am => seat.ActionManager;

    private bool IsAskedToDiscard => request is SelectCardEvent { Reason: SelectCardEvent.SelectReason.DiscardPhase };

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_whole_match_is_played_by_the_numbers_that_the_log_prints()
    {
        // This condition is false at every choice, so play stops only when the match is over.
        PlayUntil(() => false);

        Assert.Null(BoardCheck.FindDifference(Am.Board, player.Board));
        Assert.NotEmpty(seat.LocalPlayer!.Graveyard);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_number_that_names_nothing_asks_again_and_C_or_J_leads_from_the_slot_back_to_the_card()
    {
        PlayUntil(() => request!.Id == RequestIds.PlayCard);
        // The log's length is taken as an index, so that the slice below holds just what the key
        // press added.
        var (prompt, lines, releases) = (Prompt(), game.LogLines.Count, Am.Releases);

        Hit(Key.D9);
        Assert.Equal([prompt], game.LogLines[lines..]);
        Assert.Equal(releases, Am.Releases);

        // The second key starts from the card request that the first one led back to, so the way
        // back must leave the card playable.
        foreach (var key in new[] { Key.C, Key.J })
        {
            HitFirstNumber();
            var slotRequest = Assert.IsType<SelectSlotEvent>(request);
            Hit(key);
            // Going back leaves the slot request unhandled, and a new card request takes its
            // place.
            Assert.False(slotRequest.IsHandled);
            Assert.IsType<SelectCardEvent>(request);
        }
    }

    [Fact]
    public void L_shoots_and_the_next_periods_discards_take_any_number_for_the_bench_and_end_at_C()
    {
        PlayUntil(() => request!.Id == RequestIds.PlayCard);
        var hand = seat.LocalPlayer!.Hand;
        // The turn is held in a variable, so the check still reads the turn in which the shot was
        // made if the match has moved on to another.
        var (turn, held) = (Am.CurrentTurnData, hand.Count);
        Hit(Key.L);
        Assert.Equal((ShootStatus.ShootByButtonClick, held), (turn.ShootStatus, hand.Count));

        PlayUntil(() => IsAskedToDiscard);
        // Both are worked out before any key is pressed, and ToList fixes the expected rest,
        // because the hand is a live list that the discard changes.
        var (discarded, kept) = (hand[1], hand.Where((_, position) => position != 1).ToList());
        Hit(Key.D);
        Assert.Equal([Board.MANAGER_SLOT_ID], seat.Offered);
        Hit(Key.D5);
        Hit(Key.C);

        Assert.Null(seat.Offered);
        Assert.Contains(discarded, seat.LocalPlayer.Graveyard);
        // Only the front of the hand is compared, so cards added behind the kept ones do no harm.
        Assert.Equal(kept, hand[..kept.Count]);
    }

    private string Prompt() => game.LogLines.Last(line => line.Contains("Select from: (", StringComparison.Ordinal));

    private void HitFirstNumber()
    {
        // A prompt that ends in "Select from: (3,5)" splits into the text before the bracket,
        // "3,5" and the rest. The middle piece gives 3 as the smallest number, and so the key D3.
        // A number above 9 is pressed as D9, the last digit key. An earlier bracket in the line
        // would shift the pieces.
        var printed = Prompt().Split('(', ')')[1].Split(',').Select(int.Parse);
        Hit(Key.D0 + Math.Min(printed.Min(), 9));
    }

    private void Hit(Key key)
    {
        game.Hit(key);
        game.RunFrames(2);
    }

    /// <summary>Plays both seats, and stops before the first choice of the keyboard's at which the condition holds.</summary>
    private void PlayUntil(Func<bool> condition)
    {
        for (var answers = 0; answers < 300; answers++)
        {
            // The wait ends when either seat has a question or the match is over. Offered is null
            // while the keyboard has nothing to choose, and the question is then the other
            // player's.
            game.RunUntil(() => player.IsOver || player.IsAsked || seat.Offered is not null, withinSeconds: 40);
            // The condition is tried only while the keyboard has a choice, so it may rely on a
            // request having been raised.
            if (player.IsOver || (seat.Offered is not null && condition()))
                return;

            if (seat.Offered is null)
            {
                player.AwaitQuestion();
                player.Answer();
            }
            else if (IsAskedToDiscard)
            {
                Hit(Key.C);
            }
            else
            {
                HitFirstNumber();
            }
        }

        Assert.Fail($"The match keeps asking: {Prompt()}");
    }

    /// <summary>Never shoots while it has a card to play, so the keyboard gets ordinary turns.</summary>
    private sealed class FirstCard : IPlayStrategy
    {
        public TurnMove ChooseMove(ActionManager am, IReadOnlyList<IInPlayCard> playable, bool canUseGoalie) => TurnMove.PlayCard;

        /// <summary>
        /// Null declines the discard. For other requests the first candidate is taken, so the list
        /// must not be empty.
        /// </summary>
        public IInPlayCard? ChooseCard(ActionManager am, SelectCardEvent request, IReadOnlyList<IInPlayCard> candidates) =>
            request.Reason == SelectCardEvent.SelectReason.DiscardPhase ? null : candidates[0];

        public BoardSlot ChooseSlot(ActionManager am, SelectSlotEvent request, IReadOnlyList<BoardSlot> candidates) =>
            candidates[0];
    }
}

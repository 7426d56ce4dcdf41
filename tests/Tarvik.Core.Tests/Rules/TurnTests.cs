/*
 * Plays turns from the opening draw through forced and pressed shots to the scoring of rounds and
 * the end of the match. Most tests go through Table, which releases each announcement at once and
 * notes it as the trigger's number followed by the card's name, so that the order of events can be
 * compared as one string. Two tests drive an ActionManager of their own on a fresh table's board:
 * one steps it by hand to see it pause, the other lets an AutoPlayer take a turn and collects the
 * log.
 */
using Tarvik.Core.Rules.Automation;
using Tarvik.Foundation.Logging;
using Tarvik.Foundation.Routines;
using static Tarvik.Core.Tests.Support.Table;

namespace Tarvik.Core.Tests.Rules;

public sealed class TurnTests
{
    [Fact]
    public void The_first_opening_places_the_goalie_and_draws_five()
    {
        var table = new Table(isOpened: false)
            .With(CardLocation.Deck, Home, [.. Skaters("abc"), Goalie("g"), .. Skaters("def")]).Start();

        Assert.Equal("200g 225g 201g 226g 208a 208b 208c 208d 208e 100g", string.Join(' ', table.Announced));
        Assert.Equal(("10:g=1", false), (table.Ice, table.Record.DidShoot));
        Assert.Equal(["g"], table.Record.ExposedCards.Select(card => card.InPlayId));
    }

    [Theory]
    [InlineData("ab", "b q r s t u")]
    [InlineData("abcdefg", "b c d e f g q")]
    [InlineData("abcdefgh", "b c d e f g h")]
    public void A_later_opening_offers_discards_and_draws_up_to_seven(string hand, string handAfter)
    {
        // The draw stops at five cards or at a hand of seven, whichever comes first. After a is
        // discarded, ab leaves one card and draws five to make six, abcdefg leaves six and draws
        // one, and abcdefgh leaves seven and draws none.
        var table = new Table().Holding(Skaters(hand)).With(CardLocation.Deck, Home, Skaters("qrstuv"));
        table.Board.EndRound(null);

        // Cancelling the slot request for b returns to the choice of a card, so b stays in the
        // hand and a goes instead. Slot 11 takes the discard, and Decline then turns down the next
        // offer.
        table.Start().Choose("b").Send(am => am.Cancel()).Choose("a");
        Assert.Equal(("derpiderp0", "11"), (table.Request!.Id, table.Offered));
        table.Choose(11).Decline();

        Assert.Equal((handAfter, "a"), (table.Names(CardLocation.Hand), table.Names(CardLocation.Graveyard)));
    }

    [Theory]
    [InlineData("", "ab", ShootStatus.NoShootYet, "226a")]
    [InlineData("vwxy", "ab", ShootStatus.NoShootYet, "226a")]
    [InlineData("uvwxy", "ab", ShootStatus.ShootByMaxCardsOnIce, "400a")]
    [InlineData("", "a", ShootStatus.ShootByZeroCardsOnHand, "400a")]
    [InlineData("", "", ShootStatus.ShootByZeroCardsOnHand, "400")]
    public void A_full_ice_or_an_empty_hand_forces_the_shot(string standing, string hand, ShootStatus shot, string lastEvent)
    {
        var table = new Table().Holding(Skaters(hand));
        // The standing cards fill the slots from 0 up and a is played to slot 8. Four standing
        // cards make five with a and force nothing, while five make six and force the shot. A
        // spare b keeps the empty hand from being the reason in those rows.
        foreach (var (slotId, card) in Skaters(standing).Index())
            table.Standing(slotId, card);

        table.Start();
        if (hand != "")
            table.Choose("a").Choose(8);

        Assert.Equal((shot, lastEvent), (table.Record.ShootStatus, table.Announced[^1]));
    }

    [Fact]
    public void After_a_shot_the_opponent_has_one_turn_and_the_round_is_scored_before_its_triggers()
    {
        // y's change of 0 leaves the score alone but gets its trigger announced. x gains 9 only
        // after scoring; counted earlier, it would have taken the round from a.
        var table = new Table().Holding(Skaters("h")).With(CardLocation.Hand, Away, Skaters("i"))
            .Standing(0, Skater("a", 3).On(OnTurnEnd, Self, ChangePower, 1))
            .Standing(1, Skater("x", 2).With(SpecialAttribute.Tenacious).On(OnRoundEnd, Self, ChangePower, 9), Away)
            .Standing(2, Skater("y", 1).On(OnCardShoot, Self, ChangePower, 0), Away);

        Assert.Equal("100a 101a 215a 227y 215y 400", string.Join(' ', table.Start().PressShoot().Announced));
        Assert.Equal("100x 100y 103a 103x 215x 103y 206a 207x 206y", string.Join(' ', table.Start().PressShoot().Announced));

        // The second press, made after the opponent's shot, is recorded as a pass. a is back at 3
        // once it has left the ice, while the Tenacious x stays there with 2 + 9 = 11.
        Assert.Equal((true, false, true), (table.Record.DidPass, table.Record.DidShoot, table.Record.DidRoundEnd));
        Assert.Equal([Home], table.Board.RoundWinners);
        Assert.Equal(("1:x=11", 3), (table.Ice, table["a"].CurrentPower));
    }

    [Theory]
    [InlineData(new[] { Home }, Home, "home beats away")]
    [InlineData(new[] { Home }, Away, null)]
    [InlineData(new string?[] { null }, null, null)]
    [InlineData(new[] { Home, null }, Away, " beats ")]
    [InlineData(new[] { Home, Away }, Away, "away beats home")]
    public void The_match_ends_after_three_rounds_or_two_straight_wins(string?[] earlier, string? leader, string? result)
    {
        var table = new Table();
        List<string> results = [];
        table.Engine.OnGameOverEvent += (_, winner, loser) => results.Add($"{winner} beats {loser}");
        table.Board.RoundWinners.AddRange(earlier);
        // With this flag set, the turn started below closes a round on top of the earlier ones.
        // The leader's single card wins it, and without a leader it is drawn.
        table.Board.IsLastTurnThisRound = true;
        if (leader is not null)
            table.Standing(4, Skater("a", 1), leader);

        table.Start();
        // Where a result is due another turn is run, and the list must hold that result exactly
        // once after both.
        if (result is not null)
            table.Run(table.Engine.HandleTurn());

        Assert.Equal(result is null ? [] : [result], results);
    }

    [Fact]
    public void The_engine_waits_at_each_announcement_until_it_is_released()
    {
        var engine = new ActionManager { IsSilent = true };
        engine.Init(new Table().Board, Home);
        var announcements = 0;
        engine.OnProcessEvent += (_, _, _, _) => announcements++;
        var routine = new Routine(engine.Process(OnPlayerShoot, null));

        // Releases the engine if asked, then steps once. It returns the announcements so far, or
        // -1 once the routine is over.
        int Frame(bool release)
        {
            if (release)
                engine.ContinueFlow();
            return routine.Step() ? announcements : -1;
        }

        // Frames without a release leave the count where it was, at 1 and then at 2, so the engine
        // does not move on by itself. The last release ends the routine.
        Assert.Equal([1, 1, 2, 2, -1], new[] { true, false, true, false, true }.Select(Frame).ToList());
        Assert.Throws<InvalidOperationException>(() => engine.Process(OnAny, null).MoveNext());
    }

    /// <summary>
    /// The second row passes nothing for the params array, which then arrives empty, so a silent
    /// engine must write no line at all.
    /// </summary>
    [Theory]
    [InlineData(false, ": [home] - OnTurnStart. Turn: home", ": Player: home is shooting!", ": [home] - OnTurnEnd (home)")]
    [InlineData(true)]
    public void Only_an_engine_that_is_not_silent_writes_to_the_log(bool isSilent, params string[] expected)
    {
        var engine = new ActionManager { IsSilent = isSilent };
        engine.Init(new Table().Board, Home);
        List<string> lines = [];
        void Keep(LogLevel level, string line) => lines.Add(line);

        Log.OnLine += Keep;
        new AutoPlayer(engine, new RandomStrategy(0)).PlayTurn();
        // The log's event is static and outlives the test, so the handler is taken off again.
        Log.OnLine -= Keep;

        Assert.Equal(expected, lines);
    }

    private static CardV2[] Skaters(string names) => [.. names.Select(name => Skater($"{name}", 1))];
}

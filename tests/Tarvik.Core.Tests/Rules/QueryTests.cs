/*
 * Asks the engine and its helpers for facts about a board: slots and zones, offered cards and
 * slots, comparisons, the leader by power and the time left. Nearly every case sets up its own
 * table and compares one answer. Slots 0 to 8 form a grid of three rows, and 9 to 11 lie outside
 * it, which explains most of the expected numbers.
 */
using static Tarvik.Core.Tests.Support.Table;

namespace Tarvik.Core.Tests.Rules;

public sealed class QueryTests
{
    /// <summary>
    /// The position in the array is the slot id, and -1 stands for no slot in front. Home looks
    /// towards lower numbers (4 gives 1, 10 gives 7) and Away towards higher ones (4 gives 7), with
    /// 9 giving 1.
    /// </summary>
    [Theory]
    [InlineData(Home, new[] { -1, -1, -1, 0, 1, 2, 3, 4, 5, -1, 7, -1 })]
    [InlineData(Away, new[] { 3, 4, 5, 6, 7, 8, -1, -1, -1, 1, -1, -1 })]
    public void The_slot_in_front_is_alike_for_both_seats(string owner, int[] inFront) =>
        Assert.Equal(inFront, Enumerable.Range(0, 12).Select(slotId =>
        {
            var table = new Table().Standing(slotId, Skater("a", 1), owner);
            return table.Engine.GetSlotInFrontOf(table["a"])?.Id ?? -1;
        }));

    /// <summary>
    /// Slot 0 is offensive left for player one and defensive right for the other, so both zone and
    /// side are mirrored. The center slot 4 stays the same.
    /// </summary>
    [Theory]
    [InlineData(0, true, ZoneType.Offensive, ZonePosition.Left)]
    [InlineData(0, false, ZoneType.Defensive, ZonePosition.Right)]
    [InlineData(4, false, ZoneType.Neutral, ZonePosition.Center)]
    [InlineData(9, false, ZoneType.GoalDefensive, ZonePosition.None)]
    [InlineData(11, false, ZoneType.Manager, ZonePosition.None)]
    public void Each_player_sees_a_slot_from_their_own_end(int slotId, bool isPlayerOne, ZoneType zone, ZonePosition position) =>
        Assert.Equal((zone, position), (Rink.ZoneOf(slotId, isPlayerOne), Rink.PositionOf(slotId, isPlayerOne)));

    /// <summary>
    /// The order of the neighbours is checked as well, not just the set. Slot 7 in the last row
    /// gets nothing below it, and slot 10 outside the grid gets none at all.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 0, 3, 6, 1, 7, 2, 5, 8 })]
    [InlineData(0, new[] { 3, 1, 4 })]
    [InlineData(7, new[] { 3, 6, 4, 5, 8 })]
    [InlineData(10, new int[0])]
    public void Nearby_slots_stay_inside_the_grid(int slotId, int[] nearby) => Assert.Equal(nearby, Rink.Around(slotId));

    /// <summary>
    /// The opposing enforcer in slot 5 leaves only that slot of the neutral zone, while 0 to 2
    /// remain. The slots come in the order of the card's zones, neutral first.
    /// </summary>
    [Theory]
    [InlineData(Away, "5 0 1 2")]
    [InlineData(Home, "3 4 5 0 1 2")]
    public void An_opposing_enforcer_narrows_only_its_own_zone(string owner, string offered)
    {
        var table = new Table().Standing(5, Skater("e", 1).With(SpecialAttribute.Enforcer), owner)
            .Holding(Skater("a", 1, ZoneType.Neutral, ZoneType.Offensive));

        Assert.Equal(offered, table.Start().Choose("a").Offered);
    }

    [Fact]
    public void Only_playable_cards_are_offered()
    {
        static CardV2 Needing(string name, int cards)
        {
            var card = Skater(name, 1);
            card.Requirements.Add(new() { CardsRequired = cards, Require = Trait.CurrentPower, Value = 3L });
            return card;
        }

        // Two cards with power 3 stand on the ice, but only mine counts for Home: one is offered
        // and two is not. The opposing AntiManager bars the manager, and being untargetable does
        // not keep shy from being played.
        var table = new Table().Standing(0, Skater("mine", 3))
            .Standing(1, Skater("x", 3).With(SpecialAttribute.AntiManager), Away)
            .Holding(Manager("barred"), Skater("shy", 1).With(SpecialAttribute.Untargetable))
            .Holding(Needing("one", 1), Needing("two", 2));

        Assert.Equal("shy one", table.Start().Offered);
    }

    /// <summary>
    /// Whole numbers of different types are equal by value, but a number never equals a text. Null
    /// is less than 1 and yet not equal to 0, so it is not read as zero. A list of numbers can
    /// contain an enum member, and a null list contains nothing.
    /// </summary>
    [Theory]
    [InlineData(3, Is.EqualTo, 3L, true)]
    [InlineData(3L, Is.EqualTo, "3", false)]
    [InlineData(null, Is.NotEqualTo, 0L, true)]
    [InlineData(null, Is.LessThan, 1L, true)]
    [InlineData(true, Is.GreaterThan, null, true)]
    [InlineData(new[] { 4L, 13L }, Is.Contains, SpecialAttribute.Goon, true)]
    [InlineData(new[] { "4" }, Is.Contains, 4L, false)]
    [InlineData(null, Is.NotContains, 4L, true)]
    public void Comparisons_go_by_kind_and_value(object? left, Is how, object? right, bool holds) =>
        Assert.Equal(holds, ConditionalUtil.TryHoldCondition(left, right, how));

    [Fact]
    public void Total_power_counts_goalies_and_leaves_managers_out()
    {
        // With its 9 counted, Home would lead by 11 to 3; without it the goalie's 2 is all Home
        // has.
        var manager = Skater("m", 9, ZoneType.Manager);
        var table = new Table().Standing(10, Goalie("g", 2)).Standing(11, manager).Standing(0, Skater("x", 3), Away);

        // The call sits first in the tuple because it assigns high and low, which are read after
        // it.
        Assert.Equal((Away, 3, 2), (table.Engine.GetCurrentLeaderByPower(out var high, out var low), high, low));
    }

    [Fact]
    public void The_remaining_time_is_rounded_up()
    {
        var engine = new ActionManager { Clock = new StoppedClock() };
        engine.Init(new Table().Board, Home);
        // Set after Init, through the engine's own board. The turn began 30.2 seconds before the
        // stopped clock, so a limit of 90 leaves 59.8, given as 60.
        engine.Board.TurnTimerStartTime = DateTime.UnixEpoch.AddSeconds(-30.2);

        Assert.Equal(60, engine.GetRemainingTurnTime());
    }

    /// <summary>
    /// Always tells the same instant, so the result does not depend on how long the run takes.
    /// </summary>
    private sealed class StoppedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch;
    }
}

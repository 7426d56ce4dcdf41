/*
 * Follows one play from the hand to the ice: the order in which its steps are announced, the clash
 * with a card already there, and effects that move or remove a card midway. Table.Play runs the
 * play, EventsOfPlay gives the announced steps and Ice the slots with their powers. Damage is the
 * other card's power, so expected values can be worked out from the two starting numbers.
 */
using static Tarvik.Core.Tests.Support.Table;

namespace Tarvik.Core.Tests.Rules;

public sealed class PlayTests
{
    /// <summary>
    /// A card of the same side is replaced without a clash, even at 5 against 3. Against an
    /// opponent both take damage: 3 - 1 = 2 leaves a, 5 - 3 = 2 leaves x, and 3 against 3 leaves
    /// the slot empty. The order of the events is part of what is checked.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "200a 225a 201a 226a", "4:a=3")]
    [InlineData(Home, 5, "200a 225a 201a 216x 217a 226a", "4:a=3")]
    [InlineData(Away, 1, "200a 225a 221a 221x 203a 204x 224x 223a 215x 209x 215a 201a 205a 205x 226a", "4:a=2")]
    [InlineData(Away, 5, "200a 225a 221a 221x 203a 204x 223x 224a 215x 215a 209a 205a 205x 226a", "4:x=2")]
    [InlineData(Away, 3, "200a 225a 221a 221x 203a 204x 224x 224a 215x 209x 215a 209a 205a 205x 226a", "")]
    public void A_play_is_announced_step_by_step(string? holder, int holderPower, string events, string ice)
    {
        var table = holder is null ? new Table() : new Table().Standing(4, Skater("x", holderPower), holder);

        table.Play(Skater("a", 3), 4);

        Assert.Equal((events, ice), (table.EventsOfPlay(), table.Ice));
    }

    [Fact]
    public void A_manager_leaves_as_soon_as_it_is_placed()
    {
        var table = new Table().Play(Manager("m"), 11);

        // 209m comes before the closing 226m, so the manager leaves within its own play.
        Assert.Equal(("200m 225m 201m 209m 226m", "m"), (table.EventsOfPlay(), table.Names(CardLocation.Graveyard)));
    }

    [Fact]
    public void A_move_is_no_play()
    {
        var table = new Table().Play(Skater("a", 3).On(OnCardPlayed, Self, MoveCard), 0).Choose(4);

        // The move after the play adds 202a, 225a and 201a, but neither 200a nor 226a, which mark
        // a play from the hand.
        Assert.Equal(("200a 225a 201a 226a 202a 225a 201a", "4:a=3"), (table.EventsOfPlay(), table.Ice));
    }

    /// <summary>
    /// In the first three rows a is gone before the blows, so x keeps its 2. In the last the clash
    /// is over and x has fallen, leaving the ice empty. Each time a is back in the hand with its
    /// full 5.
    /// </summary>
    [Theory]
    [InlineData(OnCardEnter, 2)]
    [InlineData(OnCardTrySlot, 2)]
    [InlineData(OnCardAttack, 2)]
    [InlineData(OnCardSurvivedClash, null)]
    public void A_card_taken_off_the_ice_during_its_play_is_neither_damaged_nor_placed(SpecialTriggerType when, int? defender)
    {
        var table = new Table().Standing(4, Skater("x", 2), Away).Play(Skater("a", 5).On(when, Self, ReturnCard), 4);

        Assert.Equal(defender is null ? "" : $"4:x={defender}", table.Ice);
        Assert.Equal(("spare a", 5), (table.Names(CardLocation.Hand), table["a"].CurrentPower));
    }

    [Fact]
    public void A_defender_that_leaves_before_the_blows_leaves_its_slot_to_the_attacker()
    {
        // At 9 against 5 the attacker would lose. Since x returns to the hand on defending, a
        // takes the slot unharmed and x keeps its 9.
        var table = new Table().Standing(4, Skater("x", 9).On(OnCardDefend, Self, ReturnCard), Away).Play(Skater("a", 5), 4);

        Assert.Equal(("4:a=5", "x", 9), (table.Ice, table.Names(CardLocation.Hand, Away), table["x"].CurrentPower));
    }

    [Fact]
    public void A_card_that_moves_while_entering_leaves_the_holder_of_its_first_slot_alone()
    {
        // The move to slot 0 happens before any clash, so neither card loses power although x was
        // standing where a first entered.
        var table = new Table().Standing(4, Skater("x", 9), Away)
            .Play(Skater("a", 5).On(OnCardEnter, Self, MoveCard), 4).Choose(0);

        Assert.Equal("0:a=5 4:x=9", table.Ice);
    }

    [Fact]
    public void When_effects_leave_both_cards_standing_the_loser_of_the_clash_goes_to_the_graveyard()
    {
        // Card a loses 3 against 5, so the 9 it gains on being killed does not save it. x stays
        // with 5 - 3 = 2.
        var table = new Table().Standing(4, Skater("x", 5), Away)
            .Play(Skater("a", 3).On(OnCardKilledByClash, Self, ChangePower, 9), 4);
        Assert.Equal(("4:x=2", "a"), (table.Ice, table.Names(CardLocation.Graveyard)));

        // The target includes pending cards because a is not yet placed when x fires this. Card a
        // ends at 3 - 5 + 9 = 7, and now x is the one to leave.
        var generous = Skater("x", 5).On(OnCardSurvivedClash, Aim(Rule.AllIncludingPending).Where(IsEnemy), ChangePower, 9);
        table = new Table().Standing(4, generous, Away).Play(Skater("a", 3), 4);
        Assert.Equal(("4:a=7", "x"), (table.Ice, table.Names(CardLocation.Graveyard, Away)));
    }

    /// <summary>
    /// The hand holds one card, so index 5 names none; the slots run from 0 to 11, so 12 names
    /// none. Both must be ignored without an exception or an announcement.
    /// </summary>
    [Theory]
    [InlineData(5, 4)]
    [InlineData(0, 12)]
    public void A_play_that_names_no_card_or_no_slot_does_nothing(int handIndex, int slotId)
    {
        var table = new Table().Holding(Skater("a", 1));
        var location = new SelectCardEvent { MadeBy = Home, SelectLocation = CardLocation.Hand, SelectLocationIndex = handIndex };

        table.Run(table.Engine.PlayCard(new UserTurnData().SetSelectCardEvent(location).SetInSlotId(slotId)));
        table.Run(table.Engine.DiscardCard(new SelectCardEvent { MadeBy = Home, SelectLocation = CardLocation.Deck }));

        Assert.Empty(table.Announced);
        Assert.Equal("a", table.Names(CardLocation.Hand));
    }

    /// <summary>
    /// Slot 8 lies outside the neutral slots 3 to 5. The engine plays what the record says and does
    /// not compare it with the offer.
    /// </summary>
    [Fact]
    public void An_answer_that_was_not_offered_is_played_all_the_same() =>
        Assert.Equal("8:a=1", new Table().Play(Skater("a", 1, ZoneType.Neutral), 8).Ice);
}

/*
 * Checks which cards each target rule reaches, in which order, and which events make a card react.
 * The constructor listens for added buffs and notes the owner of each, so a harmless change of
 * power serves as a marker for having been targeted. Most cases compare that list after one play,
 * and some carry on through turns or answers. The standing cards and their slots decide every
 * expected list.
 */
using static Tarvik.Core.Tests.Support.Table;

namespace Tarvik.Core.Tests.Effects;

public sealed class TargetingTests
{
    /// <summary>
    /// Slot 1 lies in front of slot 4, slots 3 to 5 form one zone, and slot 8 is at the back. The
    /// home side holds 3, 4 and 8; front and shy are opponents.
    /// </summary>
    private readonly Table table = new Table()
        .Standing(1, Skater("front", 9), Away).Standing(3, Skater("mate", 9)).Standing(4, Skater("held", 9))
        .Standing(5, Skater("shy", 9).With(SpecialAttribute.Untargetable), Away).Standing(8, Skater("back", 9));

    private readonly List<string> buffed = [];

    /// <summary>
    /// Subscribes before any play. The instance is new for each case, so the list starts empty.
    /// </summary>
    public TargetingTests() => table.Engine.OnBuffAdded += (_, buff) => buffed.Add(buff.OwnerCardId);

    /// <summary>
    /// Card a enters slot 4, where held still stands, so InPlace finds held and a itself appears
    /// only in the pending rules. All, First and Last skip the untargetable shy, but InZone
    /// includes it. An amount of 0 still gives one card for First and none for Random. Last counts
    /// from the end: back, then held.
    /// </summary>
    [Theory]
    [InlineData(Rule.None, 1, "")]
    [InlineData(Rule.Self, 1, "a")]
    [InlineData(Rule.InFront, 1, "front")]
    [InlineData(Rule.InPlace, 1, "held")]
    [InlineData(Rule.Invoker, 1, "")]
    [InlineData(Rule.All, 1, "front mate held back")]
    [InlineData(Rule.AllIncludingPending, 1, "front mate held a back")]
    [InlineData(Rule.InZone, 1, "mate held shy")]
    [InlineData(Rule.InZoneIncludingPending, 1, "mate held a shy")]
    [InlineData(Rule.First, 0, "front")]
    [InlineData(Rule.Last, 2, "back held")]
    [InlineData(Rule.Random, 0, "")]
    public void Each_rule_finds_its_targets_from_an_entering_card(Rule rule, int amount, string targets)
    {
        table.Play(Skater("a", 1).On(OnCardEnter, Aim(rule, amount: amount), ChangePower, 1), 4);

        Assert.Equal(targets, string.Join(' ', buffed));
    }

    [Fact]
    public void A_random_rule_takes_different_cards_that_meet_its_conditions()
    {
        var allies = Aim(Rule.Random, amount: 2).Where(Has(Trait.IsAlly, Is.EqualTo, true));
        table.Play(Skater("a", 1).On(OnCardEnter, allies, ChangePower, 1), 0);

        // Which allies are drawn is left open. Intersect yields distinct names, so 2 shows that
        // two different cards were taken.
        Assert.Equal(2, buffed.Intersect(["mate", "held", "back"]).Count());
    }

    [Fact]
    public void Picks_leave_out_earlier_ones_and_a_later_action_reaches_them_all()
    {
        table.Play(
            Skater("a", 1).On(OnCardEnter, Pick(amount: 2), ChangePower, 1)
                .On(OnCardEnter, Aim(Rule.Previous).Where(IsEnemy), ChangePower, 1), 0);

        // The second pick no longer offers held, which was just chosen, and shy is never listed.
        Assert.Equal("front mate back", table.Choose("held").Offered);
        table.Choose("front");
        // Held and front come from the two picks. The later action sees both but keeps only the
        // enemy, so front is buffed again.
        Assert.Equal(["held", "front", "front"], buffed);
    }

    /// <summary>
    /// Card a replaces old in slot 0. By the time the tag-out effect looks for its zone, old is
    /// already in the graveyard, and the effect must find nothing instead of failing.
    /// </summary>
    [Fact]
    public void A_card_in_the_graveyard_has_no_zone_to_aim_at()
    {
        table.Standing(0, Skater("old", 1).On(OnCardTagOut, Aim(Rule.InZone), ChangePower, 1)).Play(Skater("a", 1), 0);

        Assert.Empty(buffed);
    }

    /// <summary>
    /// Card a buffs itself twice for its own placing, as the card concerned and as a listener to
    /// others, and watcher adds the third. Once() drops one of a's two.
    /// </summary>
    [Theory]
    [InlineData(false, "a a a")]
    [InlineData(true, "a a")]
    public void A_reacting_card_also_reacts_to_its_own_event_and_to_those_of_others(bool once, string targets)
    {
        var card = Skater("a", 1).On(OnCardPlaced, Self, ChangePower, 1).ForOthers();
        table.Standing(7, Skater("watcher", 1).On(OnCardPlaced, Aim(Rule.Invoker), ChangePower, 1).ForOthers());

        table.Play(once ? card.Once() : card, 0);

        Assert.Equal(targets, string.Join(' ', buffed));
    }

    /// <summary>
    /// The coach reacts to its own placing and then leaves for the graveyard, so the later placing
    /// of x brings no second buff.
    /// </summary>
    [Fact]
    public void A_card_reacts_to_others_only_while_it_stands_on_the_ice()
    {
        table.With(CardLocation.Hand, Away, Skater("x", 5));
        var manager = Manager("coach").On(OnCardPlaced, Aim(Rule.Invoker), ChangePower, 1).ForOthers();

        table.Play(manager, Board.MANAGER_SLOT_ID).Start().Choose("x").Choose(2);

        Assert.Equal(["coach"], buffed);
    }

    [Fact]
    public void A_waiting_action_goes_to_the_next_entering_card_that_meets_it_and_is_then_spent()
    {
        table.With(CardLocation.Hand, Away, Skater("x", 5), Skater("y", 5), Skater("z", 5)).Holding(Skater("b", 1));

        table.Play(Skater("a", 1).On(OnCardPlayed, Aim(Rule.NextPlayed).Where(IsEnemy), ChangePower, -1), 0);
        // Four players' turns pass: x, an enemy, takes the action, and y, an enemy too, gets
        // nothing because it is spent.
        table.Start().Choose("x").Choose(2).Start().Choose("b").Choose(0).Start().Choose("y").Choose(6);

        Assert.Equal(["x"], buffed);
    }

    [Fact]
    public void A_card_that_acts_once_from_a_hidden_hand_does_so_on_the_replay_too()
    {
        var opening = new Table(isOpened: false)
            .With(CardLocation.Deck, Home, Goalie("g"), Skater("a", 1).On(OnCardDrawn, Self, ChangePower, 1).Once());

        // Base power 1 plus one buff makes 2: a result of 1 would mean the effect was lost, 3 that
        // it ran twice.
        Assert.Equal(2, opening.Start()["a"].CurrentPower);
    }

    [Fact]
    public void A_card_revealed_after_the_shot_is_still_recorded()
    {
        // The shot makes s discard the first card in the hand, which reveals a only after the shot
        // was pressed.
        table.Standing(0, Skater("s", 1).On(OnCardShoot, Aim(Rule.First, CardLocation.Hand), DiscardCard))
            .Holding(Skater("a", 1));

        Assert.Equal("a", Assert.Single(table.Start().PressShoot().Record.ExposedCards).InPlayId);
    }
}

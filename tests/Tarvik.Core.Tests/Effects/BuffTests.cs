/*
 * Plays skaters whose effects change power, give attributes or take cards off the ice, and reads
 * the outcome from the table. Each case starts from the same rink with two opposing skaters. Play
 * runs the card's effects up to its placing, and later events are fed by hand through
 * Engine.Process and Table.Run. Because both change the one table, the order of calls within a
 * case matters.
 */
using static Tarvik.Core.Tests.Support.Table;

namespace Tarvik.Core.Tests.Effects;

public sealed class BuffTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so changes to the table do not carry over. The
    /// powers 4 and 2 enter into the expected sums below.
    /// </summary>
    private readonly Table table = new Table().Standing(0, Skater("x", 4), Away).Standing(1, Skater("y", 2), Away);

    /// <summary>
    /// Card a has base power 3. Counting finds x, y and a: 3 + 2 * 3 = 9, or 3 + 2 * 2 = 7 with a
    /// maximum of 2, while a maximum of 0 sets no limit. The sum is 3 + 2 * (4 + 2 + 3) = 21,
    /// untouched by the maximum of 1. The giver's power gives 3 + 3 = 6, without the factor.
    /// </summary>
    [Theory]
    [InlineData(ActionValueMethod.Constant, 2, 0, 5)]
    [InlineData(ActionValueMethod.CountAndMultiply, 2, 0, 9)]
    [InlineData(ActionValueMethod.CountAndMultiply, 2, 2, 7)]
    [InlineData(ActionValueMethod.SumOfAttribute, 2, 1, 21)]
    [InlineData(ActionValueMethod.CurrentPowerOfGiver, 2, 0, 6)]
    public void Each_method_forms_its_value(ActionValueMethod method, int factor, int maxCount, int power)
    {
        table.Play(Skater("a", 3).On(OnCardPlaced, Self, ChangePower, Counted(method, factor, maxCount)), 4);

        Assert.Equal(power, table["a"].CurrentPower);
    }

    /// <summary>
    /// The events are turn start twice, round end, turn start. A repeating buff goes 6, 9, back to
    /// 6, then 9; one that does not repeat ignores the second start and can be granted again after
    /// its revoke; one removed on its grant keeps its 3 for good, as nothing is left to revoke.
    /// </summary>
    [Theory]
    [InlineData(true, false, new[] { 6, 9, 6, 9 })]
    [InlineData(false, false, new[] { 6, 6, 3, 6 })]
    [InlineData(true, true, new[] { 6, 6, 6, 6 })]
    public void A_buff_is_granted_and_revoked_on_its_events_with_its_first_value(bool repeats, bool isRemoved, int[] powers)
    {
        // The value is the giver's own power, 3 when first formed. Forming it anew at the second
        // grant would add 6 and give 12 instead of 9.
        var ownPower = Counted(ActionValueMethod.CurrentPowerOfGiver);
        // Placing the card only attaches the buff; the replaced Behaviour then waits for a turn
        // start before it grants anything.
        var card = Skater("a", 3).On(OnCardPlaced, Self, ChangePower, ownPower).Set(action =>
            action.Behaviour = new ActionBehaviour
            {
                Behaviour = ChangePower,
                GrantEvent = OnTurnStart,
                RevokeEvent = OnRoundEnd,
                CanBeGrantedMultipleTimes = repeats,
                RemoveOnGrant = isRemoved,
            });
        table.Play(card, 4);

        SpecialTriggerType[] events = [OnTurnStart, OnTurnStart, OnRoundEnd, OnTurnStart];
        // Processes the trigger on the live table, so each result builds on the one before.
        // ConvertAll calls it in the order of the array.
        int PowerAfter(SpecialTriggerType trigger) => table.Run(table.Engine.Process(trigger, table["a"]))["a"].CurrentPower;
        Assert.Equal(powers, Array.ConvertAll(events, PowerAfter));
    }

    /// <summary>
    /// Card a enters with 3 + 2 = 5, loses 2 in the clash with y and stands at 3. The revoke then
    /// takes 2 more, leaving 1, unless the extra forbids going below the base power. Null leaves
    /// the extra out, which shows the default.
    /// </summary>
    [Theory]
    [InlineData("False", "1:a=3")]
    [InlineData(null, "1:a=1")]
    public void Taking_back_a_spent_gain_goes_below_the_base_power_unless_forbidden(string? canTakeBelowZero, string ice)
    {
        var card = Skater("a", 3).On(OnCardEnter, Self, ChangePower, 2).Until(OnCardPlayed);
        if (canTakeBelowZero is not null)
            card.Set(action => action.Behaviour.Extras["CanTakeBelowZero"] = canTakeBelowZero);

        // EndsWith skips x, which still stands in slot 0 and is listed first.
        Assert.EndsWith(ice, table.Play(card, 1).Ice);
    }

    /// <summary>
    /// Slot 4 is empty, so the first four entries are those of any plain play. Neither the decrease
    /// nor its revoke adds an entry; only the knock-out is seen at the end.
    /// </summary>
    [Fact]
    public void Immunity_stops_a_decrease_and_its_revoke_but_not_a_knock_out()
    {
        var immune = Skater("a", 3).With(SpecialAttribute.ImmuneToDecreaseInPower)
            .On(OnCardEnter, Self, ChangePower, -2).Until(OnCardPlaced).On(OnCardPlayed, Self, KnockOutCard);

        Assert.Equal("200a 225a 201a 226a 215a 209a", table.Play(immune, 4).EventsOfPlay());
    }

    [Fact]
    public void Attributes_are_given_once_and_taken_back_and_a_reset_restores_the_cards_own()
    {
        // Enforcer is both the card's own and among the two given, so it appears once in the list.
        table.Play(
            Skater("a", 3).With(SpecialAttribute.Enforcer).On(OnCardPlaced, Self, AddAttribute, new List<object> { 4L, 13L })
                .Until(OnTurnStart).On(OnRoundEnd, Self, ResetCard), 4);
        var card = table["a"];
        Assert.Equal([SpecialAttribute.Enforcer, SpecialAttribute.Goon], card.Attributes);

        table.Run(table.Engine.Process(OnTurnStart, card));
        // The revoke takes back both given attributes, including the one the card had from the
        // start. The reset below therefore has something to restore.
        Assert.Empty(card.Attributes);

        table.Run(table.Engine.Process(OnRoundEnd, card));
        Assert.Equal([SpecialAttribute.Enforcer], card.Attributes);
        Assert.Empty(card.Buffs);
    }

    /// <summary>
    /// The effect belongs to the home card, but x must land in a zone of Away.
    /// In(CardLocation.Deck) is alike in all rows while the zone differs, so the behaviour decides
    /// where the card goes.
    /// </summary>
    [Theory]
    [InlineData(ReturnCard, CardLocation.Hand, "218x")]
    [InlineData(ShuffleCard, CardLocation.Deck, "222x")]
    [InlineData(DiscardCard, CardLocation.Graveyard, "210x")]
    [InlineData(KnockOutCard, CardLocation.Graveyard, "209x")]
    public void A_card_taken_off_the_ice_goes_to_its_owner(SpecialBehaviourType behaviour, CardLocation zone, string lastEvent)
    {
        table.Play(Skater("a", 3).On(OnCardPlayed, Aim(Rule.First), behaviour).In(CardLocation.Deck), 4);

        Assert.Equal(("1:y=2 4:a=3", "x", lastEvent), (table.Ice, table.Names(zone, Away), table.Announced[^1]));
    }

    /// <summary>
    /// The expected list equals that of a card without effects, so the play must run to its end
    /// though the behaviour changes nothing.
    /// </summary>
    [Theory]
    [InlineData(RemovePower)]
    [InlineData(DrawCard)]
    public void A_behaviour_with_nothing_to_do_leaves_the_turn_running(SpecialBehaviourType behaviour) =>
        Assert.Equal("200a 225a 201a 226a", table.Play(Skater("a", 3).On(OnCardPlaced, Self, behaviour), 4).EventsOfPlay());

    /// <summary>
    /// Skater z belongs to Away and reacts to cards placed by others. Home's play of a must not set
    /// off the shot; Away's play of v in its own turn must.
    /// </summary>
    [Fact]
    public void An_effect_shoots_only_in_its_owners_turn()
    {
        table.Standing(2, Skater("z", 1).On(OnCardPlaced, Self, Shoot).ForOthers(), Away);
        table.With(CardLocation.Hand, Away, Skater("v", 1), Skater("w", 1));

        Assert.False(table.Play(Skater("a", 3), 4).Record.DidShoot);
        Assert.Equal(ShootStatus.ShootByCardAction, table.Start().Choose("v").Choose(8).Record.ShootStatus);
    }
}

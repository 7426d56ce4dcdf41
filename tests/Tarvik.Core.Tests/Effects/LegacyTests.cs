/*
 * Drives the first generation of rules, CardProcessor and DrawCardBuff, directly against the
 * current engine and table. A helper wraps one action in a card and hands it to the processor; the
 * draw behaviour is called without any processor in between.
 */
using Tarvik.Core.Cards.Legacy;
using Tarvik.Core.Rules.Buffs;
using Tarvik.Core.Rules.Legacy;

namespace Tarvik.Core.Tests.Effects;

public sealed class LegacyTests
{
    private readonly Table table = new Table().Standing(0, Skater("x", 1));

    [Fact]
    public void The_first_processor_derives_its_request_ids_and_refuses_rules_it_lacks()
    {
        Process(new CardAction { Id = "pick", TargetMethod = SpecialTargetMethodType.Select, TargetAmount = 1 });
        // The id is put together from the in-play id 7, the action id pick and the index 0 of the
        // choice.
        Assert.Equal("7pick0", table.Request!.Id);
        Assert.Single(table.Choose("x")["x"].Buffs);

        // The action sets no method, so it falls to Auto. The message is compared whole, character
        // by character.
        Assert.Equal(
            "Using method: 'Auto' with non-supported target type: 'Last'. Fix before continueing!",
            Assert.Throws<InvalidOperationException>(() => Process(new CardAction { TargetAutoType = Rule.Last })).Message);
    }

    [Fact]
    public void The_first_draw_behaviour_takes_the_last_card_that_meets_its_conditions()
    {
        table.With(CardLocation.Deck, Table.Home, Skater("a", 5), Skater("b", 5), Skater("c", 1));
        // Cards a and b meet the condition and c, the last of the deck, does not, so b is taken.
        var action = new CardActionV2 { Target = Aim(Rule.Self, CardLocation.Deck) };
        action.Behaviour.BehaviourConditions.Add(Has(Trait.BasePower, Is.EqualTo, 5));

        // OnGranted is called by hand, so the value is set beforehand: 1 draws a single card.
        table.Run(new DrawCardBuff().OnGranted(table.Engine, table["x"], new Buff { CardAction = action, CachedBuffValue = 1L }));

        Assert.Equal("b", table.Names(CardLocation.Hand));
    }

    /// <summary>
    /// Completes the given action with the event and location each case shares. TriggerEvent must
    /// equal the event passed to the processor, or the action would not fire.
    /// </summary>
    private void Process(CardAction action)
    {
        (action.TriggerEvent, action.TargetLocation) = (OnCardEnter, CardLocation.Board);
        var card = new InPlayCard("old", "7", Table.Home, new CardCatalogue(new Card { Id = "old", CardActions = [action] }));

        // With a cause, since the cards on the ice carry no actions that this processor could read.
        table.Run(new CardProcessor().Process(table.Engine, OnCardEnter, card, cardWhoCausedEvent: table["x"]));
    }
}

using Tarvik.Simulation;

namespace Tarvik.Content.Tests;

public class ReplayTests
{
    [Fact]
    public void Every_action_of_the_set_fires_and_replays_on_a_device_that_sees_no_hand_or_deck()
    {
        var coverage = new ActionCoverage();

        // Stray shots cut periods short, before cards that need company can act.
        var legal = new Lockstep(CardPool.OfLegalDecks(CardSet.Catalogue)) { OnEngine = coverage.Watch, HasStrayInputs = false };
        var mixed = new Lockstep(CardPool.OfMixedDecks(CardSet.Catalogue)) { OnEngine = coverage.Watch };

        Assert.Empty(legal.FindFaults(800));
        Assert.Empty(mixed.FindFaults(300));
        Assert.Empty(coverage.Unfired(CardSet.All));
    }

    [Fact]
    public void No_card_both_reacts_to_an_event_and_has_it_as_its_own()
    {
        // A reaction runs all of the card's actions on that trigger, so the card's own would fire for every other card too.
        Assert.All(CardSet.All, card => Assert.All(
            card.CardActions.GroupBy(action => action.Target.TriggerEvent, action => action.Target.TriggerForSelfOnly),
            kinds => Assert.Single(kinds.Distinct())));
    }
}

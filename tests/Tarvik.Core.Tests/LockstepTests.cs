/*
 * Plays simulated matches in which two devices must agree, and looks at the faults reported. One
 * run over the drill cards must find none and must also have fired every kind of action. The other
 * cases build a pool around a single troublesome card, so that a known fault has to be found.
 */
using Tarvik.Foundation.Helpers;
using Tarvik.Simulation;
using Tarvik.Simulation.Drills;

namespace Tarvik.Core.Tests;

public sealed class LockstepTests
{
    [Fact]
    public void Two_devices_stay_in_step_through_every_behaviour_rule_and_value_method()
    {
        var coverage = new ActionCoverage();

        // Coverage is gathered through OnEngine while the matches run, so it can be read only
        // after FindFaults returns.
        var faults = new Lockstep(DrillCards.Pool) { OnEngine = coverage.Watch }.FindFaults(600);
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(5)));

        var cards = DrillCards.Pool.Catalogue.GetAllCards();
        // Matches actions by id. ExceptBy also drops repeated ids, so two drill actions with the
        // same id would count as one.
        var fired = cards.Cast<CardV2>().SelectMany(card => card.CardActions)
            .ExceptBy(coverage.Unfired(cards), action => action.Id).ToList();
        // Behaviours without a class have nothing to run and are left out; rules and value methods
        // are checked in full. A new member of these enums therefore needs a drill card that fires
        // it.
        var behaviours = Enum.GetValues<SpecialBehaviourType>().Where(member => member.GetEnumMemberClassType() is not null);
        Assert.Empty(behaviours.Except(fired.Select(action => action.Behaviour.Behaviour)));
        Assert.Empty(Enum.GetValues<Rule>().Except(fired.Select(action => action.Target.SelectType)));
        Assert.Empty(Enum.GetValues<ActionValueMethod>().Except(fired.Select(action => action.Value.ValueMethod)));
    }

    [Fact]
    public void A_card_that_counts_hidden_cards_is_caught_with_its_seed_and_the_first_difference()
    {
        // The power gained depends on the cards in the deck, which the devices do not see alike,
        // so their boards must part as soon as the effect counts them.
        var counter = Skater("counter", 1).On(OnCardPlaced, Self, ChangePower, Counted(ActionValueMethod.CountAndMultiply))
            .Set(action => action.Value.Location = CardLocation.Deck);
        var lockstep = new Lockstep(PoolOf(counter)) { HasStrayInputs = false };

        var report = lockstep.Play(3);

        Assert.Equal(MatchFault.Diverged, report.Fault);
        Assert.Matches(@"^Seed 3, turn \d+: Diverged\. counter \(\d+\): card and power", $"{report}");
        // Playing the same seed again must give an equal report; otherwise a reported seed could
        // not be used to repeat a fault.
        Assert.Equal(report, lockstep.Play(3));
    }

    [Fact]
    public void An_effect_that_feeds_itself_is_reported_as_a_stall()
    {
        // Placing adds 1, which is a change of power, which adds 1 again without end. The lockstep
        // has to give up and report it.
        var restless = Skater("restless", 1).On(OnCardPlaced, Self, ChangePower, 1).On(OnCardPowerChanged, Self, ChangePower, 1);

        Assert.Equal(MatchFault.Stalled, new Lockstep(PoolOf(restless)) { HasStrayInputs = false }.Play(3).Fault);
    }

    /// <summary>
    /// Each deck is one goalie and 14 copies of the card, whatever argument the deck function gets,
    /// so the card is sure to be played.
    /// </summary>
    private static CardPool PoolOf(CardV2 card) =>
        new(new CardCatalogue(Goalie("g"), card), _ => ["g", .. Enumerable.Repeat(card.Id, 14)]);
}

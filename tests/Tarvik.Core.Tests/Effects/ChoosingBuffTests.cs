/*
 * Covers effects that stop and wait for the player. After Play, Request and Offered show what is
 * asked, and Choose or Decline answers and lets the effect go on until the next question. The ids
 * of requests are checked because answers are stored under them. Answers must be given in the
 * order asked, since each one changes what is offered next.
 */
using static Tarvik.Core.Tests.Support.Table;

namespace Tarvik.Core.Tests.Effects;

public sealed class ChoosingBuffTests
{
    /// <summary>
    /// The order of the deck matters: First and Last pick from its ends, and the base powers 1, 6,
    /// 1 decide which cards meet a condition. The made card has to be known to the catalogue before
    /// an effect can create it.
    /// </summary>
    private readonly Table table = new Table().Knowing(Skater("made", 2, ZoneType.Neutral))
        .With(CardLocation.Deck, Home, Skater("top", 1), Skater("strong", 6), Skater("bottom", 1));

    /// <summary>
    /// Builds a new target on each access, so no two cards share one. Only strong, with 6, is above
    /// 5.
    /// </summary>
    private static ActionTarget TheStrongOne => Aim(Rule.First, CardLocation.Deck).Where(Has(Trait.BasePower, Is.GreaterThan, 5));

    /// <summary>
    /// The slots around 0 are 3, 1 and 4. Slot 1 is held by y of the same team and drops out, while
    /// 4 stays although a, an opponent of x, stands there.
    /// </summary>
    [Fact]
    public void An_opposing_card_is_never_moved_onto_its_own_team()
    {
        table.Standing(0, Skater("x", 1), Away).Standing(1, Skater("y", 1), Away);

        table.Play(Skater("a", 3).On(OnCardPlayed, Aim(Rule.First), MoveCard), 4);

        Assert.Equal(("a0_x_a", "3 4"), (table.Request!.Id, table.Offered));
        Assert.Equal("1:y=1 3:x=1 4:a=3", table.Choose(3).Ice);
    }

    /// <summary>
    /// Slot 10 has no slots around it, so the effect must finish without a request; a question with
    /// nothing to choose would leave the turn waiting.
    /// </summary>
    [Fact]
    public void A_card_with_nowhere_to_move_stays()
    {
        table.Standing(10, Goalie("g")).Play(Skater("a", 3).On(OnCardPlayed, Aim(Rule.Last), MoveCard), 4);

        Assert.Equal(("4:a=3 10:g=1", true), (table.Ice, table.Board.IsTurnHandled));
    }

    [Fact]
    public void Extra_plays_offer_the_cards_that_meet_their_conditions_and_go_on_after_a_declined_one()
    {
        var card = Skater("a", 3).On(OnCardPlayed, Self, PlayCard, 2).In(CardLocation.Deck)
            .Set(action => action.Behaviour.BehaviourConditions.Add(Has(Trait.BasePower, Is.EqualTo, 1)));

        // Declines the first of the two extra plays. The second must still be offered, without
        // strong, whose base power is not 1.
        table.Play(card, 4).Decline();

        Assert.Equal(("a0_a_a_1", "top bottom"), (table.Request!.Id, table.Offered));
        Assert.Equal("0:bottom=1 4:a=3", table.Choose("bottom").Choose(0).Ice);
    }

    [Fact]
    public void A_targeted_card_is_offered_alone_or_played_at_once()
    {
        table.Play(
            Skater("a", 3).On(OnCardPlayed, TheStrongOne, PlayCardTarget)
                .On(OnCardPlayed, Aim(Rule.Last, CardLocation.Deck), PlayCardImmediately), 4);

        Assert.Equal(("a0_strong_a_1", "strong"), (table.Request!.Id, table.Offered));
        // With strong gone to the ice, the last card of the deck is bottom. No card is asked for
        // this time, so the next answer is already its slot.
        Assert.Equal("a1_bottom_a_2", table.Choose("strong").Choose(0).Request!.Id);
        Assert.Equal("0:strong=6 1:bottom=1 4:a=3", table.Choose(1).Ice);
    }

    [Fact]
    public void A_card_created_for_the_ice_waits_in_limbo_for_its_slot()
    {
        table.Play(Creator(CardLocation.Board), 0);

        // The id of the new card stands in front of the request id, so it has to be read from
        // limbo while the card waits there. The made card is neutral only, hence slots 3 to 5.
        Assert.Equal(($"{table.Board.Player1.Limbo[0].InPlayId}a0_a_a", "3 4 5"), (table.Request!.Id, table.Offered));
        // The tuple is evaluated from left to right: Choose places the card first, and only then
        // is limbo read and found empty.
        Assert.Equal(("0:a=3 5:made=2", ""), (table.Choose(5).Ice, table.Names(CardLocation.Limbo)));
    }

    /// <summary>
    /// The draw aims at the last deck card after the first effect has already changed the deck. It
    /// must still be bottom, with the made card left behind.
    /// </summary>
    [Fact]
    public void After_a_card_is_created_into_the_deck_the_right_card_is_drawn()
    {
        table.Play(Creator(CardLocation.Deck).On(OnCardPlayed, Aim(Rule.Last, CardLocation.Deck), DrawCard), 0);

        Assert.Equal("spare bottom", table.Names(CardLocation.Hand));
        Assert.Contains("made", table.Names(CardLocation.Deck));
    }

    [Fact]
    public void A_created_card_never_takes_an_id_that_is_in_use()
    {
        // Plays the same creating card in a trial game to learn which id its made card gets there.
        var trial = new Table().Knowing(Skater("made", 2)).Play(Creator(CardLocation.Hand), 0);
        var firstDrawn = trial.Board.Player1.Hand[^1].InPlayId;
        // Takes that id before the real play, in the opponent's deck and on a placeholder, so the
        // search for a free id has to cover hidden cards too.
        table.Board.Player2.AddCard(CardLocation.Deck, new PlaceholderCard(firstDrawn));

        table.Play(Creator(CardLocation.Hand), 0);

        Assert.Equal("208made", table.Announced[^1]);
        Assert.NotEqual(firstDrawn, table.Board.Player1.Hand[^1].InPlayId);
    }

    [Fact]
    public void Discards_stop_at_the_value_and_become_the_previous_targets()
    {
        table.Holding(Skater("b", 1), Skater("c", 1))
            .Play(Skater("a", 3).On(OnCardPlayed, Self, DiscardPhase, 2).On(OnCardPlayed, Aim(Rule.Previous), ReturnCard), 4);

        // Each discard takes two answers, the card and then slot 11. After the second pair the
        // value of 2 is used up, and Rule.Previous returns both cards in the order they were
        // discarded.
        table.Choose("c").Choose(11).Choose("b").Choose(11);

        Assert.Equal(("4:a=3", "spare c b"), (table.Ice, table.Names(CardLocation.Hand)));
        Assert.Equal(["herpel", "derpa0", "derpa1"], table.Record.SelectedCardsBySomeId.Keys);
    }

    /// <summary>
    /// The effects use the same keys, derpa0 and derpa1. The answer b to derpa0 also serves the
    /// first discard of the second effect, so derpa1 is asked next. That is why c lies in the
    /// graveyard though only b and spare were chosen.
    /// </summary>
    [Fact]
    public void Two_discard_effects_in_a_turn_share_their_answers_alike_on_both_devices()
    {
        table.Holding(Skater("b", 1), Skater("c", 1), Skater("d", 1))
            .Play(Skater("a", 3).On(OnCardPlaced, Self, DiscardPhase, 1).On(OnCardPlayed, Self, DiscardPhase, 2), 4);

        Assert.Equal("derpa1", table.Choose("b").Choose(11).Request!.Id);
        Assert.Equal("b c spare", table.Choose("spare").Choose(11).Names(CardLocation.Graveyard));
    }

    private static CardV2 Creator(CardLocation into) => Skater("a", 3).On(OnCardPlayed, Self, CreateCard, "made").In(into);
}

/*
 * Checks what a turn waiting for an answer does with input it did not ask for, such as a second
 * goalie activation, a cancel, a bare continue or a shot. Each test arranges cards on the Table,
 * starts a turn that runs to its first request, sends the stray input and then reads the request,
 * the ice or the turn's record. xUnit builds the class anew for each test, so the table and its
 * goalie in slot 10 start fresh.
 */
using static Tarvik.Core.Tests.Support.Table;

namespace Tarvik.Core.Tests.Rules;

public sealed class StrayInputTests
{
    private readonly Table table = new Table().Standing(10, Goalie("g").On(OnCardActivated, Self, ChangePower, 2));

    private static CardV2 Picker => Skater("a", 1).On(OnCardPlayed, Pick(), ChangePower, 5);

    [Fact]
    public void The_goalie_acts_once_and_the_card_is_asked_for_again()
    {
        table.Holding(Skater("a", 1), Skater("b", 1)).Start().Choose("a").Send(am => am.ActivateGoalie(table["g"]));
        Assert.Equal("herpel", table.Request!.Id);

        // The second activation must change nothing: g starts at 1 and gains 2 once, so it ends at
        // 3 and not at 5.
        table.Send(am => am.ActivateGoalie(table["g"])).Choose("b").Choose(4);

        Assert.Equal(("4:b=1 10:g=3", "activateCardg"), (table.Ice, table.Record.UsedGoalieSelection!.Id));
    }

    [Fact]
    public void Only_a_slot_request_can_be_backed_out_of()
    {
        // The turn first waits for a card, where Cancel returns false. Once a is chosen it waits
        // for a slot, and cancelling that brings the card request back.
        table.Holding(Skater("a", 1)).Start().Send(am => Assert.False(am.Cancel()));
        table.Choose("a").Send(am => Assert.True(am.Cancel()));

        Assert.Equal("herpel", table.Request!.Id);
    }

    [Fact]
    public void An_effect_asks_again_whatever_else_wakes_it()
    {
        table.Play(Picker, 4);
        var asked = table.Request!.Id;

        table.Send(am => am.ContinueFlow()).Send(am => am.ActivateGoalie(table["g"])).Send(am => am.Shoot(Away, default));
        table.Send(am => am.SelectCard((SelectCardEvent)table.Request!, 7)).Send(am => am.ContinueFlow());

        Assert.Equal(asked, table.Request!.Id);
        // g ends at 1 + 5 = 6 from the pick alone; had the activation also counted, it would show
        // 8.
        Assert.Equal("4:a=1 10:g=6", table.Choose("g").Ice);
    }

    [Fact]
    public void A_shot_lets_an_effects_request_lapse_and_the_first_shot_stands()
    {
        table.Play(Picker.On(OnCardPlayed, Self, Shoot), 4).PressShoot();

        // g still has 1 because the pick was never answered. The card's own Shoot effect does not
        // replace the button click as the recorded reason.
        Assert.Equal(("4:a=1 10:g=1", ShootStatus.ShootByButtonClick), (table.Ice, table.Record.ShootStatus));
        Assert.True(table.Board.IsLastTurnThisRound);
    }

    [Fact]
    public void A_shot_or_the_goalies_power_is_ignored_in_an_opening_turn()
    {
        table.Holding(Skater("a", 1)).Board.EndRound(null);
        // This shot comes from inside the turn's start, before any request exists, while
        // PressShoot below comes during one.
        table.Engine.OnTurnStartEvent += (am, _) => am.Shoot(Home, ShootStatus.ShootByButtonClick);

        table.Start().PressShoot().Send(am => am.ActivateGoalie(table["g"]));
        Assert.Equal("derp0", table.Request!.Id);
        table.Decline();

        Assert.Equal((false, false), (table.Record.DidShoot, table.Record.DidUseGoalie));
    }

    [Fact]
    public void Cancelling_a_discard_that_has_been_made_leaves_it_on_record()
    {
        table.Holding(Skater("a", 1), Skater("b", 1)).Board.EndRound(null);
        var made = table.Start().Request!;
        table.Choose("a").Choose(11);

        made.DidCancel = true;

        Assert.True(table.Decline().Record.SelectedCardsBySomeId["derp0"].IsAnswered);
    }

    [Fact]
    public void A_shot_after_the_turns_end_leaves_its_record_alone()
    {
        table.Engine.OnTurnEndEvent += (am, _, _) => am.Shoot(Home, ShootStatus.ShootByButtonClick);

        Assert.False(table.Play(Skater("a", 1), 4).Record.DidShoot);
    }

    [Fact]
    public void A_replay_that_lacks_its_answers_asks_for_none()
    {
        table.Holding(Picker.On(OnCardPlayed, Self, MoveCard).On(OnCardPlayed, Self, DiscardPhase, 1), Skater("b", 1));
        // The record names the card and its slot but holds no answers for the card's effects, so a
        // is placed with its power unchanged and the turn still completes.
        table.Engine.CurrentTurnData.SetIsFromServer(true).SetSelectCardEvent(table["a"].LastKnownLocation.Copy()).SetInSlotId(4);

        table.Run(table.Engine.HandleTurn());

        Assert.Null(table.Request);
        Assert.Equal((true, "4:a=1 10:g=1"), (table.Board.IsTurnHandled, table.Ice));
    }
}

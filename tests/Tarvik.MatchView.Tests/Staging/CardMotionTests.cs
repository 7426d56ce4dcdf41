/*
 * Tests how single cards move and at which moment each motion releases the engine, which waits for
 * exactly one release per announced step. ReleasesOf collects the releases that a motion causes,
 * and AssertOnceAt expects a single one at the given second. The later tests check where cards end
 * after interrupted moves, and what the pointer can reach when cards lie over each other.
 */
using System.Numerics;
using Tarvik.Core.Cards;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.Scenes.Match;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.MatchView.Tests.Staging;

public sealed class CardMotionTests : StageTest
{
    private static readonly Vector3 Slot = RinkLayout.Slots[4];
    /// <summary>
    /// A landed card keeps the slot's X and Y and differs only in depth.
    /// </summary>
    private static readonly Vector3 Landed = Slot with { Z = 50.2f };

    [Fact]
    public void A_played_card_releases_once_as_its_tilt_settles_and_once_at_impact()
    {
        var card = NewCard();
        // Playing a card takes two steps, first hovering at depth 40 and then striking the ice,
        // and each owes one release.
        AssertOnceAt(0.35f, ReleasesOf(() => card.CardController.EnterTo(card.Card, Slot with { Z = 40 })));
        AssertOnceAt(0.3f, ReleasesOf(() => card.CardController.EnterSmackDown(card.Card, Slot)));
        Assert.True(Vector3.Distance(Landed, card.Transform.Position) < 0.01f);
        // With continues off the same landing must stay silent, or the engine would be released
        // once too often.
        Assert.Empty(ReleasesOf(() => card.CardController.EnterSmackDown(card.Card, Slot, continues: false)));
    }

    [Fact]
    public void An_attacker_releases_at_impact_and_does_not_land_a_second_time()
    {
        var card = NewCard();
        AssertOnceAt(0.6f, ReleasesOf(() => card.CardController.AttackTo(card.Card, Slot)));
        // The attack has already brought the card down, so the landing that follows has nothing to
        // animate and releases at once.
        AssertOnceAt(0, ReleasesOf(() => card.CardController.EnterSmackDown(card.Card, Slot)));
    }

    [Fact]
    public void A_manager_rises_past_the_camera_and_an_open_card_closes_before_it_lands()
    {
        var manager = NewCard(card => card.IsManager());
        AssertOnceAt(0.3f, ReleasesOf(() => manager.CardController.EnterSmackDown(manager.Card, RinkLayout.Bench)));
        Assert.Equal(-10, manager.Transform.Position.Z);

        var open = CardOn(0);
        Host.Tap(open);
        Host.RunFor(1);
        // Half a second later than the manager's 0.3, as the open card has to close first.
        AssertOnceAt(0.8f, ReleasesOf(() => open.CardController.EnterSmackDown(open.Card, Slot)));
        Assert.False(open.IsFocused);
        Assert.Equal(0.2f, open.Transform.LocalScale.X);
    }

    [Fact]
    public void A_card_crushed_in_mid_move_stays_parked_and_one_called_back_at_once_stays_on_the_ice()
    {
        var (crushed, revived) = (CardOn(0), CardOn(1));
        // The move is still under way when the card is crushed. If it went on, it would drag the
        // card back from its parking place at X 500.
        crushed.CardController.MoveTo(crushed.Card, Slot);
        crushed.CardController.Crush();
        // The launch gets 0.3 seconds before the card is called back, and what is left of it must
        // not carry the card or its scale away.
        revived.CardController.LaunchOff();
        Host.RunFor(0.3f);
        AssertOnceAt(0.35f, ReleasesOf(() => revived.CardController.EnterTo(revived.Card, Slot)));

        Assert.Equal(new Vector3(500, 0, 0), crushed.Transform.Position);
        Assert.Equal((Slot, 0.2f), (revived.Transform.Position, revived.Transform.LocalScale.X));
    }

    [Fact]
    public void What_is_offered_can_be_reached_under_a_card_that_hovers_over_it()
    {
        var standing = CardOn(4);
        // The board has to know of the card as well, since the slot and the card are offered in
        // turn below.
        Engine.Board.Slots[4].AddCard(standing.Card);
        NewCard().Transform.Position = Slot with { Z = 40 };
        Host.RunFor(0.5f);
        // Establishes that the hovering card really covers the other; without this the next check
        // would prove nothing.
        Assert.Null(Aim.TryAt(standing));

        standing.Card.SetAsSelectable(true, new SelectCardEvent());
        Assert.NotNull(Aim.TryAt(standing));

        standing.Card.SetAsSelectable(false, new SelectCardEvent());
        Match.VisualSlots[4].OnSelectableChanged(true, new SelectSlotEvent());
        // Now the slot is offered and its card is not, so the same point on the screen must hit
        // the slot instead.
        Assert.Same(Match.VisualSlots[4].Object, HitTest.At(Aim.MiddleOf(standing)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_card_on_the_board_can_be_picked_up_only_while_offered_and_goes_back_to_its_slot(bool isOffered)
    {
        var card = CardOn(4);
        card.Card.SetAsSelectable(isOffered, new SelectCardEvent());
        Host.Press(card);
        Host.MoveTo(ScreenSpace.Center + new Vector2(300, 0), seconds: 0.2f);
        // A single comparison serves both cases: the dragged card must pass X 5 when offered and
        // must not when it is not.
        Assert.Equal(isOffered, card.Transform.Position.X > 5);

        Host.Release();
        Host.RunFor(1);
        Assert.True(Vector3.Distance(Slot, card.Transform.Position) < 0.01f);
    }
}

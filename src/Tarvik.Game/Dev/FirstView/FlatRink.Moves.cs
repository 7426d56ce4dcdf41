/*
 * Ties the engine's card triggers to widget animations. RegisterMoves passes one handler per
 * trigger to the caller's register function; moves that need a slot are wrapped by AtSlot, while
 * cards leaving play go to the caller's toGrave. AtSlot finds the slot and widget, starts the move
 * and lets the engine continue once it ends. Follow must have run before a handler fires, since it
 * supplies the engine and the widgets.
 */
using Tarvik.Core.Cards.Effects;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Effects;
using Tarvik.Game.Dev.FirstView.Pieces;

namespace Tarvik.Game.Dev.FirstView;

// Each handler releases the engine once: when its move ends, or at once for a card that has no widget.
public sealed partial class FlatRink
{
    /// <summary>The handlers that both controllers register.</summary>
    /// <param name="toGrave">Owes the engine its release.</param>
    public void RegisterMoves(
        Action<SpecialTriggerType, CardProcessorState, Action<IInPlayCard>> register, Action<IInPlayCard> toGrave)
    {
        register(SpecialTriggerType.OnCardEnter, CardProcessorState.BeforeProcess, AtSlot(Enter));
        register(SpecialTriggerType.OnCardPlaced, CardProcessorState.BeforeProcess, AtSlot(Settle));
        register(SpecialTriggerType.OnCardKnockedOut, CardProcessorState.AfterProcess, toGrave);
        register(SpecialTriggerType.OnCardDefend, CardProcessorState.BeforeProcess, AtSlot(Defend));
        register(SpecialTriggerType.OnCardAttack, CardProcessorState.BeforeProcess, AtSlot(Attack));
        register(SpecialTriggerType.OnCardRemovedAfterRoundEnd, CardProcessorState.AfterProcess, toGrave);
        register(SpecialTriggerType.OnCardDiscarded, CardProcessorState.BeforeProcess, toGrave);
    }

    /// <summary>
    /// The widget joins the slot only after the glide, so the slot does not take it over in
    /// mid-move.
    /// </summary>
    private static Tween Settle(UICardTest widget, UISlot slot) => widget.GlideTo(slot).Then(() => slot.Add(widget));

    private static Tween Defend(UICardTest widget, UISlot _) =>
        widget.Transform.ShakePosition(strength: 10, seconds: 0.8f, vibrato: 200, randomness: 90);

    private static Tween Attack(UICardTest widget, UISlot slot) =>
        widget.Transform.MoveTo(slot.Transform.Position, 0.3f).Yoyo(legs: 2);

    private Tween Enter(UICardTest widget, UISlot slot)
    {
        // The local player's card stops at a shift of (-1, -1, 0) from the slot and the other
        // player's at (1, 1, 0); Settle glides without a shift.
        var side = widget.Card!.PlayedBy == am.LocalPlayerId ? -1 : 1;
        return widget.GlideTo(slot, shift: new Vector3(side, side, 0)).Then(() => widget.Get<LayoutItem>().IsIgnored = true);
    }

    /// <summary>
    /// Slot and widget are looked up when the trigger fires, not at registration, so widgets made
    /// later are found.
    /// </summary>
    private Action<IInPlayCard> AtSlot(Func<UICardTest, UISlot, Tween> move) => card =>
    {
        // A slot widget with no board slot yet matches no card. A card found in no slot releases
        // the engine at once, as one without a widget does.
        var slot = UiSlots.FirstOrDefault(slot => slot.Slot?.GetCard(card.InPlayId) is not null);
        if (slot is not null && widgets().Showing(card.InPlayId) is { } widget)
            move(widget, slot).Then(am.ContinueFlow);
        else
            am.ContinueFlow();
    };
}

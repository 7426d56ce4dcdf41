/*
 * Lets the player answer the engine's request for a slot. The engine's signal stores the request
 * and activates the object, a tap or a drop sends the slot back with that request and resumes the
 * engine, and the next signal that the slot is not selectable clears both. Hovering only changes
 * the look.
 */
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Foundation.Logging;

namespace Tarvik.Game.MatchView.Cards;

/// <summary>One slot of the board. It shows only while the engine offers it, and is chosen by a tap or a drop.</summary>
/// <param name="particles">Shown under the pointer.</param>
public sealed class VisualBoardSlot(Graphic renderer, SceneObject particles) : Component, IClickable, IDropTarget, IHoverable
{
    private ActionManager am = null!;
    private SelectSlotEvent? currentSelectEvent;

    public BoardSlot Slot { get; private set; } = null!;

    public void Init(ActionManager am, BoardSlot slot, string localPlayerId)
    {
        (this.am, Slot) = (am, slot);
        slot.OnSelectableChanged += OnSelectableChanged;
    }

    public void Select()
    {
        if (currentSelectEvent is null)
            return;

        am.SelectSlot(currentSelectEvent, Slot);
        am.ContinueFlow();
    }

    /// <summary>
    /// The request is dropped together with the offer, so Select cannot answer one that has been
    /// withdrawn.
    /// </summary>
    public void OnSelectableChanged(bool selectable, SelectSlotEvent? ev) => SetAsSelectable(selectable ? ev : null, selectable);

    public void SetAsSelectable(SelectSlotEvent? ev, bool selectable) => (currentSelectEvent, Object.Active) = (ev, selectable);

    /// <summary>Takes in a card widget of the first match view.</summary>
    public void Add(ISceneNode uiCard) => uiCard.Spawn(this).Anchored(Place.Center);

    public void OnPointerClick(PointerEvent pointer) => Select();

    /// <summary>
    /// The dragged card looks for this component under the pointer when it is released, and on
    /// finding it leaves its own selection standing.
    /// </summary>
    public void OnDrop(PointerEvent pointer)
    {
        Log.Info($"DROP! - {pointer.Pressed?.Name}");
        Select();
    }

    public void OnPointerEnter(PointerEvent pointer) => SetHoverEffect(true);

    public void OnPointerExit(PointerEvent pointer) => SetHoverEffect(false);

    /// <summary>
    /// A slot hidden while the pointer was on it would otherwise come back still lit.
    /// </summary>
    protected override void OnActivated() => SetHoverEffect(false);

    protected override void OnDeactivated() => renderer.WithAlpha(0.3f).StopTweens();

    /// <summary>
    /// Slot is null until Init has run, so a component destroyed earlier has nothing to
    /// unsubscribe.
    /// </summary>
    protected override void OnDestroyed() => Slot?.OnSelectableChanged -= OnSelectableChanged;

    private void SetHoverEffect(bool isHovered)
    {
        particles.Active = isHovered;
        // Ends the idle pulse, which swings between 0.3 and 0.2, so that a hovered slot holds
        // steady at 0.6.
        renderer.WithAlpha(isHovered ? 0.6f : 0.3f).StopTweens();
        if (!isHovered && IsRunning)
            renderer.FadeTo(0.2f, 1.6f, Ease.InOutCubic).Yoyo();
    }
}

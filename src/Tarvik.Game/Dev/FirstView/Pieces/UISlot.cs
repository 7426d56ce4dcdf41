/*
 * Shows one board slot and, while a selection event is pending, answers a tap by giving the engine
 * that event with this slot and releasing the flow.
 */
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;

namespace Tarvik.Game.Dev.FirstView.Pieces;

/// <summary>A board slot as a flat widget, marked with its zone's initial.</summary>
public sealed class UISlot(Image selectableHolder, Label lblZoneType) : Component
{
    private ActionManager? am;
    private SelectSlotEvent? currentSelectEvent;

    public BoardSlot? Slot { get; private set; }

    public bool IsSelectable => currentSelectEvent is not null;

    public void Init(ActionManager am, BoardSlot slot, string localPlayerId)
    {
        (this.am, Slot) = (am, slot);
        // Takes the first letter of the zone's name as the local player sees it, so a name that
        // begins with D shows as (D).
        lblZoneType.Text = $"({slot.GetZoneType(am, localPlayerId).ToString()[0]})";
    }

    public void SetAsSelectable(SelectSlotEvent? ev, bool selectable)
    {
        // Both are needed to arm the slot: a null event leaves it unselectable even when the flag
        // is true.
        currentSelectEvent = selectable ? ev : null;
        selectableHolder.Object.Active = IsSelectable;
    }

    public void Select()
    {
        if (am is null || Slot is null || currentSelectEvent is not { } request)
            return;

        am.SelectSlot(request, Slot);
        am.ContinueFlow();
    }

    public void Add(UICardTest card)
    {
        card.Transform.SetParent(this);
        card.Anchored(Place.Center);
    }
}

/*
 * Shows one card in play and passes the player's pick of it to the engine. Init stores the engine
 * and binds the card; SetAsSelectable then arms the widget with a pending event, and Select
 * answers that event, releases the flow and disarms the widget.
 */
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.Turns;

namespace Tarvik.Game.Dev.FirstView.Pieces;

/// <summary>A card as a flat widget: a name, a power in its owner's colour, and a highlight.</summary>
public sealed class UICardTest(Label lblText, Label lblPower, Image powerHolder, Image selectableHolder) : Component
{
    private ActionManager? am;
    private SelectCardEvent? currentSelectEvent;

    public IInPlayCard? Card { get; private set; }

    public bool IsSelectable => currentSelectEvent is not null;

    public void Init(ActionManager am, IInPlayCard card)
    {
        // Stored before SetCard, which compares the card's owner with this engine's local player
        // to choose the colour.
        this.am = am;
        SetCard(card);
    }

    public void SetCard(IInPlayCard card)
    {
        // The old card is let go first, so a rebound widget shows only the power of its present
        // card.
        Card?.OnPowerChanged -= OnPowerChanged;
        Card = card;
        card.OnPowerChanged += OnPowerChanged;
        lblText.Text = card.Name;
        lblPower.Text = $"{card.CurrentPower}";
        powerHolder.Color = Palette.SideOf(isAlly: card.PlayedBy == am?.LocalPlayerId);
    }

    public void SetAsSelectable(SelectCardEvent? ev, bool selectable)
    {
        currentSelectEvent = selectable ? ev : null;
        selectableHolder.Object.Active = IsSelectable;
    }

    public void Select()
    {
        // Without a pending event a tap does nothing, so the engine gets no release it did not
        // wait for.
        if (am is null || Card is null || currentSelectEvent is not { } request)
            return;

        am.SelectCard(request, Card);
        am.ContinueFlow();
        SetAsSelectable(request, false);
    }

    protected override void OnDestroyed() => Card?.OnPowerChanged -= OnPowerChanged;

    private void OnPowerChanged(int power, int previous)
    {
        lblPower.Text = $"{power}";
        powerHolder.Transform.PunchScale(new Vector3(1.2f, 1.2f, 1), 0.5f, vibrato: 10, elasticity: 1);
    }
}

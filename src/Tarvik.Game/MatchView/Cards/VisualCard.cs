using Tarvik.Core.Cards;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.MatchView.CardMotion;

namespace Tarvik.Game.MatchView.Cards;

public enum CardFocusAnimationState
{
    Started = 0,
    Finished = 1,
}

/// <summary>One card of the match on the screen. It turns taps and drags into answers for the rules engine.</summary>
/// <param name="particleOutline">Shown while the card can be chosen.</param>
public sealed partial class VisualCard(
    SpriteCardContentSetter cardContentSetter, SpriteCardController cardController, SceneObject particleOutline) : Component
{
    private ActionManager am = null!;
    private SelectCardEvent? currentSelectEvent;

    /// <summary>Tells the card, whether it gains or loses the focus, and how far the animation is.</summary>
    public event Action<VisualCard, bool, CardFocusAnimationState>? OnCardFocusChanged;

    public IInPlayCard Card { get; private set; } = null!;

    public SpriteCardContentSetter CardContentSetter => cardContentSetter;

    public SpriteCardController CardController => cardController;

    /// <summary>The card is open, or being dragged.</summary>
    public bool IsFocused { get; private set; }

    public bool IsSelectable => Card.IsSelectable;

    private bool IsInHand => Card.LastKnownLocation.SelectLocation == CardLocation.Hand;

    public void Init(ActionManager am, IInPlayCard card)
    {
        (this.am, Card) = (am, card);
        cardContentSetter.Init(am, card);
        cardController.Init(am, card);
        card.OnSelectableChanged += OnSelectableChanged;
    }

    /// <summary>Answers the engine's request with this card, if it is among those offered.</summary>
    public void Select()
    {
        if (!IsSelectable || currentSelectEvent is null)
            return;

        am.SelectCard(currentSelectEvent, Card);
        am.ContinueFlow();
    }

    public void CancelSelection()
    {
        if (am.Cancel())
            currentSelectEvent = null;
    }

    /// <summary>Uses the goalie's power.</summary>
    public void Use()
    {
        am.ActivateGoalie(Card);
        cardController.SpendGoaliePower();
    }

    public void FocusOrUnfocus()
    {
        if (IsFocused)
            Unfocus(notify: true);
        else
            Focus();
    }

    /// <summary>Opens the card. On the board this also chooses it; a card in the hand is chosen only by dragging.</summary>
    public void Focus()
    {
        if (IsFocused || Transform.IsTweening())
            return;

        IsFocused = true;
        cardController.AnimateFocus(state =>
        {
            OnCardFocusChanged?.Invoke(this, true, state);
            if (state == CardFocusAnimationState.Started && !IsInHand)
                Select();
        });
    }

    /// <summary>Closes the card, and takes it out of the player's fingers if need be.</summary>
    public void Unfocus(bool notify)
    {
        if (!IsFocused)
            return;

        IsFocused = false;
        StopFollowingPointer();
        CancelSelection();
        cardController.AnimateUnfocus(notify ? state => OnCardFocusChanged?.Invoke(this, false, state) : null);
    }

    protected override void OnDestroyed() => Card?.OnSelectableChanged -= OnSelectableChanged;

    private void OnSelectableChanged(bool selectable, SelectCardEvent? ev)
    {
        currentSelectEvent = selectable ? ev : null;
        particleOutline.Active = selectable;
        cardController.SetOffered(selectable);
        if (selectable && IsFocused)
            Select();
    }
}

/*
 * Animates a card between closed, open and dragged through its two halves, scale, tilt and sorting
 * order. VisualCard decides when, and must clear its own IsFocused before a card is closed or
 * released, because the sorting order is not restored while that is set. Opening and closing
 * report their start and end through a callback; the end of a drag is announced by a static event.
 */
using Tarvik.Core.Cards;
using Tarvik.Core.Rules.Engine;
using Tarvik.Game.MatchView.Cards;

namespace Tarvik.Game.MatchView.CardMotion;

// Opening a card to read it, and picking it up.
public sealed partial class SpriteCardController
{
    /// <summary>
    /// Lags behind VisualCard.IsFocused: it turns true when the opening has finished and false when
    /// the closing has. EnterSmackDown reads it to hold the landing back 0.5 s while an open card
    /// folds up.
    /// </summary>
    private bool isFocused;
    private bool canUseGoalie;
    private bool dragmode;

    public static event Action? OnDragReleased;

    /// <summary>The camera's pose without its shake, which a card would otherwise keep as a tilt.</summary>
    public static Vector3 FacingCamera => Camera.Main.Transform.Parent?.Angles ?? Vector3.Zero;

    private Transform[] Halves => field ??= [TopHolderTransform, BottomHolderTransform];

    public void AnimateFocus(Action<CardFocusAnimationState> onFocusCallback)
    {
        // Must come before the text is shown: a closing card hides its text after 0.35 s, and that
        // pending step would blank the card just opened.
        TweenKiller(finish: true);
        SortingGroup.Order = OpenSortOrder;
        ShowText(true);
        Audio?.FocusSound();
        onFocusCallback(CardFocusAnimationState.Started);

        TopHolderTransform.MoveLocalY(BottomDistance / 2, 0.3f, Ease.OutBack).After(0.1f);
        BottomHolderTransform.MoveLocalY(-BottomDistance / 2, 0.25f, Ease.OutBack).After(0.1f);

        // Drawn in towards the centre line, an open card stays on the screen.
        var prevFocusXPos = TopHolderTransform.Position.X;
        // This is world x, and both halves take the top one's: at x = 10 they slide to 7 while the
        // card itself stays put, so closing has to bring them back to local 0.
        foreach (var half in Halves)
            half.MoveX(0.7f * prevFocusXPos, 0.3f);

        Transform.RotateTo(FacingCamera, 0.2f, Ease.OutBack);
        Transform.ScaleTo(0.35f, 0.3f, Ease.OutBack).Then(() =>
        {
            onFocusCallback(CardFocusAnimationState.Finished);
            isFocused = true;
        });
        UseGoalieButton.Object.Active = canUseGoalie;
    }

    public void AnimateUnfocus(Action<CardFocusAnimationState>? onUnFocusCallback)
    {
        Collapse();
        CentreHalves();
        Transform.ScaleTo(RestingScale, 0.2f, Ease.OutBack).After(0.1f).Then(() =>
        {
            onUnFocusCallback?.Invoke(CardFocusAnimationState.Finished);
            RestoreSortingOrder();
            isFocused = false;
        });
        DisableGoaliUseButton();

        // Last, so that the hand's own scale for the card wins over the resting scale.
        onUnFocusCallback?.Invoke(CardFocusAnimationState.Started);
    }

    public void Collapse()
    {
        foreach (var half in Halves)
            half.StopTweens();
        // EnterDragMode sets the flag before calling this and ExitDragMode clears it before, so
        // the halves are centred on release but not on pickup.
        if (!dragmode)
            CentreHalves();
        TopHolderTransform.MoveLocalY(0, 0.25f, Ease.OutBack).After(0.1f);
        BottomHolderTransform.MoveLocalY(0, 0.25f, Ease.OutBack).After(0.1f).Then(() => ShowText(false));
    }

    public void EnterDragMode()
    {
        dragmode = true;
        SortingGroup.Order = OpenSortOrder;
        Collapse();
        Audio?.Drag();
        Transform.RotateTo(FacingCamera, 0.2f, Ease.OutBack);
        DragGlow.SetToGlowState();
        Transform.ScaleTo(0.1f, 0.2f, Ease.InOutBack);
    }

    public void ExitDragMode()
    {
        dragmode = false;
        RestoreSortingOrder();
        Collapse();
        DragGlow.TurnOffGlowState();
        Transform.ScaleTo(RestingScale, 0.2f, Ease.OutBack);
        OnDragReleased?.Invoke();
    }

    public void DisableGoaliUseButton() => UseGoalieButton.Object.Active = false;

    public void SpendGoaliePower() => OnAwaitingFirstUserAction(am, didFinish: true);

    private void OnAwaitingFirstUserAction(ActionManager am, bool didFinish)
    {
        // Remembered because the engine may signal while the card is closed; AnimateFocus then
        // shows the button on opening. With didFinish true, halo and button go off without asking
        // the engine.
        PowerHalo.Active = canUseGoalie = !didFinish && am.CanActivateGoalie(card);
        UseGoalieButton.Object.Active = canUseGoalie && VisualCard.IsFocused;
    }

    private void RestoreSortingOrder()
    {
        // A card at hand index 3 gets order 3 + 2 = 5, one elsewhere gets 2. SetOffered follows
        // because it may raise a card lying in its slot to 3.
        SetSortingOrder(card.LastKnownLocation is { SelectLocation: CardLocation.Hand } held ? held.SelectLocationIndex : 0);
        SetOffered(card.IsSelectable);
    }

    private void CentreHalves()
    {
        foreach (var half in Halves)
            half.MoveLocalX(0, 0.3f);
    }

    private void ShowText(bool isShown) => BottomInfoPart.Active = RulesGameObject.Active = isShown;
}

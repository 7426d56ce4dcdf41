using Tarvik.Game.MatchView.Hands;

namespace Tarvik.Game.MatchView.Cards;

public sealed partial class VisualCard : ISpriteDraggable
{
    // The hand puts its own cards back; one that was picked up from the board must find its way itself.
    private Vector3? placeOnBoard;

    public bool IsInDragMode { get; private set; }

    /// <summary>Picks the card up, which chooses it if the engine is asking for one.</summary>
    public void SetToDragMode()
    {
        if (!IsInHand && !IsSelectable)
            return;

        if (!IsInHand)
            Transform.FinishTweens();
        placeOnBoard = IsInHand ? null : Transform.Position;
        IsFocused = IsInDragMode = true;
        Tween.StopAll(CardHandHandler.RotationTweenId);
        Tween.StopAll(CardHandHandler.ScaleTweenId);
        OnCardFocusChanged?.Invoke(this, true, CardFocusAnimationState.Started);
        Select();
        cardController.EnterDragMode();
    }

    /// <param name="didSelectSlot">If not, the choice of this card is taken back.</param>
    public void ExitDragMode(bool didSelectSlot)
    {
        if (!IsInDragMode)
            return;

        IsFocused = false;
        StopFollowingPointer();
        if (didSelectSlot)
            return;

        CancelSelection();
        OnCardFocusChanged?.Invoke(this, false, CardFocusAnimationState.Started);
    }

    void ISpriteDraggable.OnClick(PointerEvent eventData) => FocusOrUnfocus();

    void ISpriteDraggable.OnDragBegin(PointerEvent eventData) => SetToDragMode();

    void ISpriteDraggable.OnDrag(PointerEvent eventData) { }

    void ISpriteDraggable.OnDragExit(PointerEvent eventData) =>
        ExitDragMode(didSelectSlot: eventData.Over?.Find<VisualBoardSlot>() is not null);

    protected override void OnFrame()
    {
        if (IsInDragMode)
            Transform.Position = Camera.Main.RayThrough(Pointer.Position).AtDepth(Transform.Position.Z);
    }

    private void StopFollowingPointer()
    {
        if (!IsInDragMode)
            return;

        IsInDragMode = false;
        cardController.ExitDragMode();
        if (placeOnBoard is { } place)
            Transform.MoveTo(place, 0.2f);
    }
}

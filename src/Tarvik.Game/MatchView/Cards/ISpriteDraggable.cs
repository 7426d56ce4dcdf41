namespace Tarvik.Game.MatchView.Cards;

/// <summary>Something in the world that the player can tap and drag.</summary>
public interface ISpriteDraggable
{
    void OnDragBegin(PointerEvent eventData);

    void OnDrag(PointerEvent eventData);

    void OnDragExit(PointerEvent eventData);

    void OnClick(PointerEvent eventData);
}

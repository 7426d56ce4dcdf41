namespace Tarvik.Game.MatchView.Cards;

/// <summary>Hands pointer events on. The collider is off during a drag, so that the pointer meets what lies beneath.</summary>
public sealed class SpriteDragable(ISpriteDraggable spriteDraggable, HitBox boxCollider) : Component, IClickable, IDraggable
{
    public void OnPointerClick(PointerEvent pointer) => spriteDraggable.OnClick(pointer);

    public void OnDragBegin(PointerEvent pointer)
    {
        boxCollider.Enabled = false;
        spriteDraggable.OnDragBegin(pointer);
    }

    public void OnDrag(PointerEvent pointer) => spriteDraggable.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer)
    {
        spriteDraggable.OnDragExit(pointer);
        boxCollider.Enabled = true;
    }
}

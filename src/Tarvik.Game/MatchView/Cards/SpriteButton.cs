namespace Tarvik.Game.MatchView.Cards;

/// <summary>A plain button on a <see cref="HitBox"/>, with no look of its own.</summary>
public class SpriteButton : Component, IClickable, IPressable
{
    public event Action? OnClick;

    public bool Interactable { get; set; } = true;

    public virtual void OnPointerClick()
    {
        if (Interactable)
            OnClick?.Invoke();
    }

    public virtual void OnPointerDown() { }

    void IClickable.OnPointerClick(PointerEvent pointer) => OnPointerClick();

    void IPressable.OnPointerDown(PointerEvent pointer) => OnPointerDown();

    void IPressable.OnPointerUp(PointerEvent pointer) { }
}

namespace Tarvik.Game.Menus.Decorations;

/// <summary>Bobs up and down to catch the eye.</summary>
public sealed class ArrowBehavior : Component
{
    protected override void OnStarted() =>
        Transform.MoveAnchoredY(Transform.AnchoredPosition.Y + 15, 0.5f, Ease.InOutCubic).Yoyo();
}

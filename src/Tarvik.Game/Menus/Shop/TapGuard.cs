namespace Tarvik.Game.Menus.Shop;

/// <summary>Swallows the rest of a burst of taps, so that they do not land on whatever has just come into view.</summary>
public sealed class TapGuard : Component, IClickable
{
    /// <summary>A pause this long ends a burst.</summary>
    public const float QuietSeconds = 0.4f;

    public void Raise()
    {
        Object.Active = true;
        CancelCall(nameof(Lower));
        CallAfter(QuietSeconds, Lower);
    }

    void IClickable.OnPointerClick(PointerEvent pointer) => Raise();

    private void Lower() => Object.Active = false;
}

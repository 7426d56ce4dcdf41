/*
 * Shows one tab in either of two poses. NavigateTo only asks ScreenManager for the screen; the
 * focus comes back through TabMenu, which calls SetFocus or SetUnfocused as the pager reports
 * pages. Both set IsFocused at once and let Pose animate the look over 0.3 seconds.
 */
namespace Tarvik.Game.Menus.Framework.Screens;

/// <summary>One tab of the tab bar, which rises and lights up while its screen shows.</summary>
/// <param name="nr">The index of its screen.</param>
public sealed class TabBehaviour(int nr, Image img, Image icon, Label caption) : Component
{
    private const float Seconds = 0.3f;

    public required Color ActiveColor { get; init; }

    public required Color InActiveColor { get; init; }

    public required Color ActiveIconColor { get; init; }

    public required Color InActiveIconColor { get; init; }

    public int Nr => nr;

    public bool IsFocused { get; private set; }

    public void NavigateTo() => ScreenManager.Instance.GoToScreen(nr, lerp: true);

    public void SetFocus()
    {
        IsFocused = true;
        Pose(y: 5, iconScale: 1.25f, ActiveColor, ActiveIconColor);
        // This reorders the siblings, so a tab is known by Nr and not by its place among the
        // children.
        Transform.BringToFront();
    }

    public void SetUnfocused()
    {
        IsFocused = false;
        Pose(y: -10, iconScale: 1, InActiveColor, InActiveIconColor);
    }

    private void Pose(float y, float iconScale, Color color, Color iconColor)
    {
        Transform.MoveAnchoredY(y, Seconds);
        img.TintTo(color, Seconds);
        icon.TintTo(iconColor, Seconds);
        icon.Transform.ScaleTo(iconScale, Seconds, Ease.OutBack);
        caption.TintTo(iconColor, Seconds);
    }
}

/*
 * Lights the tab whose Nr matches the page that the pager reports and dims the rest; in a glide
 * from page 0 to 2, tab 1 can light up in passing.
 */
namespace Tarvik.Game.Menus.Framework.Screens;

/// <summary>The tab bar. It follows the pager while that is still moving.</summary>
public sealed class TabMenu(IReadOnlyList<TabBehaviour> tabs) : Component
{
    /// <inheritdoc cref="ScreenManager.Instance"/>
    public static TabMenu Instance { get; private set; } = null!;

    public IReadOnlyList<TabBehaviour> Tabs => tabs;

    public void SetFocus(int nr)
    {
        foreach (var tab in tabs)
        {
            if (tab.Nr == nr)
                tab.SetFocus();
            else
                tab.SetUnfocused();
        }
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        // ScreenManager does not relay its opening jump, so the first focus is set here.
        SetFocus((int)ScreenManager.Screen.Main);
        ScreenManager.Instance.OnMainScrollerScreenChangeStarted += SetFocus;
    }
}

namespace Tarvik.Game.Menus.Framework.Screens;

/// <summary>A strip of tabs that marks one in its own colour. That one is brought to the front, so place them by hand.</summary>
/// <param name="colors">One for each tab.</param>
/// <param name="listBG">Lies under the tabs, and stays as it is.</param>
public sealed class TabSelectionBehaviour(
    IReadOnlyList<Image> tabs, IReadOnlyList<Color> colors, Color neutralColor, Image bottomLine, Image listBG) : Component
{
    public Image ListBG => listBG;

    private const float SelectedScale = 1.04f;

    public void SetTab(int nr)
    {
        ResetTabs(nr);
        tabs[nr].Tinted(colors[nr]).Scaled(SelectedScale).Transform.BringToFront();
    }

    /// <summary>Marks no tab, and gives the line the colour of one.</summary>
    public void ResetTabs(int nr)
    {
        foreach (var tab in tabs)
            tab.Tinted(neutralColor).Scaled(1);
        bottomLine.Color = colors[nr];
    }

    protected override void OnStarted() => SetTab(0);
}

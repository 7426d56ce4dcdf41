/*
 * Builds the bar at the foot of the menu, with one tab for each of the three pages. Tab makes a
 * button with a face, an icon and a label, and gives these to a TabBehaviour along with its screen
 * number and colours. Build then hands the same array to the bar as its content and to the TabMenu
 * as the tabs it manages.
 */
using Tarvik.Game.Menus.Decorations;
using Tarvik.Game.Menus.Framework.Screens;

namespace Tarvik.Game.Scenes.Menu;

internal static class TabBar
{
    private const float TabWidth = ScreenSpace.Width / 3;

    // A tab reaches this far below the screen, so that it leaves no gap when it rises.
    private const float Root = 40;

    private static readonly TextStyle Caption = TextStyles.Action with { Size = 44, Color = Color.White };

    public static TabMenu Build()
    {
        TabBehaviour[] tabs =
        [
            Tab(ScreenManager.Screen.Deck, "Deck"),
            Tab(ScreenManager.Screen.Main, "Play"),
            Tab(ScreenManager.Screen.Shop, "Shop"),
        ];
        return Ui.Panel(Art.Named("menu/bar"), tabs)
            .Named("Tab bar").FillWidth().Tall(MenuFrame.TabBarHeight).AtBottom()
            .With(new TabMenu(tabs));
    }

    /// <summary>
    /// The screen's number sets the place: with a width of 1080 a tab is 360 wide, so number 0 is
    /// shifted by -360, 1 stays in the centre and 2 goes to 360. The caption also picks the icon,
    /// so "Play" needs art named "menu/tab-play", and renaming a tab means renaming its art. A
    /// click navigates first and then plays a sound, which is skipped if there is no audio handler.
    /// </summary>
    private static TabBehaviour Tab(ScreenManager.Screen screen, string caption) =>
        new SceneObject($"{caption} tab",
                Ui.Image(Art.Named("menu/tab").Sliced(40)).WithAlpha(0).Fill(top: -8, bottom: -Root).Keep(out var face),
                Ui.Image(Art.Named($"menu/tab-{caption.ToLowerInvariant()}")).Sized(108).AtBottom(70).Keep(out var icon),
                Ui.Label(Caption, caption).Tall(50).AtBottom(22).Keep(out var label))
            .Sized(TabWidth, MenuFrame.TabBarHeight).AtBottom().Shifted(x: ((int)screen - 1) * TabWidth)
            .With(new Button()).Keep(out var button)
            .With(
                new TabBehaviour((int)screen, face, icon, label)
                {
                    ActiveColor = Color.White,
                    InActiveColor = Color.White.WithAlpha(0),
                    ActiveIconColor = Color.White,
                    InActiveIconColor = Color.Hex("#A9BBDC"),
                },
                tab => button.Does(tab.NavigateTo).Does(() => MenuAudioHandler.Instance?.Tabbing()));
}

/*
 * Builds the settings sheet, which holds the volume control, the logo and a quit button. Volume
 * creates the bars and hands the same array to the VolumeControl and to the visible row, so both
 * work on the same images.
 */
using Tarvik.Game.Menus.Controls;

namespace Tarvik.Game.Scenes.Menu.Dialogs;

internal static class SettingsDialog
{
    /// <summary>
    /// Quitting here just raises a flag on the current stage; the click handler itself ends
    /// nothing.
    /// </summary>
    public static UISettingsDialog Build() =>
        Widgets.Sheet("Settings",
                Volume().FillWidth().Tall(170).AtTop(10),
                Ui.Image(Skins.Logo).Sized(456, 168).AtTop(220),
                Ui.Label(TextStyles.Caption, "The hockey card game").FillWidth().Tall(50).AtTop(392),
                Widgets.Button(ButtonStyle.Danger, "Quit game").Wide(460).AtBottom()
                    .Does(() => Stage.Current.IsQuitRequested = true))
            .Tall(840)
            .AsDialog(new UISettingsDialog(), Art.Named("menu/puck"));

    private static VolumeControl Volume()
    {
        // Bars grow by 14 units a step, so the first is 56 tall, the second 70 and the third 84.
        Image[] bars =
            [.. Enumerable.Range(0, VolumeControl.Steps).Select(step => Ui.Image(Skins.Rounded).Sized(52, 56 + step * 14))];
        var volume = new VolumeControl(bars);
        return Ui.Panel(Skins.Well,
                Ui.Image(Art.Named("menu/speaker")).Sized(104).AtLeft(36),
                Ui.Row(24, Step("Quieter", "−", -1), Ui.Row(10, bars).Gathered(Place.Bottom), Step("Louder", "+", 1))
                    .AtRight(32))
            .With(volume);

        // Captures volume, which therefore has to be assigned before the row calls this function.
        Button Step(string name, string sign, int steps) =>
            Widgets.Button(ButtonStyle.Secondary, Ui.Label(TextStyles.Heading with { Size = 100 }, sign))
                .Named(name).Sized(112).Does(() => volume.Turn(steps));
    }
}

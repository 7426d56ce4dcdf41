using Tarvik.Game.Menus.Framework.Dialogs;

namespace Tarvik.Game.Scenes.Menu.Dialogs;

internal static class DialogSheets
{
    /// <summary>Makes a sheet a dialog that waits to be shown, with an emblem and a way out on its corners.</summary>
    public static T AsDialog<T>(this Image sheet, T dialog, Picture emblem) where T : UIDialogBase =>
        sheet.Holding(
                Ui.Image(emblem).Sized(150).Anchored(Place.TopLeft, 84, -56).Rotated(10),
                Widgets.CloseButton().Does(dialog.Close))
            .Inactive()
            .With(dialog);
}

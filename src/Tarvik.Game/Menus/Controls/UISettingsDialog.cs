/*
 * Gives the settings dialog a type of its own, with its behaviour inherited from UIPopUpDialog.
 */
using Tarvik.Game.Menus.Framework.Dialogs;

namespace Tarvik.Game.Menus.Controls;

public sealed class UISettingsDialog : UIPopUpDialog;

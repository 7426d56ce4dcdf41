/*
 * Adds nothing to the pop-up's behaviour, but gives the leaderboard a dialog type of its own.
 */
using Tarvik.Game.Menus.Framework.Dialogs;

namespace Tarvik.Game.Menus.Social;

public sealed class UILeaderboardDialog : UIPopUpDialog;

/*
 * Asks for the possible invites whenever the dialog is shown, and for the permission if it has not
 * been given.
 */
using Tarvik.Game.Menus.Framework.Dialogs;
using Tarvik.Game.Online.Matchmaking.Friends;

namespace Tarvik.Game.Menus.Social;

public sealed class UIFriendListDialog : UIPopUpDialog
{
    public override void Show()
    {
        base.Show();
        ChallengeInviteProvider.Current.GetPotentialInvites(askForPermissionIfNotAlreadyGiven: true);
    }
}

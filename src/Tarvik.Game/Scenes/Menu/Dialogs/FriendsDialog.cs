/*
 * Builds the friends dialog, with its scrolling list, a notice for the empty list and a popover
 * shown while a challenge awaits an answer. Build() makes the dialog first and then the
 * FriendListHandler, which receives the dialog, the toast and all the parts it works on. Rows are
 * not built up front: the handler gets Row() as a template, and each row it makes has its buttons
 * already wired. The caller must attach the handler that comes out.
 */
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Menus.Social;

namespace Tarvik.Game.Scenes.Menu.Dialogs;

internal static class FriendsDialog
{
    private static readonly Picture Emblem = Art.Named("menu/friends");

    /// <param name="handler">For an object that stays active.</param>
    public static UIFriendListDialog Build(ToastMessage toast, out FriendListHandler handler)
    {
        // The popover is added after AsDialog has put the emblem and the close button on the
        // sheet, so it comes after them among the children. As a child of the dialog it also
        // disappears with it.
        var dialog = Widgets.Sheet("Friends",
                Ui.Panel(Skins.Well,
                        Ui.Scroll(Axes.Vertical, Ui.Column(10).Padded(12).Keep(out var rows)).Fill(4),
                        Ui.Layer(
                                Ui.Image(Emblem).Sized(260).At(0, 170).WithAlpha(0.9f),
                                Ui.Label(TextStyles.Body).Sized(680, 220).At(0, -90).Keep(out var reason))
                            .Keep(out var empty))
                    .Fill(left: -16, right: -16, bottom: -12))
            .Sized(960, 1240)
            .AsDialog(new UIFriendListDialog(), Emblem)
            .Holding(Popover(out var withdraw).Keep(out var popover));

        // Handed out instead of being attached here, because AsDialog leaves the sheet inactive,
        // and a component on it would be inactive along with it until the dialog is shown.
        handler = new FriendListHandler(dialog, toast)
        {
            FriendListParent = rows,
            FriendRowTemplate = Row,
            AwaitingChallengeInviteReponsePopover = popover,
            WithdrawButton = withdraw,
            EmptyNotice = empty,
            EmptyReason = reason,
        };
        // The button comes out of Popover() before there is a handler, so the two can be joined
        // only at this point.
        withdraw.OnClick += handler.WithdrawCurrentChallengeInvitation;
        return dialog;
    }

    /// <summary>
    /// The dimmer is a child of the dialog, so filling its parent would cover just 960 by 1240. The
    /// negative margin pushes each edge out by a full screen height, which takes the dimming well
    /// beyond the sheet.
    /// </summary>
    private static Image Popover(out Button withdraw) =>
        Widgets.Dimmer(
                Widgets.Sheet("Challenge sent",
                        Widgets.Spinner().Sized(130).AtTop(10).Pivoted(Place.Center),
                        Ui.Label(TextStyles.Body, "Waiting for your friend to answer.").FillWidth().Tall(70).AtTop(170),
                        Widgets.Button(ButtonStyle.Danger, "Withdraw").Named("Withdraw").AtBottom().Keep(out withdraw))
                    .Sized(820, 630))
            .Named("Awaiting answer").Fill(margin: -ScreenSpace.Height).Inactive();

    /// <summary>
    /// Each call returns a new row with its own buttons and handlers, so it can serve as the
    /// template for any number of friends.
    /// </summary>
    private static UIFriendListRow Row()
    {
        // The challenge button and the pair of answers are anchored to the same spot, 18 from the
        // right, and overlap if both are active. The row therefore gets each as an object of its
        // own, InviteObject and AcceptRejectObject, to switch between them.
        var panel = Ui.Panel(Skins.Panel,
                Ui.Panel(Skins.LevelBadge, Ui.Label(TextStyles.Heading).Verbatim().Fill().Keep(out var initial))
                    .Sized(96).AtLeft(20),
                Ui.Label(TextStyles.PlayerName with { Size = 50 }).Aligned(TextAlign.Left).Sized(350, 60).AtLeft(134).AtTop(18)
                    .Keep(out var name),
                Ui.Label(TextStyles.Caption with { Size = 34 }).Aligned(TextAlign.Left).Sized(350, 44).AtLeft(134).AtBottom(20)
                    .Keep(out var status),
                RowButton(ButtonStyle.Secondary, "Challenge", width: 290).AtRight(18).Keep(out var invite),
                Ui.Row(10,
                        RowButton(ButtonStyle.Primary, "Accept", width: 220).Keep(out var accept),
                        Widgets.IconButton(ButtonStyle.Danger, Icons.Close).Named("Decline").Keep(out var decline))
                    .AtRight(18).Keep(out var answers))
            .Named("Friend").FillWidth(12).Tall(140);

        var row = panel.With(new UIFriendListRow
        {
            NameText = name,
            InitialText = initial,
            StatusText = status,
            InviteObject = invite.Object,
            AcceptRejectObject = answers,
            InviteButton = invite,
            AcceptButton = accept,
            DeclineButton = decline,
        });
        // The row takes the buttons in its initializer, so its methods can be subscribed only
        // after it has been made.
        invite.OnClick += row.Invite;
        accept.OnClick += row.Accept;
        decline.OnClick += row.Decline;
        return row;
    }

    /// <summary>
    /// The smaller text is set on a copy made by the with expressions, which leaves the shared
    /// button style as it is for other users.
    /// </summary>
    private static Button RowButton(ButtonStyle style, string text, float width) =>
        Widgets.Button(style with { Text = style.Text with { Size = 50 } }, text).Named(text).Sized(width, 104);
}

/*
 * Turns the challenge provider's events into rows, toasts and a waiting popover. OnCreated
 * subscribes; an arriving list creates or updates a row per friend, and later events find their
 * row by friend id or challenge id. Await records which challenge is being waited for, and sets
 * the popover and the dialog's closing rule along with it. Rows report back through
 * SetChallengeIdForFriendInvite and Announce.
 */
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Online.Matchmaking.Friends;

namespace Tarvik.Game.Menus.Social;

/// <summary>Keeps the friend list current. It lives outside the dialog, so that it hears the news while that is closed.</summary>
public sealed class FriendListHandler(UIFriendListDialog friendListDialog, ToastMessage toast) : Component
{
    private readonly List<UIFriendListRow> instantiatedRows = [];
    private ChallengeInviteProvider challenges = null!;
    /// <summary>
    /// Null while no answer is awaited. Only Await writes it, so that the popover and the closing
    /// rule agree with it.
    /// </summary>
    private string? awaitingInvitationResponseForChallengeId;
    /// <summary>
    /// Tells a list that came back empty from one that has not come yet; both leave no rows.
    /// </summary>
    private bool hasListArrived;

    public required SceneObject FriendListParent { get; init; }

    public required Func<UIFriendListRow> FriendRowTemplate { get; init; }

    public required SceneObject AwaitingChallengeInviteReponsePopover { get; init; }

    public required Button WithdrawButton { get; init; }

    /// <summary>Shown, with the reason, while there are no rows.</summary>
    public required SceneObject EmptyNotice { get; init; }

    public required Label EmptyReason { get; init; }

    /// <summary>Holds the dialog open until the friend answers or the player withdraws.</summary>
    public void SetChallengeIdForFriendInvite(string? challengeId)
    {
        // A list that holds an issued invite comes back here through ShowFriends. Showing the
        // dialog requests invites, so without the check below each such list would show it and ask
        // again.
        Await(challengeId);
        if (!friendListDialog.Object.Active)
            friendListDialog.Show();
    }

    public void WithdrawCurrentChallengeInvitation()
    {
        // Stays off until the reply, so that a second press cannot send a second withdrawal. A
        // challenge must be awaited when this is called, since its id is passed on as not null.
        WithdrawButton.Interactable = false;
        challenges.Withdraw(awaitingInvitationResponseForChallengeId!, (success, challengeId) =>
        {
            // The reply can come after this component is gone, and must then leave the controls
            // alone.
            if (IsDestroyed)
                return;

            WithdrawButton.Interactable = true;
            // A failed withdrawal keeps the challenge awaited and the popover up, so the player
            // can try again.
            if (success)
                Forget(challengeId);
            else
                Announce("The challenge could not be withdrawn.");
        });
    }

    public void Announce(string news) => toast.Show(news, showDuration: 2);

    // The provider goes with the main screen, and takes these subscriptions with it.
    protected override void OnCreated()
    {
        challenges = ChallengeInviteProvider.Current;
        challenges.OnChallengeInvitesInitialized += ShowFriends;
        challenges.OnChallengeInvitationReceived += OnInvited;
        challenges.OnChallengeWithdrawn += (challengeId, _) => Forget(challengeId);
        challenges.OnChallengeDeclined += (challengeId, _) =>
        {
            Forget(challengeId);
            Announce("Your challenge was declined.");
        };
    }

    protected override void OnFrame()
    {
        EmptyNotice.Active = instantiatedRows.Count == 0;
        // The reason is worked out only while the notice is live. Missing permission is tested
        // first, so it wins even after a list has arrived.
        if (!EmptyNotice.IsLive)
            return;

        EmptyReason.Text = !challenges.HasFriendsPermission ? "Friends appear here once you share your name with them."
            : hasListArrived ? "Nobody else on this server has shared their name yet. Bring a friend!"
            : "The list of friends has not arrived yet.";
    }

    private void ShowFriends(List<ChallengeInvite> invites)
    {
        hasListArrived = true;
        foreach (var invite in invites)
        {
            // Rows are reused by friend id, so a repeated list updates them instead of doubling
            // them. If one list names a friend twice, the later entry wins.
            var row = RowOf(invite.ChallengerUserId);
            if (row is null)
                instantiatedRows.Add(row = FriendRowTemplate().Spawn(FriendListParent));

            row.SetFriendListHandler(this);
            row.SetFriendId(invite.ChallengerUserId);
            row.SetName(invite.ChallengerDisplayName);
            row.Show(invite.InviteState, invite.ChallengeId);
            if (invite.InviteState == ChallengeInviteState.Issued)
                SetChallengeIdForFriendInvite(invite.ChallengeId);
        }
    }

    private void OnInvited(string challengeId, string friendId)
    {
        // A challenger without a row cannot be shown from the id alone, as the name is missing, so
        // the provider is asked to reload.
        if (RowOf(friendId) is { } row)
            row.Show(ChallengeInviteState.Received, challengeId);
        else
            challenges.ReloadPotentialInvites();
    }

    private void Forget(string challengeId)
    {
        // The row and the wait are cleared separately. While the player awaits challenge A, news
        // that challenge B was withdrawn resets B's row and leaves the popover up.
        instantiatedRows.Find(row => row.IsChallengeId(challengeId))?.Show(ChallengeInviteState.None, null);
        if (challengeId == awaitingInvitationResponseForChallengeId)
            Await(null);
    }

    private void Await(string? challengeId)
    {
        awaitingInvitationResponseForChallengeId = challengeId;
        friendListDialog.CloseByPressingOutside = challengeId is null;
        AwaitingChallengeInviteReponsePopover.Active = challengeId is not null;
        // A withdrawal still under way may have switched the button off, so each new wait starts
        // with it on.
        WithdrawButton.Interactable = true;
    }

    private UIFriendListRow? RowOf(string friendId) => instantiatedRows.Find(row => row.IsFriendId(friendId));
}

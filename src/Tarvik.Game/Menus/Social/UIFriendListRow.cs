/*
 * Holds one friend's identity and the state of the challenge with them, from which UpdateRow
 * derives the buttons and status text. The list handler sets the ids and name, then calls Show,
 * which stores the state and redraws. Invite, Accept and Decline each switch buttons off, send a
 * request and pass the reply to Conclude, which announces a failure or shows the new state.
 */
using Tarvik.Foundation.Logging;
using Tarvik.Game.Menus.Main;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Matchmaking.Friends;

namespace Tarvik.Game.Menus.Social;

/// <summary>One friend, with the buttons that the challenge between them and the player calls for.</summary>
public sealed class UIFriendListRow : Component
{
    private FriendListHandler? friendListHandler;
    private string friendId = "";
    private string displayName = "";
    /// <summary>
    /// Null while there is no challenge. Accept and Decline need it set, which the Received state
    /// is expected to bring with it.
    /// </summary>
    private string? currentChallengeId;

    public required Label NameText { get; init; }

    public required Label InitialText { get; init; }

    public required Label StatusText { get; init; }

    public required SceneObject InviteObject { get; init; }

    public required SceneObject AcceptRejectObject { get; init; }

    public required Button InviteButton { get; init; }

    public required Button AcceptButton { get; init; }

    public required Button DeclineButton { get; init; }

    public ChallengeInviteState InviteState { get; private set; }

    private static ChallengeInviteProvider Challenges => ChallengeInviteProvider.Current;

    public bool IsFriendId(string? id) => id == friendId;

    /// <summary>
    /// Null matches nothing; otherwise each row without a challenge would answer to it.
    /// </summary>
    public bool IsChallengeId(string? id) => id is not null && id == currentChallengeId;

    public void SetFriendListHandler(FriendListHandler list) => friendListHandler = list;

    public void SetFriendId(string id) => friendId = id;

    /// <summary>
    /// Only stored. The labels change at the next UpdateRow, so the name has to be set before Show.
    /// </summary>
    public void SetName(string name) => displayName = name;

    public void SetChallengeId(string? challengeId) => currentChallengeId = challengeId;

    public void SetChallengeInviteState(ChallengeInviteState state) => InviteState = state;

    /// <summary>Takes a challenge in a new state, and shows it.</summary>
    public void Show(ChallengeInviteState state, string? challengeId)
    {
        SetChallengeId(challengeId);
        SetChallengeInviteState(state);
        UpdateRow();
    }

    /// <summary>
    /// The initial is taken as a whole rune, because the first char of a name that starts with an
    /// emoji would be half a surrogate pair.
    /// </summary>
    public void UpdateRow()
    {
        (NameText.Text, InitialText.Text) = (displayName, $"{displayName.EnumerateRunes().FirstOrDefault()}");
        // Inviting is offered only in None and answering only in Received, so Issued and Accepted
        // show neither set of buttons.
        InviteObject.Active = InviteState == ChallengeInviteState.None;
        AcceptRejectObject.Active = InviteState == ChallengeInviteState.Received;
        (StatusText.Text, StatusText.Color) = InviteState switch
        {
            ChallengeInviteState.Issued => ("Waiting for an answer", Palette.Progress),
            ChallengeInviteState.Received => ("Challenges you!", Palette.Gold),
            ChallengeInviteState.Accepted => ("Lacing up...", Palette.Offered),
            _ => ("Up for a match?", Palette.Frost),
        };
    }

    public void Invite()
    {
        // Off until the reply, so that a second tap cannot send a second challenge.
        InviteButton.Interactable = false;
        Challenges.Invite(friendId, UserDeck.Current.AsCards(), (success, challengeId) =>
        {
            InviteButton.Interactable = true;
            CLog.Log($"Did invite '{friendId}':{success}");
            Conclude(success, challengeId, ChallengeInviteState.Issued, "The challenge could not be sent.");
        });
    }

    public void Accept()
    {
        // Both go off together, so that the challenge cannot be declined while its acceptance is
        // under way.
        AcceptButton.Interactable = DeclineButton.Interactable = false;
        Challenges.Accept(currentChallengeId!, UserDeck.Current.AsCards(), (success, challengeId) =>
        {
            AcceptButton.Interactable = DeclineButton.Interactable = true;
            CLog.Log($"Did accept invitation from '{friendId}': {success}");
            Conclude(success, challengeId, ChallengeInviteState.Accepted, "The match could not start.");
        });
    }

    public void Decline()
    {
        DeclineButton.Interactable = false;
        Challenges.Decline(currentChallengeId!, (success, _) =>
        {
            DeclineButton.Interactable = true;
            CLog.Log($"Did decline invitation from '{friendId}': {success}");
            // Passes no id, so a declined challenge leaves the row free for a new invitation.
            Conclude(success, null, ChallengeInviteState.None, "The challenge could not be declined.");
        });
    }

    private void Conclude(bool success, string? challengeId, ChallengeInviteState state, string failure)
    {
        // The reply may outlast the row, for instance when the menu has been left in the meantime.
        if (IsDestroyed)
            return;

        if (!success)
        {
            // The target state tells which action failed. None means a decline, for which
            // PlayCheck is not consulted. For the other two the first reason that is not null is
            // announced: the obstacle, then the provider's last refusal, then the caller's own
            // text.
            var obstacle = state == ChallengeInviteState.None ? null : PlayCheck.Obstacle;
            friendListHandler?.Announce(obstacle ?? Challenges.LastRefusal ?? failure);
            return;
        }

        Show(state, challengeId);
        // Only a challenge that the player has sent makes the handler wait for an answer; an
        // accepted one does not.
        if (state == ChallengeInviteState.Issued)
            friendListHandler?.SetChallengeIdForFriendInvite(challengeId);
    }
}

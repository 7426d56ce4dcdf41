using Tarvik.Foundation.Logging;
using Tarvik.Game.Menus.Main;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Matchmaking.Friends;

namespace Tarvik.Game.Menus.Social;

/// <summary>One friend, with the buttons that the challenge between them and the player calls for.</summary>
public sealed class UIFriendListRow(FriendListHandler friendListHandler) : Component
{
    private string friendId = "";
    private string? currentChallengeId;

    public required Label NameText { get; init; }

    public required Label InitialText { get; init; }

    public required Label StatusText { get; init; }

    public required SceneObject AcceptRejectObject { get; init; }

    public required Button InviteButton { get; init; }

    public required Button AcceptButton { get; init; }

    public required Button DeclineButton { get; init; }

    public ChallengeInviteState InviteState { get; private set; }

    private static ChallengeInviteProvider Challenges => ChallengeInviteProvider.Current;

    public bool IsFriendId(string? id) => id == friendId;

    public bool IsChallengeId(string? id) => id is not null && id == currentChallengeId;

    public void SetFriendId(string id) => friendId = id;

    public void SetName(string displayName) =>
        (NameText.Text, InitialText.Text) = (displayName, $"{displayName.EnumerateRunes().FirstOrDefault()}");

    public void SetChallengeInviteState(ChallengeInviteState state, string? challengeId)
    {
        (currentChallengeId, InviteState) = (challengeId, state);
        UpdateRow();
    }

    public void Invite()
    {
        InviteButton.Interactable = false;
        Challenges.Invite(friendId, UserDeck.Current.AsCards(), (success, challengeId) =>
        {
            InviteButton.Interactable = true;
            CLog.Log($"Did invite '{friendId}':{success}");
            Conclude(success, challengeId, ChallengeInviteState.Issued, PlayCheck.Obstacle ?? "The challenge could not be sent.");
        });
    }

    public void Accept()
    {
        AcceptButton.Interactable = DeclineButton.Interactable = false;
        Challenges.Accept(currentChallengeId!, UserDeck.Current.AsCards(), (success, challengeId) =>
        {
            AcceptButton.Interactable = DeclineButton.Interactable = true;
            CLog.Log($"Did accept invitation from '{friendId}': {success}");
            Conclude(success, challengeId, ChallengeInviteState.Accepted, PlayCheck.Obstacle ?? "The match could not start.");
        });
    }

    public void Decline()
    {
        DeclineButton.Interactable = false;
        Challenges.Decline(currentChallengeId!, (success, _) =>
        {
            DeclineButton.Interactable = true;
            CLog.Log($"Did decline invitation from '{friendId}': {success}");
            Conclude(success, null, ChallengeInviteState.None, "The challenge could not be declined.");
        });
    }

    private void Conclude(bool success, string? challengeId, ChallengeInviteState state, string failure)
    {
        if (IsDestroyed)
            return;

        if (!success)
        {
            friendListHandler.Announce(failure);
            return;
        }

        SetChallengeInviteState(state, challengeId);
        if (state == ChallengeInviteState.Issued)
            friendListHandler.SetChallengeIdForFriendInvite(challengeId);
    }

    private void UpdateRow()
    {
        InviteButton.Object.Active = InviteState == ChallengeInviteState.None;
        AcceptRejectObject.Active = InviteState == ChallengeInviteState.Received;
        (StatusText.Text, StatusText.Color) = InviteState switch
        {
            ChallengeInviteState.Issued => ("Waiting for an answer", Palette.Progress),
            ChallengeInviteState.Received => ("Challenges you!", Palette.Gold),
            ChallengeInviteState.Accepted => ("Lacing up...", Palette.Offered),
            _ => ("Up for a match?", Palette.Frost),
        };
    }
}

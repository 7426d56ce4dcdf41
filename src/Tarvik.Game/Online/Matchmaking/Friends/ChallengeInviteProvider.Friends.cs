using Tarvik.Platform.Services;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Matches;

namespace Tarvik.Game.Online.Matchmaking.Friends;

public sealed partial class ChallengeInviteProvider
{
    private FriendsProvider friendsProvider = FriendsProvider.Current;
    private List<ChallengeInvite>? potentialInvites;

    /// <summary>Carries one entry for each friend. Once raised with any, it is raised again only by a reload.</summary>
    public event Action<List<ChallengeInvite>>? OnChallengeInvitesInitialized;

    public bool HasFriendsPermission => GameServices.SignIn.Token?.Permissions.Contains(SignInRequest.FriendsPermission) == true;

    public bool HasRetrievedPotentialInvites => potentialInvites is not null;

    public void Init(FriendsProvider source)
    {
        friendsProvider = source;
        GetPotentialInvites(false);
    }

    /// <summary>Loads the friends and their invitations, unless they are loaded. A failure ends the load silently.</summary>
    public void GetPotentialInvites(bool askForPermissionIfNotAlreadyGiven)
    {
        if (HasRetrievedPotentialInvites)
            return;

        if (HasFriendsPermission)
        {
            LoadFriends();
        }
        else if (askForPermissionIfNotAlreadyGiven)
        {
            GameServices.SignIn.Request([SignInRequest.FriendsPermission], error =>
            {
                if (HasFriendsPermission)
                    RefreshFBToken(_ => LoadFriends());
            });
        }
    }

    /// <summary>Loads the list afresh, for a player who has joined since it was loaded.</summary>
    public void ReloadPotentialInvites()
    {
        potentialInvites = null;
        GetPotentialInvites(false);
    }

    /// <summary>Signs in again, which tells the backend of permissions granted since the login.</summary>
    public void RefreshFBToken(Action<bool> callback)
    {
        if (GameServices.SignIn.Token is { } token)
            Backend.Send(token.ToRequest(), reply => callback(!reply.HasErrors));
        else
            callback(false);
    }

    private void LoadFriends() => friendsProvider.GetFriends((success, friends) =>
    {
        if (success && friends.Count == 0)
            OnChallengeInvitesInitialized?.Invoke([]);
        else if (success)
            ListInvitations(friends);
    });

    private void ListInvitations(List<PlayerName> friends) =>
        Backend.Send(new OpenInvitesRequest(FRIEND_CHALLENGE, [ChallengeStates.Received, ChallengeStates.Issued]), reply =>
        {
            // Two loads can be under way at once, and the list must not be announced twice.
            if (reply.HasErrors || HasRetrievedPotentialInvites)
                return;

            var invites = friends.ConvertAll(friend => InviteFor(friend, reply.Challenges));
            if (OnChallengeInvitesInitialized is { } announce)
                announce(potentialInvites = invites);
        });

    private ChallengeInvite InviteFor(PlayerName friend, IReadOnlyList<Challenge> open)
    {
        var invite = new ChallengeInvite { ChallengerDisplayName = friend.DisplayName, ChallengerUserId = friend.Id };
        if (open.FirstOrDefault(challenge => challenge.Challenger.Id == friend.Id) is { } received)
        {
            AddInvitation(received.ChallengeId);
            return invite with { ChallengeId = received.ChallengeId, InviteState = ChallengeInviteState.Received };
        }

        return open.FirstOrDefault(challenge => challenge.Challenged.Any(player => player.Id == friend.Id)) is { } issued
            ? invite with { ChallengeId = issued.ChallengeId, InviteState = ChallengeInviteState.Issued }
            : invite;
    }
}

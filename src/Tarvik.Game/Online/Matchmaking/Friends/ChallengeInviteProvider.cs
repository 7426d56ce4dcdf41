/*
 * Tracks the open friend challenges by id and reports each change to its listeners. Ids are added
 * and removed through the replies to the player's own requests and through the backend's messages,
 * and received ones are also added while the friends are loaded. Accept, Decline and Withdraw
 * share Close, and the four message handlers share OnNews. Both paths end in AddInvitation or
 * RemoveInvitation, which alone change the list and raise OnChallengeInvitesChanged. Messages
 * arrive only between RegisterFriendChallengeListeners and UnregisterFriendChallengeListeners,
 * while requests work without them.
 */
using Tarvik.Core.Cards;
using Tarvik.Platform.Services;
using Tarvik.Platform.Services.Backend;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;

namespace Tarvik.Game.Online.Matchmaking.Friends;

/// <summary>Challenges between friends: the requests, the backend's news of them, and the invitations still open.</summary>
public sealed partial class ChallengeInviteProvider
{
    public const string FRIEND_CHALLENGE = Challenge.FriendCode;

    private static ChallengeInviteProvider? current;

    /// <summary>
    /// Holds each id once. OnChallengeInvitesChanged hands out this very list, not a copy, so a
    /// subscriber that keeps it sees later changes and must not alter it.
    /// </summary>
    private readonly List<string> challengeInvitations = [];
    private string? challengeIdToCurrentInvitation;

    /// <summary>Carries the ids of the open invitations.</summary>
    public event Action<List<string>>? OnChallengeInvitesChanged;

    /// <summary>Carries the challenge's id and the challenger's.</summary>
    public event Action<string, string>? OnChallengeInvitationReceived;

    /// <inheritdoc cref="OnChallengeInvitationReceived"/>
    public event Action<string, string>? OnChallengeWithdrawn;

    /// <summary>Carries the challenge's id and that of the player who declined.</summary>
    public event Action<string, string?>? OnChallengeDeclined;

    public event Action<ChallengeStartedMessage>? OnChallengeStarted;

    /// <summary>The first use makes it, and starts loading the friends if the player has allowed that.</summary>
    public static ChallengeInviteProvider Current
    {
        get
        {
            // The field is set before Init runs, so code that Init reaches and that reads Current
            // gets this instance instead of making a second one.
            if (current is null)
                (current = new ChallengeInviteProvider()).Init(FriendsProvider.Current);
            return current;
        }
    }

    /// <summary>
    /// Counts challenges sent by Invite as well as received ones.
    /// </summary>
    public bool HasInvitationPending => challengeInvitations.Count > 0;

    public bool IsWaitingForResponseToInvitation => challengeIdToCurrentInvitation is not null;

    /// <summary>Why the request answered last has failed, in words for the player; none if it went well.</summary>
    public string? LastRefusal { get; private set; }

    private static BackendClient Backend => GameServices.Backend;

    /// <summary>
    /// Only drops the reference. An instance with registered listeners goes on hearing the backend,
    /// which is why UnregisterFriendChallengeListeners removes them first.
    /// </summary>
    public static void Reset() => current = null;

    /// <param name="onInvitationSent">Gets success and the challenge's id.</param>
    public void Invite(string userId, List<ICard> chosenCards, Action<bool, string?>? onInvitationSent)
    {
        // Counted in UTC by calendar month, so an invitation of 15 March ends on 15 April, and one
        // of 31 January on the last day of February.
        var endTime = Clock.Calendar.GetUtcNow().AddMonths(1);
        Backend.Send(new InviteRequest(FRIEND_CHALLENGE, [userId], endTime, ChosenDecks.Of(chosenCards)), reply =>
        {
            // Set before the callback runs, so the callback can show it. A reply without errors
            // sets it back to null.
            LastRefusal = reply.Errors?.Msg;
            challengeIdToCurrentInvitation = reply.ChallengeInstanceId;
            // The id is recorded before the callback, which therefore already finds
            // HasInvitationPending true.
            if (reply is { HasErrors: false, ChallengeInstanceId: { } challengeId })
                AddInvitation(challengeId);
            onInvitationSent?.Invoke(!reply.HasErrors, reply.ChallengeInstanceId);
        });
    }

    public void Accept(string challengeId, List<ICard> chosenCards, Action<bool, string>? onAccepted) =>
        Close(challengeId, new AcceptInviteRequest(challengeId, ChosenDecks.Of(chosenCards)), onAccepted);

    public void Decline(string challengeId, Action<bool, string>? onDeclined) =>
        Close(challengeId, new DeclineInviteRequest(challengeId), onDeclined);

    public void Withdraw(string challengeId, Action<bool, string>? onWithdrawn) =>
        Close(challengeId, new WithdrawInviteRequest(challengeId), onWithdrawn);

    /// <summary>Listens beside the matchmaking provider, so call it after making that.</summary>
    public void RegisterFriendChallengeListeners()
    {
        Backend.AddListener<ChallengeIssuedMessage>(OnIssued);
        // The matchmaking provider's constructor claims this message with SetListener, so a
        // listener added before that would be displaced. Added afterwards, it hears of the start
        // as well.
        Backend.AddListener<ChallengeStartedMessage>(OnStarted);
        Backend.AddListener<ChallengeDeclinedMessage>(OnDeclined);
        Backend.AddListener<ChallengeWithdrawnMessage>(OnWithdrawn);
    }

    /// <summary>Ends this instance; the next use of <see cref="Current"/> makes another.</summary>
    public void UnregisterFriendChallengeListeners()
    {
        Backend.RemoveListener<ChallengeIssuedMessage>(OnIssued);
        Backend.RemoveListener<ChallengeStartedMessage>(OnStarted);
        Backend.RemoveListener<ChallengeDeclinedMessage>(OnDeclined);
        Backend.RemoveListener<ChallengeWithdrawnMessage>(OnWithdrawn);
        (OnChallengeInvitesInitialized, OnChallengeInvitesChanged, OnChallengeStarted) = (null, null, null);
        (OnChallengeInvitationReceived, OnChallengeWithdrawn, OnChallengeDeclined) = (null, null, null);
        // A reply still under way reaches this old instance, whose events have been emptied above.
        // The callback given with that request is still called.
        Reset();
    }

    /// <summary>
    /// Sends a request that ends an open invitation. Only a reply without errors removes the id;
    /// after a failure it stays listed and the player can try again. The callback comes last, so it
    /// sees both LastRefusal and the list up to date.
    /// </summary>
    private void Close(string challengeId, Request<Reply> request, Action<bool, string>? onClosed) =>
        Backend.Send(request, reply =>
        {
            LastRefusal = reply.Errors?.Msg;
            if (!reply.HasErrors)
                RemoveInvitation(challengeId);
            onClosed?.Invoke(!reply.HasErrors, challengeId);
        });

    private void OnIssued(ChallengeMessage message) => OnNews(message, AddInvitation, challenge =>
        OnChallengeInvitationReceived?.Invoke(challenge.ChallengeId, challenge.Challenger.Id));

    private void OnWithdrawn(ChallengeMessage message) => OnNews(message, RemoveInvitation, challenge =>
        OnChallengeWithdrawn?.Invoke(challenge.ChallengeId, challenge.Challenger.Id));

    /// <summary>
    /// Invite challenges a single player, so the first one challenged is the one who declined. The
    /// id is null if the message names nobody.
    /// </summary>
    private void OnDeclined(ChallengeMessage message) => OnNews(message, RemoveInvitation, challenge =>
        OnChallengeDeclined?.Invoke(challenge.ChallengeId, challenge.Challenged.FirstOrDefault()?.Id));

    /// <summary>
    /// A match that has begun is no longer an open invitation, so its id goes before the start is
    /// announced.
    /// </summary>
    private void OnStarted(ChallengeStartedMessage message) => OnNews(message, RemoveInvitation, _ =>
        OnChallengeStarted?.Invoke(message));

    /// <summary>
    /// The same message types also serve challenges that are not between friends, such as a match
    /// found by matchmaking, so others are dropped by their short code. Recording comes before
    /// announcing, so a subscriber finds the list already changed.
    /// </summary>
    private static void OnNews(ChallengeMessage message, Action<string> record, Action<Challenge> announce)
    {
        if (message.Challenge.ShortCode != FRIEND_CHALLENGE)
            return;

        record(message.Challenge.ChallengeId);
        announce(message.Challenge);
    }

    /// <summary>
    /// One invitation can arrive twice, for instance by a message and again when the friends are
    /// loaded. The second time changes nothing and raises no event.
    /// </summary>
    private void AddInvitation(string challengeId)
    {
        if (challengeInvitations.Contains(challengeId))
            return;

        challengeInvitations.Add(challengeId);
        OnChallengeInvitesChanged?.Invoke(challengeInvitations);
    }

    /// <summary>
    /// An unknown id raises no change. If a reply has already removed an id, a later message about
    /// the same challenge leaves the list alone, though OnNews still announces it.
    /// </summary>
    private void RemoveInvitation(string challengeId)
    {
        if (challengeInvitations.Remove(challengeId))
            OnChallengeInvitesChanged?.Invoke(challengeInvitations);
    }
}

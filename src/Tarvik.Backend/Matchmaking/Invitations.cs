/*
 * Keeps the open friend challenges and turns an accepted one into a match. Issue stores an
 * invitation and tells the friend; Accept, Decline, Withdraw or the expiry in Tick later removes
 * it and tells whoever has to know. Open invitations are journal documents, whereas the count of
 * challenges received is held in memory only. A test challenge bypasses the store and just sends
 * its sender a message.
 */
using Tarvik.Backend.Accounts;
using Tarvik.Backend.Matches;
using Tarvik.Backend.Messages;
using Tarvik.Backend.Storage;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Matchmaking;

internal sealed record Invitation(string Id, PlayerName From, PlayerName To, IReadOnlyList<string> Deck, DateTimeOffset EndsAt)
    : IDocument
{
    public bool Involves(string accountId) => From.Id == accountId || To.Id == accountId;

    public Challenge In(string state) => new(Id, Challenge.FriendCode, state, From, [To]);

    /// <summary>
    /// The same invitation reads as issued to its challenger and as received to its addressee.
    /// </summary>
    public Challenge SeenBy(string accountId) => In(accountId == From.Id ? ChallengeStates.Issued : ChallengeStates.Received);
}

/// <summary>Friend challenges, from the invitation to the start of the match, which keeps the invitation's id.</summary>
internal sealed class Invitations(
    Journal journal, AccountBook accounts, Presence presence, Mailer mailer, DeckCheck decks, MatchHall matches,
    TimeProvider clock)
{
    private static readonly TimeSpan LongestLife = TimeSpan.FromDays(32);

    private readonly Documents<Invitation> open = new(journal, "invitation", StorageJson.Default.Invitation);
    private readonly InvitationLimit limit = new(clock);

    public InviteReply Issue(Account account, InviteRequest request)
    {
        if (request.ShortCode == Challenge.TestCode) return IssueTest(account);
        if (request.ShortCode != Challenge.FriendCode) throw new Refusal("The server does not know this kind of challenge.");
        if (request.UsersToChallenge is not [var friendId]) throw new Refusal("Challenge one friend at a time.");
        if (accounts.Find(friendId) is not { } friend || !Community.AreFriends(account, friend))
            throw new Refusal("That player is not among your friends.");
        // Either direction counts, so a player cannot challenge a friend whose own challenge to
        // them is still open.
        if (open.Any(other => other.Involves(account.Id) && other.Involves(friend.Id)))
            throw new Refusal($"You and {friend.DisplayName} already have an open challenge.");

        // An end time that makes no sense comes from a wrong clock, and is no reason to refuse.
        var now = clock.GetUtcNow();
        // A missing end time, one already past and one beyond the limit all become 32 days from
        // now: asking for 40 days gives 32, asking for 2 gives 2.
        var endsAt = request.EndTime is { } asked && asked > now && asked < now + LongestLife ? asked : now + LongestLife;
        var deck = decks.Admit(account, request.ScriptData);
        // Counted after the other checks, so an invitation refused by them uses up none of the
        // friend's allowance for the minute.
        limit.Count(friend);

        var invitation = new Invitation(Secrets.NewId(), account.Name, friend.Name, deck, endsAt);
        open.Save(invitation);
        Tell(friend.Name, new ChallengeIssuedMessage(invitation.SeenBy(friend.Id)), $"{account.DisplayName} challenges you.");
        return new InviteReply { ChallengeInstanceId = invitation.Id };
    }

    public Reply Accept(Account account, AcceptInviteRequest request)
    {
        // Only the addressee can accept. This lookup, the deck check and the presence check all
        // come before the removal, so a refusal by any of them leaves the invitation open for
        // another try.
        var invitation = Find(request.ChallengeInstanceId, found => found.To.Id == account.Id);
        var deck = decks.Admit(account, request.ScriptData);
        if (!presence.IsOnline(invitation.From.Id)) throw new Refusal($"{invitation.From.DisplayName} is not online.");

        open.Remove(invitation.Id);
        var message = new ChallengeAcceptedMessage(invitation.In(ChallengeStates.Accepted));
        // Posted before Start, so the challenger gets the acceptance ahead of the message that the
        // match has started.
        Tell(invitation.From, message, $"{account.DisplayName} accepted.");
        // The challenger plays the deck stored with the invitation, the friend the one just
        // admitted. Passing on the invitation's id is what lets IsCalledOff recognise the match
        // later.
        matches.Start(invitation.Id, Challenge.FriendCode, new(invitation.From, invitation.Deck), new(account.Name, deck));
        return new Reply();
    }

    public Reply Decline(Account account, string id)
    {
        // An invitation that is already gone counts as declined, without a second message. If it
        // has become this player's current match, Find throws instead, since the match can no
        // longer be declined.
        if (!IsCalledOff(account, id)) Decline(Find(id, found => found.To.Id == account.Id));
        return new Reply();
    }

    public Reply Withdraw(Account account, string id)
    {
        // A withdrawal that arrives after the friend has accepted is refused in the same way while
        // that match runs.
        if (!IsCalledOff(account, id)) Withdraw(Find(id, found => found.From.Id == account.Id));
        return new Reply();
    }

    /// <summary>Otherwise a friend who accepts late would pull the challenger out of another match.</summary>
    public void WithdrawAllOf(string accountId) => open.Where(found => found.From.Id == accountId).ToList().ForEach(Withdraw);

    /// <summary>
    /// States are matched after SeenBy, so asking for issued challenges gives those the player
    /// sent, and received those sent to them.
    /// </summary>
    public OpenInvitesReply List(Account account, OpenInvitesRequest request) => new()
    {
        Challenges =
        [
            .. open.Where(invitation => invitation.Involves(account.Id))
                .Select(invitation => invitation.SeenBy(account.Id))
                .Where(challenge => challenge.ShortCode == request.ShortCode && request.States.Contains(challenge.State)),
        ],
    };

    public void Tick()
    {
        var now = clock.GetUtcNow();
        // The list is copied first because the loop removes from the collection it was drawn from.
        foreach (var expired in open.Where(invitation => invitation.EndsAt <= now).ToList())
        {
            // Expiry has to reach both sides: Decline tells the challenger, and Withdraw tells the
            // friend.
            Decline(expired);
            Withdraw(expired);
        }
    }

    private InviteReply IssueTest(Account account)
    {
        // A test challenge has no opponent, so it counts against its own sender. It is never
        // saved, and therefore cannot be listed, accepted or expired.
        limit.Count(account);
        var challenge = new Challenge(Secrets.NewId(), Challenge.TestCode, ChallengeStates.Issued, account.Name, []);
        Tell(account.Name, new ChallengeJoinedMessage(challenge), $"{account.DisplayName} joined the test challenge.");
        return new InviteReply { ChallengeInstanceId = challenge.ChallengeId };
    }

    private void Decline(Invitation invitation)
    {
        open.Remove(invitation.Id);
        var message = new ChallengeDeclinedMessage(invitation.In(ChallengeStates.Declined));
        Tell(invitation.From, message, $"{invitation.To.DisplayName} declined.");
    }

    private void Withdraw(Invitation invitation)
    {
        open.Remove(invitation.Id);
        var message = new ChallengeWithdrawnMessage(invitation.In(ChallengeStates.Withdrawn));
        Tell(invitation.To, message, $"{invitation.From.DisplayName} withdrew the challenge.");
    }

    /// <summary>Calling it off again succeeds, or a player whose first try timed out would wait for ever.</summary>
    private bool IsCalledOff(Account account, string id) => open.Find(id) is null && matches.MatchIdOf(account.Id) != id;

    /// <summary>
    /// An unknown id and an invitation that fails the caller's test get the same refusal.
    /// </summary>
    private Invitation Find(string id, Func<Invitation, bool> isMine) => open.Find(id) is { } found && isMine(found)
        ? found
        : throw new Refusal("That challenge is no longer open.");

    private void Tell(PlayerName player, ChallengeMessage message, string summary) =>
        mailer.Post(message with { Summary = summary }, message.Challenge.ChallengeId, player.Id);
}

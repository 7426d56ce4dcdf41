/*
 * Follows friend challenges from invitation to their end and compares what the player and the
 * friend see of them. The constructor starts a game, adds one friend who shares with friends and
 * one player who does not, and writes each challenge event into news. Tests that invite must call
 * Allow first, since the game asks for consent before it lists friends. Invite and Succeeds turn
 * callbacks into values by running the game until they fire.
 */
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Matchmaking.Friends;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Messages;
using Tarvik.Testing;

namespace Tarvik.Online.Tests;

public sealed class FriendChallengeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so neither the game nor the news carries
    /// over from one to the next.
    /// </summary>
    private readonly TestGame game = TestGame.Start(Setups.Bare);
    private readonly List<string> news = [];
    private readonly TestPlayer friend;

    public FriendChallengeTests()
    {
        friend = game.AddPlayer("Friend");
        // Hermit takes no part in any challenge and is there only to be missing from the list of
        // friends.
        game.AddPlayer("Hermit", sharesWithFriends: false);
        Invites.RegisterFriendChallengeListeners();
        Invites.OnChallengeInvitationReceived += (id, by) => news.Add($"{id} issued by {by}");
        Invites.OnChallengeWithdrawn += (id, by) => news.Add($"{id} withdrawn by {by}");
        Invites.OnChallengeDeclined += (id, by) => news.Add($"{id} declined by {by}");
        Invites.OnChallengeStarted += message => news.Add($"{message.ChallengeId} started");
    }

    private static ChallengeInviteProvider Invites => ChallengeInviteProvider.Current;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("accepted")]
    [InlineData("declined")]
    [InlineData("withdrawn")]
    public void A_challenge_by_the_player_ends_the_same_for_both(string ending)
    {
        Allow();
        var id = Invite(friend);
        Assert.Equal(id, friend.AwaitInvitation());
        Assert.True(Invites.HasInvitationPending);

        switch (ending)
        {
            case "accepted": friend.Accept(id); break;
            case "declined": friend.Decline(id); break;
            default: Assert.True(Succeeds(done => Invites.Withdraw(id, done))); break;
        }

        // Gives the messages time to reach both sides before they are compared.
        game.RunFor(1);
        Assert.False(Invites.HasInvitationPending);
        // News comes only from what the friend does: a challenge that the player withdrew raises
        // no event here.
        Assert.Equal(
            ending switch { "accepted" => [$"{id} started"], "declined" => [$"{id} declined by {friend.Id}"], _ => [] }, news);
        Assert.Equal(ending == "accepted", friend.MatchId == id);
        // Checked in both directions, so the friend must not see a withdrawal after accepting or
        // declining either.
        Assert.Equal(ending == "withdrawn", friend.Messages[^1] is ChallengeWithdrawnMessage);
    }

    [Theory]
    [InlineData("accepted")]
    [InlineData("declined")]
    [InlineData("withdrawn")]
    public void A_challenge_by_the_friend_ends_the_same_for_both(string ending)
    {
        Allow();
        var id = friend.Invite(UserSession.Current.UserId);
        game.RunUntil(() => Invites.HasInvitationPending);
        // An empty deck is refused, and the refusal must leave the invitation open, or the proper
        // answer below would have nothing to act on.
        Assert.False(Succeeds(done => Invites.Accept(id, [], done)));
        Assert.True(Invites.HasInvitationPending);

        switch (ending)
        {
            case "accepted": Assert.True(Succeeds(done => Invites.Accept(id, UserDeck.Current.AsCards(), done))); break;
            case "declined": Assert.True(Succeeds(done => Invites.Decline(id, done))); break;
            default: friend.Withdraw(id); break;
        }

        game.RunFor(1);
        Assert.False(Invites.HasInvitationPending);
        Assert.Equal($"{id} issued by {friend.Id}", news[0]);
        // Here the player is the one who declines, so that ending adds no news, whereas a
        // withdrawal by the friend does.
        Assert.Equal(
            ending switch { "accepted" => [$"{id} started"], "declined" => [], _ => [$"{id} withdrawn by {friend.Id}"] },
            news[1..]);
        Assert.Equal(ending == "accepted", friend.MatchId == id);
        // The pattern matches a list of exactly one message, so the friend must get the refusal
        // once and nothing besides.
        Assert.Equal(ending == "declined", friend.Messages is [ChallengeDeclinedMessage]);
    }

    [Fact]
    public void The_list_ties_each_open_challenge_to_its_friend()
    {
        var (challenger, bystander) = (game.AddPlayer("Challenger"), game.AddPlayer("Bystander"));
        Allow();
        var (issued, received) = (Invite(friend), challenger.Invite(UserSession.Current.UserId));
        Invites.UnregisterFriendChallengeListeners();

        // Collecting whole lists lets the check below also prove that one request raises the event
        // just once.
        var lists = new List<List<ChallengeInvite>>();
        Invites.OnChallengeInvitesInitialized += lists.Add;
        Invites.GetPotentialInvites(true);
        game.RunFor(1);

        // Sorted by display name: Bystander, Challenger, Friend. Bystander is listed without a
        // challenge, and Hermit is absent for not sharing.
        Assert.Equal(
            [
                (bystander.Id, null, ChallengeInviteState.None),
                (challenger.Id, received, ChallengeInviteState.Received),
                (friend.Id, issued, ChallengeInviteState.Issued),
            ],
            Assert.Single(lists).OrderBy(invite => invite.ChallengerDisplayName)
                .Select(invite => (invite.ChallengerUserId, invite.ChallengeId, invite.InviteState)));
    }

    [Fact]
    public void A_player_who_says_no_stays_unlisted_and_a_found_match_is_no_challenge()
    {
        Invites.GetPotentialInvites(true);
        game.RunFrames();
        // Refusing works on the other side too: the friend's own request must not list this
        // player.
        game.Tap("Not now");
        // An ordinary match also begins with messages from the backend, which must not be taken
        // for a challenge that started.
        ProxyPlayer.FindOnlineMatch(game, friend);

        Assert.Empty(friend.Ask(new FriendsRequest()).Friends);
        Assert.Empty(news);
    }

    /// <summary>
    /// Asking for the invites brings up the question of consent; the last second lets the answer
    /// reach the backend before a test goes on.
    /// </summary>
    private void Allow()
    {
        Invites.GetPotentialInvites(true);
        game.RunFrames();
        game.Tap("Allow");
        game.RunFor(1);
    }

    private string Invite(TestPlayer player) =>
        game.Await<string?>(done => Invites.Invite(player.Id, UserDeck.Current.AsCards(), (_, id) => done(id)))!;

    /// <summary>
    /// Waits for the callback of the request and keeps only its success flag, dropping the text.
    /// </summary>
    private bool Succeeds(Action<Action<bool, string>> request) =>
        game.Await<bool>(done => request((success, _) => done(success)));
}

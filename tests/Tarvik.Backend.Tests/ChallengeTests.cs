/*
 * Tests the life of an invitation between friends: issued, then accepted, declined, withdrawn or
 * expired, with the messages that each side receives. Bots act for the players, and Open reads an
 * invitation back as its id, its state and the invited player. Time moves only by Pass, in
 * seconds, so expiry and the limit on challenges are tested without waiting.
 */
using Tarvik.Backend.Tests.Support;
using Tarvik.Bots;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;

namespace Tarvik.Backend.Tests;

public class ChallengeTests : BackendTest
{
    [Fact]
    public async Task An_invitation_is_listed_to_both_until_it_is_declined_withdrawn_or_expired()
    {
        var (ada, bo) = (await Join("Ada"), await Join("Bo"));
        var declined = await ada.Invite(bo);
        var issued = (await bo.Next<ChallengeIssuedMessage>()).Challenge;
        Assert.Equal((declined, Challenge.FriendCode, ada.Id), (issued.ChallengeId, issued.ShortCode, issued.Challenger.Id));

        // The invitation has to survive a restart and be listed to both sides once they resume.
        await Start();
        await Task.WhenAll(ada.Resume(Address), bo.Resume(Address));
        Assert.Equal([(declined, "ISSUED", bo.Id)], await Open(ada));
        // The last value is the invited player, so it is Bo in both lists; only the state depends
        // on who asks.
        Assert.Equal([(declined, "RECEIVED", bo.Id)], await Open(bo));
        await bo.Do(new DeclineInviteRequest(declined));
        Assert.Equal(bo.Id, (await ada.Next<ChallengeDeclinedMessage>()).Challenge.Challenged[0].Id);

        var withdrawn = await bo.Invite(ada);
        await bo.Do(new WithdrawInviteRequest(withdrawn));
        await ada.Next<ChallengeIssuedMessage>();
        await ada.Next<ChallengeWithdrawnMessage>();
        await ada.IsRefused(new AcceptInviteRequest(withdrawn, ada.ChosenDeck), "no longer open");

        await ada.Do(new InviteRequest(Challenge.FriendCode, [bo.Id], Clock.GetUtcNow().AddMinutes(1), ada.ChosenDeck));
        // Sixty seconds bring the clock to the expiry set one minute ahead. The inviter is told of
        // it by the same message as for a refusal.
        Pass(60);
        await ada.Next<ChallengeDeclinedMessage>();
        Assert.Empty(await Open(bo));
    }

    [Fact]
    public async Task Each_side_of_an_invitation_can_do_only_its_own_part()
    {
        var (ada, bo, cy) = (await Join("Ada"), await Join("Bo"), await Join("Cy"));
        var hermit = await Join(new Bot("Hermit") { Permissions = [] });
        var id = await ada.Invite(bo);

        // Neither the inviter nor an outsider may answer. Both get the words used for an
        // invitation that is gone.
        foreach (var other in new[] { ada, cy })
        {
            await other.IsRefused(new AcceptInviteRequest(id, other.ChosenDeck), "no longer open");
            await other.IsRefused(new DeclineInviteRequest(id), "no longer open");
        }

        await bo.IsRefused(new WithdrawInviteRequest(id), "no longer open");
        await bo.IsRefused(new AcceptInviteRequest(id, new ChosenDeck([])), "15 to 20");
        // Ada's open invitation to Bo also blocks one in the opposite direction.
        await bo.IsRefused(Invite(ada), "already have");
        await bo.IsRefused(Invite(bo), "not among your friends");
        await bo.IsRefused(Invite(hermit), "not among your friends");
        Assert.Empty(await Open(cy));

        await ada.Wire.CloseAsync();
        await bo.IsRefused(new AcceptInviteRequest(id, bo.ChosenDeck), "Ada is not online");
        // The failed acceptance has not used up the invitation, so Bo can still answer it later.
        Assert.Single(await Open(bo));

        static InviteRequest Invite(Bot friend) => new(Challenge.FriendCode, [friend.Id], ScriptData: friend.ChosenDeck);
    }

    [Fact]
    public async Task An_invitation_can_be_called_off_again_but_not_once_its_match_has_started()
    {
        var (ada, bo) = (await Join("Ada"), await Join("Bo"));
        var withdrawn = await ada.Invite(bo);
        await ada.Do(new WithdrawInviteRequest(withdrawn));
        // Each Do is a new request, not a repeat under the same id. Withdrawing again, or
        // declining what was withdrawn, succeeds without effect.
        await ada.Do(new WithdrawInviteRequest(withdrawn));
        await bo.Do(new DeclineInviteRequest(withdrawn));
        // Bo has two messages, the invitation and its withdrawal. Ada has none, so the late
        // decline was not reported to her.
        Assert.Equal((0, 2), ((await ada.Unread()).Count, (await bo.Unread()).Count));

        var accepted = await ada.Invite(bo);
        await bo.Do(new AcceptInviteRequest(accepted, bo.ChosenDeck));
        await ada.IsRefused(new WithdrawInviteRequest(accepted), "no longer open");
    }

    [Fact]
    public async Task Nobody_can_be_buried_in_challenges_even_from_several_accounts()
    {
        var (ada, bo, cy) = (await Join("Ada"), await Join("Bo"), await Join("Cy"));
        // Each invitation is withdrawn at once, since an open one would block the next to the same
        // friend. The withdrawn ones still count.
        for (var sent = 0; sent < 30; sent++) await ada.Do(new WithdrawInviteRequest(await ada.Invite(bo)));

        // Cy has sent nothing yet and can still invite Ada below, so the limit counts what Bo
        // receives, not what one sender sends.
        await cy.IsRefused(new InviteRequest(Challenge.FriendCode, [bo.Id], ScriptData: cy.ChosenDeck), "too many challenges");
        await cy.Invite(ada);
        Pass(60);
        await cy.Invite(bo);
    }

    [Fact]
    public async Task Starting_a_match_ends_a_players_search_and_other_invitations()
    {
        var (ada, bo, cy) = (await Join("Ada"), await Join("Bo"), await Join("Cy"));
        await ada.Search();
        await ada.Invite(cy);
        await bo.Do(new AcceptInviteRequest(await ada.Invite(bo), bo.ChosenDeck));

        // If Ada's search were still running, Cy could be matched with her and would have more
        // than the two messages about the invitation.
        await cy.Search();
        Assert.Equal(
            [".ChallengeIssuedMessage", ".ChallengeWithdrawnMessage"],
            (await cy.Unread()).Select(message => message.Class));
    }

    private static async Task<IEnumerable<(string, string, string)>> Open(Bot bot) =>
        (await bot.Do(new OpenInvitesRequest(Challenge.FriendCode, ["RECEIVED", "ISSUED"]))).Challenges
        .Select(challenge => (challenge.ChallengeId, challenge.State, challenge.Challenged[0].Id));
}

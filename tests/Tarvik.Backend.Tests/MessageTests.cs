/*
 * Checks that each player gets their messages once and in order, across broken sockets, new
 * sessions, restarts and the monthly clean-up. Most tests have one bot pester another with
 * invitations that are withdrawn at once, which gives a known list of challenge ids to compare
 * with what arrives. Resume carries a session on and brings what was missed, while SignIn begins a
 * new one that is sent nothing old. Push notices travel as frames of their own and are read from
 * the inbox directly.
 */
using Tarvik.Backend.Tests.Support;
using Tarvik.Bots;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;

namespace Tarvik.Backend.Tests;

public class MessageTests : BackendTest
{
    [Fact]
    public async Task A_returning_client_gets_what_it_missed_in_order_and_before_anything_new()
    {
        var (ada, bo) = (await Join("Ada"), await Join("Bo"));
        var sent = await Pester(ada, bo, times: 1);
        var received = await bo.Unread();

        // Its socket breaks again and again, with messages under way and more being sent.
        var pestering = Pester(ada, bo, times: 60);
        while (!pestering.IsCompleted)
        {
            // Each resume swaps the socket in the midst of the sending, so messages fall before,
            // during and after the change.
            await bo.Resume(Address);
            received.AddRange(await bo.Unread());
        }

        // Messages may still have come between the last read in the loop and the end of the
        // sending.
        received.AddRange(await bo.Unread());
        // The comparison is of whole lists, so a message that is lost, doubled or out of place
        // fails the test.
        Assert.Equal([.. sent, .. await pestering], received.Select(message => message.ChallengeId));
        Assert.Empty(await ada.Unread());
    }

    [Fact]
    public async Task A_new_session_is_sent_nothing_old_but_can_list_it_newest_first()
    {
        var (ada, bo) = (await Join("Ada"), await Join("Bo"));
        var sent = await Pester(ada, bo, times: 3);
        await bo.SignIn(Address);
        await bo.Resume(Address);
        Assert.Empty(await bo.Unread());

        var listed = (await bo.Do(new RecentMessagesRequest(3))).Messages;
        // Three rounds give six messages. The newest two, 5 and 4, belong to the last invitation,
        // and 3 is the withdrawal of the one before.
        Assert.Equal([sent[5], sent[4], sent[3]], listed.Select(message => message.ChallengeId));
        Assert.IsType<ChallengeWithdrawnMessage>(listed[0]);
    }

    [Fact]
    public async Task A_push_notice_follows_each_message_once_the_device_has_registered()
    {
        var ada = await Join("Ada");
        await ada.Do(new InviteRequest(Challenge.TestCode));
        await ada.Next<ChallengeJoinedMessage>();
        await ada.Do(new RegisterPushRequest("fcm", "token"));
        // The first invitation came before the registration, so no notice may follow it, not even
        // late.
        Assert.False(ada.Wire.Inbox.TryPeek(out _));

        var id = (await ada.Do(new InviteRequest(Challenge.TestCode))).ChallengeInstanceId;
        var message = await ada.Next<ChallengeJoinedMessage>();
        // The notice is the very next frame after the message, and carries its class, its id and
        // the challenge it is about.
        var frame = await ada.Wire.Inbox.ReadAsync().AsTask().WaitAsync(WireClient.Patience);
        Assert.Equal(new PushNotice(".ChallengeJoinedMessage", message.MessageId, id), frame.Push);
    }

    [Fact]
    public async Task A_searching_player_gets_no_push_notice_of_the_match_that_they_walked_away_from()
    {
        var (ada, bo, cy) = (await Join("Ada"), await Join("Bo"), await Join("Cy"));
        var abandoned = await ada.Invite(bo);
        await bo.Do(new AcceptInviteRequest(abandoned, bo.ChosenDeck));
        // A new session leaves the accepted match behind, and the search below is made from that
        // session.
        await ada.SignIn(Address);
        await ada.Do(new RegisterPushRequest("fcm", "token"));

        await ada.Search();
        // Makes Ada the winner of the abandoned match while she is searching: she is to get the
        // message but no notice.
        await bo.Do(new LogEventRequest(LogEventRequest.ConcedeChallenge, new(abandoned)));
        await cy.Search();
        // The awaited reply lets frames sent before it arrive before the socket is closed.
        await ada.Do(new FriendsRequest());
        await ada.Wire.CloseAsync();

        // Reading to the end works only because the closed socket completes the inbox.
        var frames = await ada.Wire.Inbox.ReadAllAsync().ToListAsync();
        Assert.Contains(frames, frame => frame.Message is ChallengeWonMessage);
        // Frames without a notice give null, which OfType drops. Only the start of the new match
        // is left.
        Assert.Equal([".ChallengeStartedMessage"], frames.Select(frame => frame.Push?.Class).OfType<string>());
    }

    [Fact]
    public async Task A_client_cannot_have_its_whole_history_read_out_over_and_over()
    {
        var (ada, bo) = (await Join("Ada"), await Join("Bo"));
        // Gives 502 messages, two more than the 500 that are sent out again at most.
        var sent = await Pester(ada, bo, times: 251);
        await bo.Resume(Address);
        // Asks for everything from the beginning on a session that was only just resumed. The two
        // together must still bring no more than the last 500.
        await bo.Do(new ResumeSessionRequest(bo.Login.SessionToken, LastSequence: 0));

        Assert.Equal(sent[^500..], (await bo.Unread()).Select(message => message.ChallengeId));
    }

    [Fact]
    public async Task Messages_are_forgotten_after_a_month_and_their_numbering_goes_on()
    {
        var (ada, bo) = (await Join("Ada"), await Join("Bo"));
        await Pester(ada, bo, times: 2);
        var newest = (await bo.Unread())[^1];
        await Stop();
        Clock.Advance(TimeSpan.FromDays(31));
        await Start();
        // Lets the running backend reach its clean-up, as the month itself passed while it was
        // stopped.
        Pass(600);

        // A second start shows that the numbering comes from what is stored and not from memory.
        await Start();
        await Task.WhenAll(ada.Resume(Address), bo.Resume(Address));
        // Of four messages equally out of date the newest is kept.
        Assert.Equal(newest.MessageId, Assert.Single((await bo.Do(new RecentMessagesRequest(5))).Messages).MessageId);
        await ada.Invite(bo);
        // Numbers that began again would fall at or below those Bo has already had.
        await bo.Next<ChallengeIssuedMessage>();
    }

    /// <returns>The challenge id of each message that this sends.</returns>
    private async Task<List<string>> Pester(Bot sender, Bot receiver, int times)
    {
        var ids = new List<string>();
        // Each round gives two messages, one for the invitation and one for its withdrawal, so its
        // id is listed twice.
        while (ids.Count < times * 2)
        {
            Pass(3);
            var id = await sender.Invite(receiver);
            await sender.Do(new WithdrawInviteRequest(id));
            ids.AddRange([id, id]);
        }

        return ids;
    }
}

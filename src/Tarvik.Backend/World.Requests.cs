/*
 * Takes a client's request from arrival to reply. HandleAsync does the slow checks outside the
 * journal, then Answer queues the rest as one piece of journal work. Requests that sign in or
 * create an account are handled there directly; the others go to Serve, which answers reads itself
 * and passes changes through the reply log to Change. Attempt turns exceptions into error replies,
 * so work that is refused or fails is still answered.
 */
using Microsoft.Extensions.Logging;
using Tarvik.Backend.Accounts;
using Tarvik.Backend.Commerce;
using Tarvik.Backend.Hosting;
using Tarvik.Backend.Matches;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Commerce;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend;

internal sealed partial class World
{
    /// <summary>Carries a request out. Its one reply is sent once all that it changed is on disk.</summary>
    public async ValueTask HandleAsync(Connection connection, string id, Request request, CancellationToken ending)
    {
        // Hashing a password is slow on purpose, so it is done before the request takes its place in the order.
        var password = await passwords.CheckAsync(request, ending);

        // So is judging a turn, which concerns its match alone. Only the outcome waits for its place in the order.
        using var turn = request is MatchEventRequest taken && connection.Account is { } mover
            ? await matches.CheckAsync(mover, taken, ending)
            : null;
        // The account is looked up when the piece runs, so it reflects the work queued before.
        // Awaiting also keeps the checked turn from being disposed of before the work has used it.
        await Answer(connection, id, () => request switch
        {
            SignInRequest signIn => signIns.SignIn(connection, id, signIn),
            CreateAccountRequest create => signIns.CreateAccount(connection, id, create, password),
            PasswordLoginRequest => signIns.LogIn(connection, id, password),
            ResumeSessionRequest resume => signIns.Resume(connection, resume),
            _ => Serve(connection.Account ?? throw Refusal.NotSignedIn("Sign in first."), id, request, turn),
        });
    }

    public void Refuse(Connection connection, string id, string msg) => Answer(connection, id, () => Reply.Failure(msg));

    /// <summary>
    /// Queued like a request, so that the connection is detached only after the work already queued
    /// has run.
    /// </summary>
    public void Disconnect(Connection connection) => journal.Run(() => presence.Detach(connection));

    /// <summary>
    /// A LateReply does its reading in the effect, where Journal.Settled may be used. That read has
    /// an Attempt of its own, so an exception there still gives the client an error reply.
    /// </summary>
    private Task Answer(Connection connection, string id, Func<Reply> work) => journal.Run(() =>
    {
        // The effect below captures this variable, not its value: it is queued while reply is
        // null, but runs after the commit, when the work has filled it in.
        Reply? reply = null;

        // Queued first, so that the reply goes out ahead of the messages that the work causes.
        journal.AfterCommit(() => connection.Send(new ServerFrame
        {
            Id = id,
            Reply = reply is LateReply late ? Attempt(late.Read) : reply,
        }));
        reply = Attempt(work);
    });

    /// <summary>
    /// The arms are tried from the top. The leaderboard is a LogEventRequest with one particular
    /// key, so its arm must stand before the last, which would treat it as a change. Reads are
    /// worked out afresh when repeated; a change repeated under the same id gets its first reply.
    /// The inner Attempt makes a refusal a reply too, so it is stored and repeated like a success.
    /// </summary>
    private Reply Serve(Account account, string id, Request request, MatchHall.CheckedTurn? turn) => request switch
    {
        FriendsRequest => community.FriendsOf(account),
        LogEventRequest { EventKey: LogEventRequest.GetLeaderboardMMR } top => community.Leaderboard(top.Attributes?.Amount),
        RecentMessagesRequest recent => mailer.Recent(account, recent.EntryCount),
        OpenInvitesRequest open => invitations.List(account, open),
        StoreCatalogueRequest => store.Offers(),
        GetDownloadableRequest download => Portraits.Locate(download.ShortCode),
        UploadedFileRequest download => Portraits.Locate(download.UploadId),
        _ => replies.Once(account.Id, id, () => Attempt(() => Change(account, request, turn))),
    };

    /// <summary>
    /// Reached only through the reply log. An unknown request or event key ends in a Refusal, which
    /// Serve turns into a stored error reply. An event may come without attributes; its handler is
    /// then given null.
    /// </summary>
    private Reply Change(Account account, Request request, MatchHall.CheckedTurn? checkedTurn) => request switch
    {
        MatchEventRequest turn => matches.TakeTurn(account, turn, checkedTurn),
        FindMatchRequest find => queue.Handle(account, find),
        InviteRequest invite => invitations.Issue(account, invite),
        AcceptInviteRequest accept => invitations.Accept(account, accept),
        DeclineInviteRequest decline => invitations.Decline(account, decline.ChallengeInstanceId),
        WithdrawInviteRequest withdraw => invitations.Withdraw(account, withdraw.ChallengeInstanceId),
        RegisterPushRequest push => accounts.RegisterPush(account, push),
        BuyVirtualGoodsRequest buy => shop.Buy(account, buy),
        ConsumeVirtualGoodRequest consume => shop.Open(account, consume),
        StoreCheckoutRequest checkout => store.Checkout(account, checkout.ProductId),
        GooglePlayBuyGoodsRequest receipt => store.Redeem(account, receipt.SignedData, receipt.Signature),
        IOSBuyGoodsRequest whole => store.Redeem(account, whole.Receipt),
        LogEventRequest { EventKey: var key, Attributes: var given } => key switch
        {
            LogEventRequest.ConcedeChallenge => matches.Concede(account, given?.ChallengeInstanceId),
            LogEventRequest.GiveStarterCardPack => starters.GiveFreePack(account),
            LogEventRequest.SelectStarterPack => starters.Select(account, given?.ChosenPack),
            _ => throw new Refusal("The server does not know this event."),
        },
        _ => throw new Refusal("The server does not know this request."),
    };

    /// <summary>
    /// Rolls nothing back: memory changes and queued writes made before an exception stay. This is
    /// why a Refusal has to be thrown before the first change.
    /// </summary>
    private Reply Attempt(Func<Reply> work)
    {
        try
        {
            return work();
        }
        catch (Refusal refusal)
        {
            return new Reply { Errors = refusal.Errors };
        }
        catch (Exception error)
        {
            // The details go to the log alone; the client gets a general sentence.
            log.LogError(error, "A request failed");
            return Reply.Failure("Something went wrong on the server.");
        }
    }
}

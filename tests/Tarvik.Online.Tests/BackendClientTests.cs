/*
 * Tests the promises of the backend client when requests, replies or whole connections are lost:
 * one effect and one answer for each request, and durable requests that survive on disk. The world
 * holds the backend, the clock and the folder, and its Run methods move time on. It drives the
 * player's own client, while clients from NewClient are pumped by hand, mostly through Pumped. The
 * proof is usually the coin balance, which Coins asks of the backend itself.
 */
using System.Text.Json;
using Tarvik.Platform.Services.Backend;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Commerce;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;
using Tarvik.Testing;
using Tarvik.Testing.Network;
using static Tarvik.Online.Tests.Setups;

namespace Tarvik.Online.Tests;

public sealed class BackendClientTests : IDisposable
{
    /// <summary>
    /// Costs 100 of the 1000 coins, so 900 left means that it took effect once, and 800 would mean
    /// twice.
    /// </summary>
    private static readonly BuyVirtualGoodsRequest BuyPack = new(Goods.CardPack, 1, Goods.Coins);

    private readonly TestWorld world = new(BareWith(coins: 1000).Backend);
    private readonly TestPlayer player;

    public BackendClientTests() => player = world.AddPlayer();

    /// <summary>
    /// Logs in again with the player's token and reads the balance from the answer, so it tells
    /// what the backend holds. It needs a working connection.
    /// </summary>
    private int? Coins => player.Ask(player.Token.ToRequest()).ScriptData!.Coins;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Pumps before handing the client back, so a RunUntil condition can move it on and read its
    /// state in one expression.
    /// </summary>
    private static BackendClient Pumped(BackendClient client)
    {
        client.Pump();
        return client;
    }

    /// <summary>
    /// Shares the world's folder, so a later client finds the durable requests an earlier one left
    /// there. It has its own network, free of the rules set on the player's.
    /// </summary>
    private BackendClient NewClient() => new(player.Client.Address, world.Time, world.Folder, world.NewNetwork().Connect);

    [Theory]
    [InlineData(Fate.Drop, Fate.Pass)]
    [InlineData(Fate.Cut, Fate.Pass)]
    [InlineData(Fate.Repeat, Fate.Repeat)]
    [InlineData(Fate.Pass, Fate.Drop)]
    [InlineData(Fate.Late, Fate.Cut)]
    public void A_request_takes_effect_once_and_is_answered_once_whatever_befalls_it(Fate ofRequest, Fate ofReply)
    {
        // Each rule strikes once, so a repeated request or reply gets through. The half minute
        // below leaves time for that.
        player.Network.Outgoing = OnceTo<BuyVirtualGoodsRequest>(ofRequest);
        player.Network.Incoming = OnceToReplyOf<BuyVirtualGoodsRequest>(ofReply);
        var replies = new List<PurchaseReply>();

        player.Client.Send(BuyPack, replies.Add);
        world.RunFor(30);

        Assert.False(Assert.Single(replies).HasErrors);
        Assert.Equal(900, Coins);
    }

    [Fact]
    public void A_long_outage_times_a_plain_request_out_for_good_and_only_delays_a_durable_one()
    {
        var (plain, durable, availability) = (new List<Reply>(), new List<Reply>(), new List<bool>());
        player.Client.OnAvailabilityChanged += availability.Add;
        world.Backend.Stop();
        player.Client.Send(BuyPack, plain.Add);
        player.Client.SendDurable(BuyPack, durable.Add);
        // Long enough for the plain request to give up, while the durable one must still be
        // waiting without an answer.
        world.RunFor(60);
        Assert.Empty(durable);

        world.Backend.Start();
        world.RunFor(10);

        Assert.Equal(BackendClient.TimeoutText, Assert.Single(plain).Errors!.Msg);
        Assert.False(Assert.Single(durable).HasErrors);
        Assert.Equal([false, true], availability);
        // Both asked for the same purchase, but only the durable one may go through. The plain
        // one, once reported as timed out, must not reach the backend after the outage.
        Assert.Equal(900, Coins);
    }

    [Fact]
    public void A_durable_request_outlives_its_process_and_waits_for_the_next_login()
    {
        // This client never logs in, so its purchase can only wait. Leaving the block stands for
        // the end of the process.
        using (var killed = NewClient())
        {
            killed.Pump();
            killed.SendDurable(BuyPack);
        }

        using var client = NewClient();
        client.Send(player.Token.ToRequest());
        world.RunUntil(() => Pumped(client).DurableRequests.Count == 0);

        // A third client shows that the answered request has gone from the disk too, and not just
        // from the second client's list.
        using var next = NewClient();
        Assert.Empty(Pumped(next).DurableRequests);
        world.RunUntil(() => player.Client.IsAvailable);
        Assert.Equal(900, Coins);
    }

    [Fact]
    public void A_durable_request_is_on_disk_before_it_goes_out_and_goes_out_at_the_next_pump()
    {
        var network = world.NewNetwork();
        var onDisk = new List<int>();
        // The network rule serves as a probe: at the moment the purchase goes out, it reads how
        // many requests the file holds. It lets each request pass.
        network.Outgoing = request =>
        {
            if (request is BuyVirtualGoodsRequest)
                onDisk.Add(JsonSerializer.Deserialize<List<string>>(File.ReadAllText(Path.Combine(world.Folder, "unsent-requests.json")))!.Count);
            return Fate.Pass;
        };
        using var client = new BackendClient(player.Client.Address, world.Time, world.Folder, network.Connect);
        client.Send(player.Token.ToRequest());
        world.RunUntil(() => Pumped(client).IsAuthenticated);

        client.SendDurable(BuyPack);
        // Already logged in, yet SendDurable sends nothing by itself; that is left to the next
        // pump.
        Assert.Empty(onDisk);
        client.Pump();

        // One entry means that the purchase went out once and was already in the file by then.
        Assert.Equal([1], onDisk);
        world.RunUntil(() => Pumped(client).DurableRequests.Count == 0);
        Assert.Equal(900, Coins);
    }

    [Fact]
    public void A_durable_request_sent_as_another_is_answered_is_kept_on_disk()
    {
        using var client = NewClient();
        client.Send(player.Token.ToRequest());
        client.SendDurable(BuyPack);
        world.RunUntil(() => Pumped(client).DurableRequests.Count == 0);

        // Sent just as the first request has been answered and its entry cleared. The client is
        // not pumped again, so the call itself must have put the second one on disk.
        client.SendDurable(BuyPack);

        using var next = NewClient();
        Assert.Single(Pumped(next).DurableRequests);
    }

    [Fact]
    public void Missed_messages_come_once_each_and_in_order_even_across_a_restart_and_a_second_break()
    {
        var friend = world.AddPlayer("Friend");
        player.Network.IsDown = true;
        var first = friend.Invite(player.Id);
        friend.Withdraw(first);
        // The restart falls between the two invitations, so the first two messages must outlive
        // the backend's process to be delivered.
        world.Backend.Restart();
        var second = friend.Invite(player.Id);

        var messagesSeen = 0;
        // The counter rises only for frames with a message. The second of them breaks the
        // connection and the other frames arrive twice, so messages have to be both fetched again
        // and freed of repeats.
        player.Network.Incoming = (frame, _) => frame.Message is not null && ++messagesSeen == 2 ? Fate.Cut : Fate.Repeat;
        player.Network.IsDown = false;
        world.RunFor(10);
        friend.Withdraw(second);
        world.RunFor(1);

        Assert.Equal([first, first, second, second], player.Messages.Select(message => message.ChallengeId));
        // True marks an invitation and false its withdrawal, so the pattern proves the order
        // within each challenge.
        Assert.Equal([true, false, true, false], player.Messages.Select(message => message is ChallengeIssuedMessage));
    }

    [Fact]
    public void An_unreadable_frame_or_a_callback_that_throws_costs_no_other_request_its_answer()
    {
        // Readable JSON, but far ahead in sequence and without the details of a challenge. The
        // next frame is not even text, and neither may show up among the messages.
        player.Network.Inject("{\"sequence\":99,\"message\":{\"@class\":\".ChallengeWonMessage\"}}"u8.ToArray());
        player.Network.Inject([0xFF, 0x00]);
        player.Client.Send(new FriendsRequest(), _ => throw new InvalidOperationException());
        var replies = new List<PurchaseReply>();
        player.Client.Send(BuyPack, replies.Add);

        // The callback's exception comes out of the run that delivers its answer. The short run
        // after it gives the purchase's answer time to arrive if it had not yet been handed over.
        Assert.Throws<InvalidOperationException>(() => world.RunFor(1));
        world.RunFor(0.1f);

        Assert.Single(replies);
        Assert.Empty(player.Messages);
    }
}

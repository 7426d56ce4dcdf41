/*
 * Tests the backend as a host: what it serves over HTTP, how it answers or drops bad frames, how
 * it tells request ids apart, when it acknowledges a write, and what stops it from starting. Bad
 * input goes out as raw bytes through a bot's wire, since typed requests could not express it.
 * Tests of stored data open the database file beside the running backend, and tests of settings
 * start the backend again on the same data directory.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Microsoft.Data.Sqlite;
using Tarvik.Backend.Tests.Support;
using Tarvik.Bots;
using Tarvik.Content;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Commerce;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Tests;

public class HostTests : BackendTest
{
    [Fact]
    public async Task Health_and_portraits_are_served_over_http_and_no_file_is()
    {
        // Without a proxy the request goes straight to the backend, whatever the machine's own
        // settings are.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = Address };
        var ada = await Join("Ada");
        var portrait = await ada.Do(new GetDownloadableRequest(CardSet.All[0].ImageId!));

        Assert.Equal(HttpStatusCode.OK, (await http.GetAsync("/health")).StatusCode);
        Assert.StartsWith("/portraits/", portrait.Url);
        // A PNG file begins with one non-text byte and then the letters PNG, so the slice from 1
        // to 4 takes just those letters.
        Assert.Equal("PNG"u8.ToArray(), (await http.GetByteArrayAsync(portrait.Url))[1..4]);
        // The encoded slash keeps the dots and the file name in one path segment, so the client
        // does not fold them away before sending and the backend has to turn the path down itself.
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync("/portraits/..%2Fbackend.db")).StatusCode);
        await ada.IsRefused(new GetDownloadableRequest("../backend"), "no such portrait");
    }

    [Fact]
    public async Task A_bad_request_gets_a_plain_error_and_the_socket_goes_on()
    {
        // Each string is placed unchanged in a well-formed frame, so the id can be read and an
        // error can be sent back to it. The cases run from values that are no object, through
        // unknown kinds, to known kinds with fields that are absent, null, of the wrong type or
        // out of range.
        string[] requests =
        [
            "null", "7", "{}", """{"@class":"formatDisk"}""", """{"@class":"System.IO.FileInfo"}""",
            """{"@class":"buyGoods"}""",
            """{"@class":"buyGoods","shortCode":null,"quantity":1,"currencyShortCode":"puck"}""",
            """{"@class":"recentMessages","entryCount":"many"}""",
            """{"@class":"recentMessages","entryCount":-1}""",
            """{"@class":"event","eventKey":"winEverything"}""",
            """{"@class":"event","eventKey":"concedeChallenge"}""",
            """{"@class":"event","eventKey":"selectStarterPack"}""",
            """{"@class":"event","eventKey":"getLeaderboardMMR"}""",
            """{"@class":"invite","shortCode":"friendChallenge","usersToChallenge":[null]}""",
            """{"@class":"findMatch","matchCode":"matchDefault"}""",
            """{"@class":"findMatch","matchCode":"matchDefault","scriptData":{"chosenCards":[null]}}""",
            """{"@class":"matchEvent","challengeInstanceId":"none","eventKey":"takeTurn","attributes":{"turnData":"x"}}""",
        ];
        var ada = await Join("Ada");

        foreach (var (index, request) in requests.Index())
        {
            var reply = await ada.Wire.Ask($"{index}", Encoding.UTF8.GetBytes($$"""{"id":"{{index}}","request":{{request}}}"""));
            // Allows one sentence of words, commas and apostrophes with a single full stop at its
            // end. Exception text with dotted type names, brackets or line breaks would not match,
            // and neither would a reply without an error, whose message is null.
            Assert.Matches(@"^[A-Z][\w ,']+\.$", reply.Errors?.Msg);
        }

        await ada.Do(new FriendsRequest());
    }

    [Fact]
    public async Task A_request_may_name_its_kind_anywhere_and_its_id_last()
    {
        var ada = await Join("Ada");
        // By default System.Text.Json wants a type discriminator ahead of the other properties.
        // Here it follows entryCount, and the id follows the whole request, so the backend can
        // rely on neither order.
        var frame = """{"request":{"entryCount":1,"@class":"recentMessages"},"id":"late"}"""u8.ToArray();

        Assert.False((await ada.Wire.Ask("late", frame)).HasErrors);
    }

    [Fact]
    public void A_message_frame_shared_by_its_recipients_has_the_bytes_of_one_written_alone_and_holds_the_message()
    {
        // Accented letters, escaped quotes inside raw JSON and angle brackets are what JSON
        // writers may escape differently, so a difference between the two ways of writing would
        // show in the text.
        Message message = new ChallengeTurnTakenMessage(new TakenTurn(new RawJson("""{"PlayerId":"ä \"b\""}"""))) with
        {
            MessageId = "7",
            ChallengeId = "m",
            Summary = "Åsa's <turn>",
        };
        var alone = WireFormat.Write(new ServerFrame { Sequence = 7, Message = message });

        // The out value tells where the message's own JSON lies within the frame. The last
        // assertion reads that slice alone and must get an equal message back.
        var shared = WireFormat.WriteMessage(7, message, out var json);
        Assert.Equal(Encoding.UTF8.GetString(alone), Encoding.UTF8.GetString(shared));
        Assert.Equal(message, System.Text.Json.JsonSerializer.Deserialize(shared.AsSpan(json), ProtocolJson.Wire.Message));
    }

    [Fact]
    public async Task Request_ids_that_a_database_might_confuse_are_told_apart()
    {
        var ada = await Join("Ada");
        // The starter pack can be had once. A repeat under the id "1" would get its first reply
        // again, so an id below that was mistaken for "1" would succeed instead of failing.
        await ada.Do(new LogEventRequest(LogEventRequest.GiveStarterCardPack), id: "1");

        // These equal "1" if text is cut at a NUL, trimmed of spaces or compared as a number.
        foreach (var id in new[] { "1\0", "1\0a", "1 ", "01", "1.0" })
            Assert.True((await ada.Wire.Ask(new LogEventRequest(LogEventRequest.GiveStarterCardPack), id)).HasErrors);
    }

    [Fact]
    public async Task A_frame_that_cannot_be_answered_closes_its_own_socket_only()
    {
        // A good request, so the frames built from it fail only for what is done to them: spaces
        // that keep the JSON valid but exceed the size limit, or the binary frame type.
        var friends = WireFormat.Write(new ClientFrame("1", new FriendsRequest()));
        (byte[], WebSocketMessageType)[] frames =
        [
            ("not json"u8.ToArray(), WebSocketMessageType.Text),
            ("[]"u8.ToArray(), WebSocketMessageType.Text),
            ([], WebSocketMessageType.Text),
            (WireFormat.Write(new ClientFrame(new string('1', 65), new FriendsRequest())), WebSocketMessageType.Text),
            ([.. friends, .. Enumerable.Repeat((byte)' ', WireFormat.MaxFrameBytes)], WebSocketMessageType.Text),
            (friends, WebSocketMessageType.Binary),
        ];
        var ada = await Join("Ada");

        foreach (var (frame, type) in frames)
        {
            var vandal = await Stranger();
            // WhenAny over a single task waits for the send to end without throwing its exception,
            // as the backend may close the socket while a large frame is still being sent.
            await Task.WhenAny(vandal.Send(frame, type));
            await vandal.Closed.WaitAsync(WireClient.Patience);
        }

        // This socket was open all along, so an answer shows that the closures did not spread to
        // it.
        await ada.Do(new FriendsRequest());
    }

    [Fact]
    public async Task A_flood_of_requests_is_answered_to_the_last()
    {
        var ada = await Join("Ada");
        var replies = await Task.WhenAll(Enumerable.Range(0, 500).Select(_ => ada.Wire.Ask(new FriendsRequest())));
        Assert.All(replies, reply => Assert.False(reply.HasErrors));
    }

    [Fact]
    public async Task Nothing_is_acknowledged_until_the_disk_has_it()
    {
        var (ada, bo) = (await Join("Ada"), await Join("Bo"));
        using var database = OpenDatabase();

        for (var round = 0; round < 20; round++)
        {
            await ada.Do(new StoreCheckoutRequest("game.tarvik.card_pack_1"), $"order {round}");
            // A second connection sees only what has been committed, so the row must be there by
            // the time the reply is: 1 after round 0, 20 after round 19. The count comes back as a
            // long, hence 1L.
            Assert.Equal(round + 1L, new SqliteCommand("SELECT count(*) FROM replies", database).ExecuteScalar());
        }

        // While the file is locked the purchase waits, though the backend has had time to see another player off.
        var locked = database.BeginTransaction();
        // Started but not awaited. BeginTransaction has already taken SQLite's write lock, so the
        // purchase cannot be committed yet.
        var purchase = ada.Do(new BuyVirtualGoodsRequest(Goods.CardPack, 1, Goods.Coins));
        await bo.Wire.CloseAsync();
        Assert.False(purchase.IsCompleted);
        // Ending the transaction frees the lock, and the same purchase must then go through.
        locked.Rollback();
        await purchase;
    }

    [Fact]
    public async Task The_settings_file_overrides_the_defaults()
    {
        // Names only a few settings. Those left out keep their defaults, such as the offline
        // reason and the limit of 5 under "300" below.
        var settings = """{"Shop": {"CardPackCost": 7}, "DivisionLevels": {"Metro": 1}, "Matchmaking": {"Offline": true}}""";
        await File.WriteAllTextAsync(Path.Combine(DataDirectory, BackendOptions.SettingsFileName), settings);
        // The file is read at the start, so the backend has to be started again after it is
        // written.
        await Start();

        var login = (await Join("Ada")).Login.ScriptData!;
        Assert.Equal((7, 1, 5), (login.CardPackCost, login.DivisionLevelLimits!["200"], login.DivisionLevelLimits["300"]));
        Assert.Equal("""{"Version":11,"Offline":true,"OfflineReason":"Maintenance"}""", login.MatchmakingSettings);
    }

    [Fact]
    public async Task A_folder_in_use_a_newer_database_or_a_bad_setting_stops_the_start_with_a_reason()
    {
        // Goes straight to the host while this test's own backend is still running on the folder.
        await CannotStart("Another Tarvik", () => BackendHost.StartAsync(new() { DataDirectory = DataDirectory }));
        await CannotStart("Shop:CardPackCost", () => Start(new() { Shop = new() { CardPackCost = -1 } }));

        // The connection is closed before the next start, so that only the version number can be
        // the reason for the refusal.
        using (var database = OpenDatabase()) new SqliteCommand("PRAGMA user_version = 99", database).ExecuteNonQuery();
        await CannotStart("newer release", () => Start());

        static async Task CannotStart(string because, Func<Task> start) =>
            Assert.Contains(because, (await Assert.ThrowsAsync<BackendStartException>(start)).Message);
    }

    private SqliteConnection OpenDatabase()
    {
        // A pooled connection would keep the file open after Dispose and could get in the way of a
        // later start or of removing the folder.
        var database = new SqliteConnection($"Data Source={Path.Combine(DataDirectory, "backend.db")};Pooling=false");
        database.Open();
        return database;
    }
}

/*
 * Drives a backend client as a scripted opponent, whose requests come from the test and whose
 * turns come from an AutoPlayer. The world calls RunFrame once per frame, which pumps the client
 * and plays a turn when one is due. Receive keeps the match state up to date from the backend's
 * messages, and RunFrame decides by that state. Requests that wait for a reply run the world
 * meanwhile, so this player's own frames go on during the wait. SignIn must come before a match,
 * since the AutoPlayer is built with the Id it sets.
 */
using Tarvik.Content;
using Tarvik.Core.Cards.Decks;
using Tarvik.Core.Json;
using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Platform.Services.Backend;
using Tarvik.Platform.Services.SignIn;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;
using Tarvik.Testing.Network;

namespace Tarvik.Testing;

/// <summary>Another player, on a bare backend client. Once in a match it replays and plays turns by itself.</summary>
public sealed class TestPlayer
{
    private readonly TestWorld world;
    private readonly Random seeds;
    private AutoPlayer? autoPlayer;
    /// <summary>
    /// Every message received pushes this to ThinkSeconds after its arrival, not only a turn. With
    /// ThinkSeconds at 2, messages at 0 s and 1 s allow a move from 3 s on.
    /// </summary>
    private DateTimeOffset movesAt;
    /// <summary>
    /// True from sending a turn until its reply arrives, so that later frames do not play another
    /// turn in between.
    /// </summary>
    private bool isAwaitingAcknowledgement;

    internal TestPlayer(TestWorld world, TestNetwork network, int seed)
    {
        (this.world, Network, seeds) = (world, network, new Random(seed));
        Strategy = new RandomStrategy(seed);
        Client = new BackendClient(BackendAddress.Embedded(world.Backend.Address), world.Time, connect: network.Connect);
        Client.OnMessage += Receive;
    }

    public BackendClient Client { get; }

    public TestNetwork Network { get; }

    public string Id { get; private set; } = "";

    public SignInToken Token { get; private set; } = null!;

    /// <summary>Every message received, oldest first.</summary>
    public List<Message> Messages { get; } = [];

    public IReadOnlyList<string> Deck { get; set; } = StartingDeckVariant.CardIds;

    /// <summary>Takes effect from the next match.</summary>
    public IPlayStrategy Strategy { get; set; }

    /// <summary>While false, the player follows the match but lets their own turn's time run.</summary>
    public bool TakesTurns { get; set; } = true;

    public float ThinkSeconds { get; set; }

    /// <summary>The id of the match that started last.</summary>
    public string? MatchId { get; private set; }

    /// <summary>This player's copy of that match.</summary>
    public Board? Board => autoPlayer?.Board;

    /// <summary>The turns of that match as the backend relayed them, both players'.</summary>
    public int TurnsRelayed { get; private set; }

    public MatchResultMessage? Result { get; private set; }

    /// <summary>
    /// Built anew for each request, so a change to Deck counts from the next queue, invitation or
    /// acceptance.
    /// </summary>
    private ChosenDeck ChosenDeck => new(Deck, WireFormat.ClientVersion);

    /// <summary>Sends a request, and runs the world until it is answered.</summary>
    public TReply Ask<TReply>(Request<TReply> request) where TReply : Reply, new() =>
        world.Await<TReply>(answer => Client.Send(request, answer));

    /// <summary>Joins the queue, however long an outage holds that up.</summary>
    public void FindMatch()
    {
        // The durable send is given 120 s of the world's time, where Ask has 30. A reply with
        // errors throws.
        var request = new FindMatchRequest(FindMatchRequest.DefaultCode, 0, ChosenDeck);
        Granted(request, world.Await<Reply>(answer => Client.SendDurable(request, answer), withinSeconds: 120));
    }

    /// <returns>The challenge's id.</returns>
    public string Invite(string friendId) =>
        Demand(new InviteRequest(Challenge.FriendCode, [friendId], null, ChosenDeck)).ChallengeInstanceId!;

    /// <summary>Runs the world until someone has challenged this player.</summary>
    /// <returns>The id of the latest such challenge.</returns>
    public string AwaitInvitation()
    {
        // The condition is checked before the first frame, so a challenge already in Messages ends
        // the wait at once. Otherwise it times out after 10 s of the world's time.
        world.RunUntil(() => Messages.OfType<ChallengeIssuedMessage>().Any());
        return Messages.OfType<ChallengeIssuedMessage>().Last().Challenge.ChallengeId;
    }

    public void Accept(string challengeId) => Demand(new AcceptInviteRequest(challengeId, ChosenDeck));

    public void Decline(string challengeId) => Demand(new DeclineInviteRequest(challengeId));

    public void Withdraw(string challengeId) => Demand(new WithdrawInviteRequest(challengeId));

    public void Concede() => Demand(new LogEventRequest(LogEventRequest.ConcedeChallenge, new EventAttributes(MatchId)));

    internal void SignIn(string name, bool sharesWithFriends)
    {
        // The world must already list this player, because the reply is awaited through frames
        // that pump its client.
        Token = new SignInToken(DeviceCredential.Create(), name, sharesWithFriends ? [SignInRequest.FriendsPermission] : []);
        Id = Demand(Token.ToRequest(CardSet.Version)).UserId;
    }

    internal void RunFrame()
    {
        Client.Pump();
        // A turn needs all of these: a running match without a result, no turn still unanswered,
        // the thinking time over, and this player to move on the local board.
        if (TakesTurns && Result is null && !isAwaitingAcknowledgement && world.Time.GetUtcNow() >= movesAt
            && autoPlayer is { Board.IsMatchOver: false } && autoPlayer.Board.IsPlayerTurn(Id))
        {
            Send(autoPlayer.PlayTurn());
        }
    }

    private static InGamePlayer ReadPlayer(RawJson json) =>
        new(CoreJson.Read<PlayerDataModel>(json.Text), CardSet.Catalogue);

    /// <summary>
    /// Ask hands back a refusal like any other reply; passing it through here turns it into an
    /// exception that names the request.
    /// </summary>
    private static TReply Granted<TReply>(Request request, TReply reply) where TReply : Reply =>
        reply.HasErrors ? throw new InvalidOperationException($"{request}: {reply.Errors}") : reply;

    private TReply Demand<TReply>(Request<TReply> request) where TReply : Reply, new() => Granted(request, Ask(request));

    private void Send(UserTurnData record)
    {
        isAwaitingAcknowledgement = true;
        var turn = new TurnAttributes { CurrentTurnData = record.ToJson() };
        var request = new MatchEventRequest(MatchId!, MatchEventRequest.TakeTurn, turn);
        Client.SendDurable(request, _ => isAwaitingAcknowledgement = false);
    }

    private void Receive(Message message)
    {
        // Messages about other matches are recorded too, though the cases below ignore them.
        Messages.Add(message);
        movesAt = world.Time.GetUtcNow().AddSeconds(ThinkSeconds);
        switch (message)
        {
            case ChallengeStartedMessage { Challenge: var challenge, ScriptData.Board: var start }:
                // A new match gets a fresh board, set to the backend's turn order and next player
                // before the AutoPlayer takes it over. Clearing Result then lets RunFrame play
                // again after an earlier match.
                var board = new Board(ReadPlayer(start.Player1), ReadPlayer(start.Player2));
                board.SetPlayerTurnOrder(start.PlayerTurnOrder);
                board.ChangeTurn(challenge.NextPlayer);
                autoPlayer = new AutoPlayer(board, Id, Strategy, seeds.Next);
                (MatchId, Result, TurnsRelayed) = (challenge.ChallengeId, null, 0);
                break;
            case ChallengeTurnTakenMessage turn when turn.ChallengeId == MatchId:
                TurnsRelayed++;
                var record = UserTurnData.FromJson(turn.ScriptData.UserTurnData.Text, CardSet.Catalogue);
                // The backend relays this player's own turns as well. They count in TurnsRelayed,
                // but only the opponent's are replayed on the board.
                if (!record.WasMadeBy(Id))
                    autoPlayer!.Replay(record);
                break;
            case MatchResultMessage result when result.ChallengeId == MatchId:
                Result = result;
                break;
        }
    }
}

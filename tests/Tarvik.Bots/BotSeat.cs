using Tarvik.Content;
using Tarvik.Core.Json;
using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;

namespace Tarvik.Bots;

/// <summary>A bot's side of one match, on a board built from nothing but what the backend has told it.</summary>
public sealed class BotSeat
{
    private readonly AutoPlayer player;

    public BotSeat(Bot bot, ChallengeStartedMessage started, IPlayStrategy strategy, int seed)
    {
        var start = started.ScriptData.Board;
        var board = new Board(Read(start.Player1), Read(start.Player2));
        board.SetPlayerTurnOrder(start.PlayerTurnOrder);
        board.ChangeTurn(started.Challenge.NextPlayer);
        (Bot, Started, player) = (bot, started, new AutoPlayer(board, bot.Id, strategy, () => seed++));

        static InGamePlayer Read(RawJson model) => new(CoreJson.Read<PlayerDataModel>(model.Text), CardSet.Catalogue);
    }

    public Bot Bot { get; }
    public ChallengeStartedMessage Started { get; }
    public string MatchId => Started.Challenge.ChallengeId;
    public Board Board => player.Board;
    public bool IsToMove => Board.IsPlayerTurn(Bot.Id);

    /// <summary>Waits for the bot's next message, which has to start a match, to be played at random by default.</summary>
    public static async Task<BotSeat> Take(Bot bot, int seed, IPlayStrategy? strategy = null) =>
        new(bot, await bot.Next<ChallengeStartedMessage>(), strategy ?? new RandomStrategy(seed), seed);

    /// <summary>Plays a turn on the bot's own board, and gives the request that hands it in.</summary>
    public MatchEventRequest Play() => HandIn(player.PlayTurn().ToJson());

    public MatchEventRequest HandIn(string record) =>
        new(MatchId, MatchEventRequest.TakeTurn, new TurnAttributes { CurrentBoard = Board.ToJson(), CurrentTurnData = record });

    /// <summary>Waits for the next relayed turn, and replays it unless it is the bot's own.</summary>
    public async Task<UserTurnData> Follow() => Follow(await Bot.Next<ChallengeTurnTakenMessage>());

    public UserTurnData Follow(ChallengeTurnTakenMessage message)
    {
        var record = UserTurnData.FromJson(message.ScriptData.UserTurnData.Text);
        if (!record.WasMadeBy(Bot.Id)) player.Replay(record);
        return record;
    }
}

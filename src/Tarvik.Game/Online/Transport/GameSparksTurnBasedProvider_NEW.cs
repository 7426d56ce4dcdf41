/*
 * Runs an online match against the backend. Init builds the board from the started message,
 * announces it and only then listens for turns and results; TakeTurn sends the player's own turns.
 * Messages come in through those listeners, through Replay, or as an early turn kept in the
 * matchmaking session, and end in OnChallengeTurnTaken or OnResult. Both ask IsNews first, which
 * drops other matches' messages and ids already recorded. The start callback must be registered
 * before Init, because the start is announced inside it.
 */
using Tarvik.Core.Cards;
using Tarvik.Core.Json;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Foundation.Logging;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Matchmaking;
using Tarvik.Game.Online.Services;
using Tarvik.Platform.Services;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;
using Tarvik.Protocol.Wire;

namespace Tarvik.Game.Online.Transport;

/// <summary>The transport of an online match. It handles each message once, by whatever road it comes.</summary>
public sealed class GameSparksTurnBasedProvider_NEW : BaseTurnBasedProvider
{
    // Taken once: this provider's listeners outlive its match, and must not take the next one for their own.
    private readonly ChallengeStartedMessage? started = MatchmakingSession.Current.Data as ChallengeStartedMessage;

    private string userId = "";

    public string ActiveChallengeId => Started.Challenge.ChallengeId;

    /// <summary>
    /// The cast gives null when the session holds anything else, such as the card list of a local
    /// match. The failure then comes at the first use, in Init, and not in the constructor.
    /// </summary>
    private ChallengeStartedMessage Started =>
        started ?? throw new InvalidOperationException("An online match needs its started message in the matchmaking session.");

    public bool IsRelatedToActiveChallenge(string? challengeId) => challengeId == ActiveChallengeId;

    public override void Init(string playerId)
    {
        // Has to precede StartGameIfReady, which may handle an early turn and record its id.
        // Clearing afterwards would forget that id, and the same turn could be replayed from the
        // message list.
        ProcessedTurnTakenEvents.Clear();
        // StartGameIfReady looks up the start callback by this id, so it is set first.
        userId = playerId;
        StartGameIfReady();

        // Set after the board has been announced, because the proxy needs its board to take over
        // the timer when the player's own turn comes back.
        GameServices.Backend.SetListener<ChallengeTurnTakenMessage>(OnChallengeTurnTaken);
        GameServices.Backend.SetListener<ChallengeWonMessage>(OnChallengeWonMessage);
        GameServices.Backend.SetListener<ChallengeLostMessage>(OnChallengeLostMessage);
        GameServices.Backend.SetListener<ChallengeDrawnMessage>(OnChallengeDrawnMessage);
    }

    public override void TakeTurn(Board board, UserTurnData turnData, Action<UserTurnData>? onResponse = null)
    {
        // Comes before ToJson, so that the text sent is that of the prepared turn.
        turnData.OnPrepareForServer();
        var turn = new TurnAttributes { CurrentBoard = board.ToJson(), CurrentTurnData = turnData.ToJson() };
        GameServices.Backend.SendDurable(new MatchEventRequest(ActiveChallengeId, MatchEventRequest.TakeTurn, turn), reply =>
        {
            if (reply.HasErrors)
            {
                // On this path onResponse is not called, so the proxy neither passes the turn nor
                // releases the opponent's queued turns.
                OnTurnRefused(reply.Errors.ToJson());
                return;
            }

            CLog.Log("Take tunrn was successful!");
            onResponse?.Invoke(turnData);
            DebugInGameStatusMessage.SetStatusMessage("Successfully sent to Server");
        });
    }

    /// <summary>The older way into matchmaking; the menu goes through <see cref="GameSparksMatchmakingProvider"/>.</summary>
    public override void FindGame(List<ICard> chosenCards) => GameServices.Backend.Send(
        new FindMatchRequest(
            GameSparksMatchmakingProvider.MatchCode, 0, ChosenDecks.Of(chosenCards) with { ClientVersion = null }),
        reply => CLog.Log(reply.HasErrors
            ? $"Failed when looking for game through Matchmaking! Error: {reply.Errors.ToJson()}"
            : "Started looking for game through Matchmaking!"));

    /// <summary>Handles a turn or a result from the backend's message list, and skips every other kind.</summary>
    public void Replay(Message message)
    {
        // Uses the same handlers as the listeners, so a message that arrives both ways is dropped
        // the second time.
        switch (message)
        {
            case ChallengeTurnTakenMessage turn:
                OnChallengeTurnTaken(turn);
                break;
            case ChallengeWonMessage won:
                OnChallengeWonMessage(won);
                break;
            case ChallengeLostMessage lost:
                OnChallengeLostMessage(lost);
                break;
            case ChallengeDrawnMessage drawn:
                OnChallengeDrawnMessage(drawn);
                break;
        }
    }

    public void OnChallengeTurnTaken(ChallengeTurnTakenMessage message)
    {
        CLog.Log($"ABC: OnChallengeTurnTaken is called. Is related: {IsRelatedToActiveChallenge(message.ChallengeId)}");
        CLog.Log($"ABC: OnChallengeTurnTaken is called. Active Ch: {ActiveChallengeId}");
        CLog.Log($"ABC: OnChallengeTurnTaken is called. Rec Ch: {message.ChallengeId}");
        if (!IsNews(message))
        {
            CLog.Log("ABC: OnChallengeTurnTaken is called but has already processed");
            return;
        }

        CLog.Log("ABC: OnChallengeTurnTaken will be handled");
        try
        {
            var turnData = UserTurnData.FromJson(message.ScriptData.UserTurnData.Text);
            // The listeners run before the id is recorded. If one of them throws, or the text
            // cannot be read, the id stays unrecorded and a later replay of the message tries
            // again.
            NotifyTurnTaken(turnData);
            ProcessedTurnTakenEvents.Add(message.MessageId);
            // The player's own turns come back through here too, and they leave the status text
            // alone.
            if (!turnData.WasMadeBy(userId))
                DebugInGameStatusMessage.SetStatusMessage("Received Opponent turn from Server");
        }
        catch (Exception failure)
        {
            // Exceptions from the listeners of OnTurnTaken end up here as well, not just those
            // from reading the text.
            CLog.LogError($"Error when trying to deserializing turn data: {failure.Message}");
        }
    }

    public void OnChallengeWonMessage(ChallengeWonMessage message) => OnResult(message, GameOverOutcome.Win);

    public void OnChallengeLostMessage(ChallengeLostMessage message) => OnResult(message, GameOverOutcome.Lose);

    public void OnChallengeDrawnMessage(ChallengeDrawnMessage message) => OnResult(message, GameOverOutcome.Draw);

    private static InGamePlayer ReadPlayer(RawJson json) => new(CoreJson.Read<PlayerDataModel>(json.Text, "player"));

    /// <summary>
    /// A message of another match is turned away without its id being recorded.
    /// </summary>
    private bool IsNews(Message message) =>
        !HasProcessedEvent(message.MessageId) && IsRelatedToActiveChallenge(message.ChallengeId);

    private void StartGameIfReady()
    {
        CLog.Log($"ABC: StartGameIfReady challenge id: {ActiveChallengeId}");
        var start = Started.ScriptData.Board;
        var board = new Board(ReadPlayer(start.Player1), ReadPlayer(start.Player2));
        board.SetPlayerTurnOrder([.. start.PlayerTurnOrder]);
        board.ChangeTurn(Started.Challenge.NextPlayer);
        NotifyGameFoundEvent(userId, board);

        // Handled once the board is out, so that listeners know the match before its first turn.
        // The slot is emptied even if the turn belonged to another match, in which case
        // OnChallengeTurnTaken has dropped it.
        if (MatchmakingSession.Current.PrematureTurnData is { } early)
        {
            OnChallengeTurnTaken(early);
            MatchmakingSession.Current.SetPrematureTurnData(null);
        }
    }

    private void OnTurnRefused(string errors)
    {
        CLog.Log($"error: {errors}");
        NotifyTakeTurnError(errors);
        DebugInGameStatusMessage.SetStatusMessage("Failed to send to Server, will try again...");
        TarvikAnalytics.LogEvent("failedToTakeTurn");
    }

    private void OnResult(MatchResultMessage message, GameOverOutcome outcome)
    {
        if (!IsNews(message))
            return;

        var result = message.ScriptData;
        // Listeners are told before the session changes, so while they run UserSession still holds
        // the values from before the match. Nothing is caught here: if a listener throws, neither
        // the id nor the new values are stored.
        NotifyGameOver(new GameOverData(
            result.Mmr, result.MmrGain, result.WinGameBonus, result.FinishGameBonus, result.WinOfTheDay,
            result.Level, result.Exp, result.ExpGain, (GameOverReason)result.OverBy, outcome));
        ProcessedTurnTakenEvents.Add(message.MessageId);
        // Stores the totals from the message and not the gains, so the result does not depend on
        // what the session held before.
        UserSession.Current.SetMMR(result.Mmr).SetExp(result.Exp).SetLevel(result.Level);
    }
}

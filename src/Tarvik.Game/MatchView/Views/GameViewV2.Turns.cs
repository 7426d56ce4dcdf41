/*
 * Moves the view through the engine's turns and rounds. A turn's start sets the lights, camera and
 * clock, the wait for the first action puts the puck on offer, and a turn's end withdraws all
 * requests and shows who is next. A round's end completes a shot still in the air and restarts the
 * idle comments. The handlers share shooterId, isTimerStale and the pending requests with the
 * shot, timer and request code.
 */
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.MatchView.Arena;
using Tarvik.Game.MatchView.Hud;
using Tarvik.Game.Online.Services;

namespace Tarvik.Game.MatchView.Views;

public partial class GameViewV2
{
    // A player whose opponent has gone silent for this long may leave without being told off for it.
    private const float LeaveMercySeconds = 110;

    private void Am_OnTurnStartEvent(ActionManager am, UserTurnData turnData)
    {
        // Set going at the last turn's end; a new turn from either side proves that the match is
        // moving.
        CancelCall(nameof(LeaveMercy));
        var isLocalTurn = turnData.WasMadeBy(LocalPlayerId);
        ShowWhoseTurn(isLocalTurn);
        if (!isLocalTurn)
        {
            // Only the opponent's turn clears this here. When an own turn follows an own turn, the
            // flag stays set until OnPlayerTurnReceivedByServer, and RunTimer leaves the old time
            // alone until then.
            isTimerStale = false;
            GamePlayCameraController.Instance?.EnemyTurnView();
            return;
        }

        stage.LblTimer.Object.Active = stage.ShootPuckObject.Interactable = true;
        GamePlayCameraController.Instance?.YourTurnView();
        DebugInGameStatusMessage.SetStatusMessage("Your turn");
    }

    private void Am_OnAwaitingFirstUserActionOnTurn(ActionManager am, bool didFinish)
    {
        stage.ShootPuckObject.Object.Active = !didFinish && am.IsPlayerTurn(LocalPlayerId);
        if (didFinish)
        {
            // Also takes the puck and the discard button away, so nothing from the finished wait
            // can still be tapped.
            ForgetRequests();
            AbortHurryUp();

            // A card left open after a shot or a pass would offer itself to the next request.
            if (!am.CurrentTurnData.HasCardToPlay)
                CloseCards();
            return;
        }

        stage.ShootLabel.Text = am.Board.IsLastTurnThisRound ? "Pass" : "Shoot";
        stage.YourTurnEffect.Active = true;
    }

    private void Am_OnTurnEndEvent(ActionManager am, UserTurnData turnData, bool wasLocal)
    {
        (stage.LblTimer.Object.Active, isTimerStale) = (false, wasLocal);
        // Counts from the end of either player's turn, and runs out only if no turn starts within
        // 110 seconds.
        CallAfter(LeaveMercySeconds, LeaveMercy);
        AbortHurryUp();
        ForgetRequests();
        TidyCards();
        CatchUpWithEffects();

        // A round's end breaks the alternation, so the board names the starter, who may be the
        // player who has just moved.
        var next = turnData.DidRoundEnd ? am.Board.NextRoundStarter : am.GetOtherPlayerId(turnData.PlayerId);
        // The local player's own turn is left to Am_OnTurnStartEvent; only the waiting text is
        // shown early.
        if (!am.Board.IsMatchOver && next != LocalPlayerId)
            ShowWhoseTurn(isLocalTurn: false);
    }

    private void Am_OnRoundStartEvent(ActionManager am, string playerId, int round)
    {
        if (playerId == LocalPlayerId)
            stage.PeriodChangeEffect.AnimatePeriod(round);
    }

    private void Am_OnRoundEndEvent(ActionManager am)
    {
        // On empty ice no card has announced the period's end, and the puck would hang there for good.
        if (!ShotContinued)
            FinishShot(onArrival: () => { });

        UpdateRoundScores();
        // IdleAnnouncer books its own next call, so without this a second chain of comments would
        // run beside the first.
        CancelCall(nameof(IdleAnnouncer));
        CallAfter(FirstIdleCommentSeconds, IdleAnnouncer);
    }

    private void ShowWhoseTurn(bool isLocalTurn)
    {
        stage.TurnLights.Show(isLocalTurn);
        if (isLocalTurn)
            stage.Prompt.Hide();
        else
            stage.Prompt.Show(Prompts.Waiting(Am.Board), isForPlayer: false);
    }
}

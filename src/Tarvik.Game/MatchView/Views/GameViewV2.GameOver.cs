/*
 * Decides when the result dialog opens and what it shows. A local match opens it as soon as the
 * engine ends, with all rewards at zero. An online match needs the backend's result, and for a
 * played-out match the engine's end too: whichever comes second finds the mark left by the first,
 * gameOverData or IsGameOverLocally, and opens the dialog.
 */
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.Queries;
using Tarvik.Core.Rules.State;
using Tarvik.Foundation.Storage;
using Tarvik.Game.Online.Services;
using Tarvik.Game.Online.Transport;

namespace Tarvik.Game.MatchView.Views;

// A played-out match ends twice, on the backend and in the engine, in either order. The dialog waits for both.
public partial class GameViewV2
{
    /// <summary>Holds the challenge id while this device plays an online match.</summary>
    public const string KEY_IS_IN_GAME = "IS_GAME_ACTIVE";

    private GameOverData? gameOverData;

    public bool IsGameOverOnServer => gameOverData is not null;

    public bool IsGameOverLocally { get; private set; }

    protected virtual void Am_OnGameOverEvent(ActionManager am, string? winner, string? loser)
    {
        IsGameOverLocally = true;
        if (LocalMatch is not null)
            ShowGameOverDialog(ResultWithoutRewards(winner));
        else if (gameOverData is not null)
            ShowGameOverDialog(gameOverData);
    }

    private void OnGameOverFromServer(GameOverData result)
    {
        // Stored before the check below, so that an engine end arriving later can still show it.
        gameOverData = result;
        AbortHurryUp();
        // A win or loss for a reason other than Finish is shown at once; a Finish, or any Draw,
        // waits for the engine.
        if (IsGameOverLocally || result is { Reason: not GameOverReason.Finish, Outcome: not GameOverOutcome.Draw })
            ShowGameOverDialog(result);
        TarvikAnalytics.LogMatchEnded(result.Reason);
    }

    /// <summary>
    /// The draw is tested first; after that, any winner but the local player, null included, counts
    /// as a loss.
    /// </summary>
    private GameOverData ResultWithoutRewards(string? winner) => new(
        mmr: 0, mmrGain: 0, winBonus: 0, finishBonus: 0, winOfTheDay: 0, currentLevel: 0, currentExp: 0, expGain: 0,
        GameOverReason.Finish,
        Am.IsRoundDraw() ? GameOverOutcome.Draw : winner == LocalPlayerId ? GameOverOutcome.Win : GameOverOutcome.Lose);

    private void ShowGameOverDialog(GameOverData result)
    {
        // After a concession the engine may still play its way to an end behind the dialog.
        if (gameOverDialog.Object.Active)
            return;

        SetIngameBool(false);
        gameOverDialog.Object.Active = true;
        // A match cut short shows 0 to 0, whatever periods were already won.
        var (score1, score2) = result.Reason == GameOverReason.Finish
            ? (RoundScoreOf(LocalPlayerId), RoundScoreOf(RemotePlayerId))
            : ("0", "0");
        gameOverDialog.Init(score1, score2, result, LocalMatch);
    }

    private void LeaveMercy() => SetIngameBool(false);

    private void SetIngameBool(bool isTrue)
    {
        // Only this provider has a challenge id to store; with any other the key is left
        // untouched.
        if (Tb.Provider is not GameSparksTurnBasedProvider_NEW online)
            return;

        if (isTrue)
            LocalStorage.SetString(KEY_IS_IN_GAME, online.ActiveChallengeId);
        else
            LocalStorage.DeleteKey(KEY_IS_IN_GAME);
    }
}

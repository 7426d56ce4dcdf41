/*
 * Fills the dialog with a match's result and works out what the reveal has to animate. The rating,
 * level and experience from before the match are read from the session at construction, and Init
 * sets them against the GameOverData. Init stores the gains and texts first, then starts
 * AnimateIn, which reads them, and raises OnShown last. A match on this device keeps the old
 * rating and adds no experience.
 */
using Tarvik.Core.Rules.State;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Transport;
using Tarvik.Game.Scenes;
using Tarvik.Game.Tutorial;

namespace Tarvik.Game.MatchView.Dialogs;

/// <summary>The end of a match: outcome, periods and rewards, revealed one after another, and the way back to the menu.</summary>
public sealed partial class GameOverDialog : Component
{
    // Taken as the scene is built, since the session may already hold the rewards when the dialog opens.
    private readonly (int Level, int Exp) progressWhenGameStarted = (UserSession.Current.Level, UserSession.Current.Exp);
    /// <summary>
    /// The rating that replaces the old one on the label once the gain bubble has landed.
    /// </summary>
    private int mmrAfterGame;

    /// <summary>
    /// Read at construction, like the progress above, so that a session updated later does not
    /// alter the starting point.
    /// </summary>
    public int MMRWhenGameStarted { get; } = UserSession.Current.MMR;

    public int MMRGain { get; private set; }

    public int EXPGain { get; private set; }

    public required Image ColoredBG { get; init; }

    public required Color WinColor { get; init; }

    public required Color LoseColor { get; init; }

    public required Transform BlackHolder { get; init; }

    public required Transform AvatarHolder { get; init; }

    public required Label StatsLabel { get; init; }

    public required Label ResultLabel { get; init; }

    public required Label ReasonLabel { get; init; }

    public required Label TapToContinue { get; init; }

    public required Button ButtonToExitGame { get; init; }

    public required Transform RatingHolder { get; init; }

    public required Label CurrentRatingLabel { get; init; }

    public required Label RatingGainedLabel { get; init; }

    /// <summary>The bubble with the rating's change, which flies into the rating.</summary>
    public required Transform CoinGainHolder { get; init; }

    public required Transform CoinHolder { get; init; }

    public required Label CoinGainLabel { get; init; }

    public required UIExpMeter ExpMeter { get; init; }

    /// <summary>Raised as the reveal begins.</summary>
    public event Action<GameOverOutcome>? OnShown;

    /// <param name="localMatch">The kind of a match on this device, which changes no rating or level; none online.</param>
    public void Init(string score1, string score2, GameOverData gameOverData, TutorialType? localMatch = null)
    {
        if (localMatch == TutorialType.FirstStartup)
            TriggerEvent.IngameGoal.Raise();

        // The meter has to stand at the old progress before ExpUntil is asked for the distance to
        // the new one. AnimateIn later adds that distance.
        ExpMeter.JumpTo(progressWhenGameStarted.Level, progressWhenGameStarted.Exp);
        MMRGain = gameOverData.MMRGain;
        // With 1200 at the start, a local match ends on 1200 whatever the data says, while an
        // online match ends on the data's MMR.
        mmrAfterGame = localMatch is null ? gameOverData.MMR : MMRWhenGameStarted;
        EXPGain = localMatch is null ? ExpMeter.ExpUntil(gameOverData.CurrentLevel, gameOverData.CurrentExp) : 0;

        StatsLabel.Text = $"{score1}:{score2}";
        // The sign has a size of its own, so the number is written without one: -12 becomes a
        // sized "-" and then 12, and 0 becomes "+0".
        RatingGainedLabel.Text = $"<size=75>{(MMRGain < 0 ? "-" : "+")}</size>{Math.Abs(MMRGain)}";
        CurrentRatingLabel.Text = $"{MMRWhenGameStarted}";
        CoinGainLabel.Text = $"{gameOverData.FinishBonus + gameOverData.WinBonus}";
        ShowOutcome(gameOverData.Outcome, gameOverData.Reason);

        Transform.PunchScale(0.5f, 0.3f, vibrato: 3, elasticity: 1);
        AnimateIn();
        // Comes after the gains are set and the tweens have begun, so listeners can read MMRGain
        // and EXPGain.
        OnShown?.Invoke(gameOverData.Outcome);
    }

    public void LeaveGame() => Scene.Load(SceneNames.Menu);

    private void ShowOutcome(GameOverOutcome outcome, GameOverReason reason)
    {
        (ResultLabel.Text, var color) = outcome switch
        {
            GameOverOutcome.Win => ("You Win!", WinColor),
            GameOverOutcome.Lose => ("You Lose!", LoseColor),
            _ => ("Draw!", Color.White),
        };
        // Only the hue changes here. The alpha is kept because AnimateIn fades it from its present
        // value.
        ColoredBG.Color = color.WithAlpha(ColoredBG.Alpha);
        // A draw, or any reason other than a disconnect or a concession, leaves the line empty.
        ReasonLabel.Text = (reason, outcome) switch
        {
            (GameOverReason.Disconnect, GameOverOutcome.Win) => "Player Disconnected",
            (GameOverReason.Disconnect, GameOverOutcome.Lose) => "Disconnected",
            (GameOverReason.Concede, GameOverOutcome.Win) => "Player Conceded",
            (GameOverReason.Concede, GameOverOutcome.Lose) => "By Concede",
            _ => "",
        };
    }
}

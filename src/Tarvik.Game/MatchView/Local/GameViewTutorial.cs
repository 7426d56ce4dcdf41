/*
 * Adds lesson triggers to the player's view of a local match. Each override runs the base
 * behaviour and also checks the tutorial type, the board or the shots so far to see whether a
 * lesson is due. The two shot hooks work as a pair: AnimateShoot counts the shot and sets
 * shotMade, and AnimateShootFinish uses the count and clears the flag.
 */
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.Queries;
using Tarvik.Game.MatchView.Cards;
using Tarvik.Game.MatchView.Dialogs;
using Tarvik.Game.MatchView.Views;
using Tarvik.Game.Online.Services;
using Tarvik.Game.Online.Transport;
using Tarvik.Game.Tutorial;

namespace Tarvik.Game.MatchView.Local;

/// <summary>The player's view in the two tutorial matches. It raises each lesson's trigger at the scripted moment.</summary>
public sealed class GameViewTutorial(MatchStage stage, GameOverDialog gameOverDialog) : GameViewV2(stage, gameOverDialog)
{
    private const string TacklerCardId = "5b98f71b010c7a04f58f297d";
    private const int CommandingLead = 10;

    /// <summary>
    /// Runs through the whole match and is not reset between periods.
    /// </summary>
    private int numberOfShots;
    private bool shotMade;

    public TutorialType TutorialId => LocalMatch ?? TutorialType.None;

    private bool IsFirstGame => TutorialId == TutorialType.FirstGame;

    /// <summary>
    /// Positive while the player has more power on the board than the opponent.
    /// </summary>
    private int Lead => Am.GetCurrentTotalPower(LocalPlayerId) - Am.GetCurrentTotalPower(RemotePlayerId);

    protected override void OnGameStarted()
    {
        base.OnGameStarted();

        // The first turn is about to begin, and a release from these landings would cut its first pause short.
        Am.GetCardsOnBoard().ForEach(card => Land(card, continues: false));
        UpdateRoundScores();

        // Any tutorial other than the first game gets the general intro.
        if (TutorialId != TutorialType.None)
            (IsFirstGame ? TriggerEvent.FirstGameIntro : TriggerEvent.IngameIntro).RaiseAfter(2);
    }

    protected override void AnimateCardEnter(IInPlayCard card)
    {
        if (IsFirstGame && !IsLocal(card))
        {
            if (card.Id == TacklerCardId)
                TriggerEvent.Tackle.RaiseAfter(1);
            // The advice to shoot waits until round 0 is over and the player leads by 10 or more:
            // 25 against 15 is enough, 24 against 15 is not.
            if (Am.Board.Round > 0 && Lead >= CommandingLead)
                TriggerEvent.ShootInstructions.RaiseAfter(3);
        }

        base.AnimateCardEnter(card);
    }

    protected override void VisualCard_OnCardFocusChanged(VisualCard vc, bool didFocus, CardFocusAnimationState state)
    {
        base.VisualCard_OnCardFocusChanged(vc, didFocus, state);
        // The warning needs at least two of the player's own cards on the board.
        if (didFocus && IsFirstGame && IsLocal(vc.Card) && Am.GetCardsOnBoard(LocalPlayerId).Count > 1)
            TriggerEvent.TagOutWarning.RaiseIfFreeAfter(0.5f);
    }

    protected override void AnimateShoot(IInPlayCard? card)
    {
        base.AnimateShoot(card);
        if (TutorialId == TutorialType.FirstStartup)
            TriggerEvent.IngameShot.RaiseAfter(1);
        numberOfShots++;
        shotMade = true;
    }

    protected override void AnimateShootFinish(IInPlayCard card)
    {
        base.AnimateShootFinish(card);
        // The second shot brings the third period's lesson and the third shot the outro. If a
        // finish comes again without a new shot, shotMade is already false and the lesson is not
        // repeated.
        if (shotMade && numberOfShots == 2)
            TriggerEvent.ThirdPeriodIntro.RaiseAfter(1);
        else if (shotMade && numberOfShots == 3)
            TriggerEvent.FirstGameWinOutro.RaiseAfter(2);
        shotMade = false;
    }

    protected override void Am_OnGameOverEvent(ActionManager am, string? winner, string? loser)
    {
        if (TutorialId != TutorialType.None)
            TarvikAnalytics.LogTutorialFinished(TutorialId);
        base.Am_OnGameOverEvent(am, winner, loser);
    }
}

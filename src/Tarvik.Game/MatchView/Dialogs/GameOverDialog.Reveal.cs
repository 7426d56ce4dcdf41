/*
 * Plays the reveal of a finished match as overlapping tweens, each with its own delay from a
 * common start. Init has to fill the labels and EXPGain before it calls AnimateIn. The rating's
 * slide ends in FlyGainIntoRating, which swaps the old rating for mmrAfterGame.
 */
namespace Tarvik.Game.MatchView.Dialogs;

public sealed partial class GameOverDialog
{
    private static Tween SlideIn(Transform part, Vector2 from, float seconds, Ease ease = default)
    {
        // The laid-out position is the target, so the part is first shifted and then slides back:
        // an offset of (-30, 0) starts it 30 to the left.
        var home = part.AnchoredPosition;
        part.AnchoredPosition += from;
        return part.MoveAnchoredTo(home, seconds, ease);
    }

    private void AnimateIn()
    {
        ExpMeter.AddExp(EXPGain);
        ColoredBG.FadeTo(0.9f, 1);
        BlackHolder.Scaled(1, 0).ScaleY(1, 0.3f, Ease.OutBack);
        SlideIn(AvatarHolder, new(-30, 0), 0.3f).After(0.1f);
        SlideIn(StatsLabel.Transform, new(0, 30), 0.3f, Ease.OutBack).After(0.3f);
        StatsLabel.Transform.Scaled(2).ScaleTo(1, 0.5f, Ease.OutBack).After(0.3f);
        ResultLabel.Transform.Scaled(0).ScaleTo(1, 0.7f, Ease.OutBack).After(0.7f);
        ReasonLabel.Transform.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack).After(1);
        // Scale 0 hides the holder while it waits in its shifted place.
        SlideIn(CoinHolder.Scaled(0), new(0, 10), 0.5f, Ease.OutBack).After(1).OnStart(() => CoinHolder.Scaled(1));

        CoinGainHolder.Scaled(0);
        SlideIn(RatingHolder, new(0, -20), 0.3f).After(1.5f).Then(FlyGainIntoRating);
        RatingHolder.Object.Faded(0).FadeTo(1, 0.3f).After(1.6f);
        // The exit button is enabled as this fade starts, not when it ends.
        TapToContinue.FadeTo(1, 2).After(2).OnStart(() => ButtonToExitGame.Interactable = true);
    }

    private void FlyGainIntoRating()
    {
        CoinGainHolder.ScaleTo(1, 0.4f, Ease.OutBack);
        CoinGainHolder.MoveLocalX(CurrentRatingLabel.Transform.LocalPosition.X, 0.4f, Ease.InBack).Then(() =>
        {
            RatingHolder.PunchScale(0.2f, 0.5f, vibrato: 10, elasticity: 1);
            CoinGainHolder.Object.Active = false;
            CurrentRatingLabel.Text = $"{mmrAfterGame}";
        });
    }
}

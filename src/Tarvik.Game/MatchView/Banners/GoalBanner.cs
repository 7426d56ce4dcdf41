namespace Tarvik.Game.MatchView.Banners;

/// <summary>
/// The shout for a goal: a flash, spinning rays behind the word, and confetti. It waits out of sight, painted ahead, while
/// the puck is on its way in, so that the frame it comes on in need not paint its rays and letters.
/// </summary>
public sealed class GoalBanner(Graphic flash, Transform shout, Particles confetti, PaintedAhead offstage) : Component
{
    /// <summary>It leaves early, because the next period's banner follows hard on a goal.</summary>
    private const float Seconds = 3;

    public bool IsShowing => !offstage.Enabled;

    public void Show()
    {
        offstage.Enabled = false;
        flash.WithAlpha(0.5f).FadeTo(0, 0.6f);
        shout.Scaled(0).ScaleTo(1, 0.35f, Ease.OutBack);
        shout.ScaleTo(0, 0.25f, Ease.InBack).After(1.5f);
        confetti.Play();
        CallAfter(Seconds, Object.Destroy);
    }
}

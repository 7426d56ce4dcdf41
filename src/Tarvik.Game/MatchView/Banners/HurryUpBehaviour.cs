/*
 * Runs as a chain of tweens: Pulse sounds the horn and swells the object, and the end of the
 * shrinking calls Tick, which lowers the figure and either pulses again or ends it all.
 */
using Tarvik.Game.MatchView.Arena;

namespace Tarvik.Game.MatchView.Banners;

/// <summary>Counts down the last seconds of a turn in ever larger pulses, and destroys itself at zero.</summary>
public sealed class HurryUpBehaviour(Label lable, int startCount = 9) : Component
{
    private int count;

    public void Abort()
    {
        Transform.StopTweens();
        Enabled = false;
        Object.Destroy();
    }

    protected override void OnStarted()
    {
        lable.Text = $"{startCount}";
        count = 1;
        Pulse();
    }

    private void Pulse()
    {
        InGameAudioHandler.Instance?.CountdownSound();
        Transform.ScaleTo(1 + 0.1f * count, 0.2f, Ease.OutBack).Then(() => Transform.ScaleTo(1, 0.75f, Ease.InCirc).Then(Tick));
    }

    private void Tick()
    {
        lable.Text = $"{startCount - count}";
        if (count < startCount)
            Pulse();
        else
            Abort();
        // Raised only after Pulse has read it, so from 9 the figures 9 and 8 both swell to 1.1, 7
        // to 1.2 and 1 to 1.8.
        count++;
    }
}

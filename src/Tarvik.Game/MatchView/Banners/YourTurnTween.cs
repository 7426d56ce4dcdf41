/*
 * Queues the turn banner's whole timeline at activation, dropping leftover tweens first so that it
 * can restart midway: it opens from a flat line, pops its two words in and out, then shuts and
 * deactivates itself.
 */
namespace Tarvik.Game.MatchView.Banners;

/// <summary>The turn banner. It plays whenever it is activated, and then deactivates itself.</summary>
public sealed class YourTurnTween(Transform your, Transform turn) : Component
{
    private static readonly Vector3 Shut = new(1, 0, 0);

    public void TweenKiller()
    {
        Transform.StopTweens();
        your.StopTweens();
        turn.StopTweens();
    }

    protected override void OnActivated()
    {
        TweenKiller();
        Transform.LocalScale = Shut;
        Transform.ScaleTo(1.2f, 0.25f);
        // Each delay is the sum of the durations before it (0.25, then 0.25 + 0.2 = 0.45), so a
        // changed duration shifts the later steps.
        Transform.ScaleTo(1.1f, 0.2f).After(0.25f);
        Transform.ScaleTo(1, 0.4f).After(0.45f);
        Transform.ScaleTo(1.2f, 0.2f).After(0.85f);
        Transform.ScaleTo(Shut, 0.2f).After(1.05f).Then(() => Object.Active = false);
        Pop(your, delay: 0.1f, seconds: 0.25f);
        Pop(turn, delay: 0.15f, seconds: 0.3f);
    }

    private static void Pop(Transform word, float delay, float seconds)
    {
        word.LocalScale = Vector3.Zero;
        word.ScaleTo(1.2f, seconds).After(delay).Then(() => word.ScaleTo(1, 0.25f));
        // Both words are gone at 0.9 + 0.15 + 0.15 = 1.2 s, just before the banner deactivates at
        // 1.25 s.
        word.ScaleTo(1.3f, 0.15f).After(0.9f).Then(() => word.ScaleTo(0, 0.15f));
    }
}

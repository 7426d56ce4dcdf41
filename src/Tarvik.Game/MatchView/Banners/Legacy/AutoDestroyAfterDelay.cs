namespace Tarvik.Game.MatchView.Banners.Legacy;

public sealed class AutoDestroyAfterDelay : Component
{
    /// <summary>Destroys the object after this many seconds.</summary>
    public void AutoDestroy(int delay) => CallAfter(delay, Object.Destroy);
}

namespace Tarvik.Game.Menus.Decorations;

/// <summary>One of the two streams of pictures that drift out of the matchmaking dialog, turn and turn about.</summary>
public sealed class MatchmakingVisuals(Image image, IReadOnlyList<Picture> tex, bool isRight) : Component
{
    private const float Interval = 6;

    private int imageIndex;

    protected override void OnActivated()
    {
        image.Alpha = 0;
        CallEvery(Interval, Streak, firstAfter: isRight ? Interval / 2 : 0);
    }

    protected override void OnDeactivated()
    {
        CancelAllCalls();
        Object.StopTweens();
        image.WithAlpha(0).At(0, 0);
    }

    private void Streak()
    {
        var side = isRight ? -1 : 1;
        image.Picture = tex[imageIndex++ % tex.Count];
        image.WithAlpha(0).At(200 * side, 0).Transform.MoveAnchoredX(800 * side, 5);
        image.FadeTo(0.4f, 1).After(1.5f).Then(() => image.FadeTo(0, 1, Ease.InCirc).After(1));
    }
}

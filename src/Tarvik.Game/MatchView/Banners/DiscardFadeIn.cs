/*
 * Puts each part back to its starting state on activation and tweens it into place from there, so
 * the panel can be shown again even after it was hidden halfway through.
 */
namespace Tarvik.Game.MatchView.Banners;

/// <summary>The entrance of the discard panel, played whenever it is activated.</summary>
public sealed class DiscardFadeIn(Label[] texts, Transform[] moveInTexts, Image bg, Transform continueBg) : Component
{
    /// <summary>The texts' home positions, taken at the first activation.</summary>
    private readonly List<Vector2> originPositions = [];
    private bool initialized;

    protected override void OnActivated()
    {
        // Taken just once, since a later activation may find a text still short of its place after
        // an interrupted slide, and that spot would then become its home.
        if (!initialized)
            originPositions.AddRange(moveInTexts.Select(text => text.AnchoredPosition));
        initialized = true;
        foreach (var (text, origin) in moveInTexts.Zip(originPositions))
        {
            text.AnchoredPosition = origin with { X = -1000 };
            text.MoveAnchoredX(origin.X, 0.5f, Ease.OutCirc);
        }

        foreach (var text in texts)
            text.WithAlpha(0).FadeTo(1, 0.3f).After(0.5f);
        bg.WithAlpha(0).FadeTo(0.8f, 0.5f);
        continueBg.Scaled(1, 0).ScaleY(1, 0.3f, Ease.OutBack);
    }

    protected override void OnDeactivated()
    {
        foreach (var part in (ISceneNode[])[.. texts, .. moveInTexts, bg, continueBg])
            part.StopTweens();
    }
}

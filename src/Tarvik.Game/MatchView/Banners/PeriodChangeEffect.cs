namespace Tarvik.Game.MatchView.Banners;

/// <summary>The banner that opens a period: its two words cross a band from opposite sides.</summary>
public sealed class PeriodChangeEffect(
    Transform background, Transform numberLabel, Transform periodLabel, Image numberImage, Picture[] numberSprite) : Component
{
    /// <param name="number">An index into the number sprites.</param>
    public void AnimatePeriod(int number)
    {
        foreach (var part in (Transform[])[Transform, background, numberLabel, periodLabel])
            part.StopTweens();

        Object.Active = true;
        background.LocalScale = new Vector3(1, 0, 0);
        numberImage.Picture = numberSprite[number];

        background.ScaleY(1, 0.3f, Ease.OutBack);
        Transform.ScaleTo(1.5f, 4).Then(() => Object.Active = false);
        Cross(numberLabel, new Vector2(-500, 21), exitX: 1500);
        Cross(periodLabel, new Vector2(500, -72), exitX: -1500);
    }

    private void Cross(Transform word, Vector2 start, float exitX)
    {
        word.AnchoredPosition = start;
        word.MoveX(0, 0.3f, Ease.OutCirc).Then(() =>
            word.MoveAnchoredX(exitX, 0.3f, Ease.InCirc).After(0.8f).Then(() => background.ScaleY(0, 0.3f, Ease.InBack)));
    }
}

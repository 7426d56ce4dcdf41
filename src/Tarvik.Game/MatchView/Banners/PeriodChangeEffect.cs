namespace Tarvik.Game.MatchView.Banners;

/// <summary>
/// The banner that opens a period: its two words cross a band from opposite sides. Between periods it waits out of sight,
/// painted ahead with the next period's number, so that the frame it comes on in need not paint it.
/// </summary>
public sealed class PeriodChangeEffect(
    Transform background, Transform numberLabel, Transform periodLabel, Image numberImage, Picture[] numberSprite,
    PaintedAhead offstage) : Component
{
    private static readonly Vector2 NumberPlace = new(0, 21);
    private static readonly Vector2 WordPlace = new(0, -72);

    public bool IsShowing => Object.Active && !offstage.Enabled;

    /// <param name="number">An index into the number sprites.</param>
    public void AnimatePeriod(int number)
    {
        foreach (var part in (Transform[])[Transform, background, numberLabel, periodLabel])
            part.StopTweens();

        (Object.Active, offstage.Enabled) = (true, false);
        InterfaceSounds.Play(Sounds.Whistle);
        background.LocalScale = new Vector3(1, 0, 0);
        numberImage.Picture = numberSprite[number];

        background.ScaleY(1, 0.3f, Ease.OutBack);
        Transform.ScaleTo(1.5f, 4).Then(() => WaitFor(number + 1));
        Cross(numberLabel, NumberPlace with { X = -500 }, exitX: 1500);
        Cross(periodLabel, WordPlace with { X = 500 }, exitX: -1500);
    }

    /// <summary>As it stands in the middle of its crossing.</summary>
    private void WaitFor(int number)
    {
        offstage.Enabled = true;
        background.LocalScale = new Vector3(1, 1, 0);
        (numberLabel.AnchoredPosition, periodLabel.AnchoredPosition) = (NumberPlace, WordPlace);
        if (number < numberSprite.Length)
            numberImage.Picture = numberSprite[number];
    }

    private void Cross(Transform word, Vector2 start, float exitX)
    {
        word.AnchoredPosition = start;
        word.MoveX(0, 0.3f, Ease.OutCirc).Then(() =>
            word.MoveAnchoredX(exitX, 0.3f, Ease.InCirc).After(0.8f).Then(() => background.ScaleY(0, 0.3f, Ease.InBack)));
    }
}

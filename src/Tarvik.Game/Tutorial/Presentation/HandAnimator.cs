namespace Tarvik.Game.Tutorial.Presentation;

/// <summary>A hand that presses at one point and glides to another, over and over. With both at one place it taps.</summary>
public sealed class HandAnimator(Transform hand, Transform start, Transform end) : Component
{
    public Transform Start => start;

    public Transform End => end;

    public void HandShow()
    {
        hand.Scaled(0).Rotated(0).AnchoredPosition = start.AnchoredPosition;
        Tilt(-10, 0.3f).Then(() => Tilt(8, 0.5f, Ease.InOutCubic));
        hand.ScaleTo(2, 0.3f, Ease.OutBack).Then(() => hand.ScaleTo(1.4f, 0.3f, Ease.InCubic).Then(Glide));
    }

    protected override void OnStarted() => HandShow();

    private Tween Tilt(float degrees, float seconds, Ease ease = default) => hand.RotateLocalTo(new Vector3(0, 0, degrees), seconds, ease);

    private void Glide()
    {
        hand.ScaleTo(1.2f, 0.8f, Ease.InCubic);
        hand.MoveAnchoredTo(end.AnchoredPosition, 1, Ease.InOutCirc).Then(() =>
        {
            Tilt(-10, 0.2f);
            hand.ScaleTo(0, 0.3f, Ease.InBack).Then(HandShow);
        });
    }
}

namespace Tarvik.Game.Menus.Decorations;

/// <summary>Flips the play button up into its place, where it then floats.</summary>
public sealed class MainButtonTween : Component
{
    /// <summary>The anchored y at which the button comes to rest.</summary>
    public const float RestY = 950;

    public const string ScaleTweenId = "mainButtonScaleTween";

    public static void PlayClick() => Tween.StopAll(ScaleTweenId);

    protected override void OnStarted() => EnterTween();

    protected override void OnFrame()
    {
        if (Keyboard.IsHeld(Key.R))
            EnterTween();
    }

    private void EnterTween()
    {
        TweenKiller();
        Transform.Rotated(90, 0, 0).RotateLocalTo(new Vector3(5, 0, 0), 0.5f, Ease.OutBack);
        Transform.MoveAnchoredY(RestY, 0.5f, Ease.OutBack).Then(IdleTween);
    }

    private void IdleTween()
    {
        TweenKiller();
        Transform.MoveAnchoredY(RestY + 15, 4, Ease.InOutCubic).Yoyo();
        Transform.RotateLocalTo(new Vector3(3, 0, 0), 3, Ease.InOutCubic).Yoyo();
    }

    private void TweenKiller() => Transform.StopTweens();
}

namespace Tarvik.Game.Tutorial.Presentation;

/// <summary>Swings a balloon in and out about its pivot.</summary>
public sealed class TextBaloonBehaviour : Component
{
    private const float Tilt = 10;

    /// <summary>Grows to the scale that the balloon has now.</summary>
    public void Enter()
    {
        var target = Transform.LocalScale;
        Transform.Rotated(Tilt).Scaled(0).ScaleTo(target, 0.5f, Ease.OutBack);
        Transform.RotateLocalTo(Vector3.Zero, 0.5f, Ease.OutBack);
    }

    public void Exit()
    {
        Transform.FinishTweens();
        Transform.ScaleTo(0, 0.2f, Ease.InBack);
        Transform.RotateLocalTo(new Vector3(0, 0, -Tilt), 0.2f, Ease.OutBack);
    }
}

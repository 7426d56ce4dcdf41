using Tarvik.Game.MatchView.Hands;

namespace Tarvik.Game.MatchView.Arena;

/// <summary>Glides the camera's holder between two poses and shakes the camera itself, so that both combine.</summary>
/// <param name="initiationPosition">The pose of the player's own turn, and the start of the intro.</param>
/// <param name="startGamePosition">The pose of the opponent's turn, and the end of the intro.</param>
public sealed class GamePlayCameraController(
    Transform initiationPosition, Transform startGamePosition, CardHandHandler cardHandHandler) : Component
{
    private bool isCameraStarted;
    private bool myTurnPosition = true;
    private bool isSoftTweening;

    public static GamePlayCameraController? Instance
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    private Transform HolderParent => Transform.Parent!;

    public void YourTurnView() => View(isMyTurn: true, initiationPosition);

    public void EnemyTurnView() => View(isMyTurn: false, startGamePosition);

    public void CameraShake(float intensity)
    {
        Transform.FinishTweens();
        if (isSoftTweening)
            intensity += 0.3f;
        Transform.ShakePosition(intensity, seconds: intensity);
        Transform.ShakeRotation(intensity, seconds: intensity);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        (HolderParent.Position, HolderParent.Rotation) = (initiationPosition.Position, initiationPosition.Rotation);
        SoftTween(startGamePosition, time: 1.5f, delay: 0);
    }

    private void View(bool isMyTurn, Transform pose)
    {
        if (myTurnPosition == isMyTurn)
            return;

        myTurnPosition = isMyTurn;
        if (isCameraStarted)
            SoftTween(pose, time: 1, delay: 1);
    }

    private void SoftTween(Transform target, float time, float delay)
    {
        isSoftTweening = true;
        HolderParent.MoveTo(target.Position, time).After(delay).OnStep(OnGlideStep);
        HolderParent.RotateTo(target.Angles, time).After(delay + 0.2f);
    }

    private void OnGlideStep()
    {
        cardHandHandler.UpdateCardPositions();
        (isSoftTweening, isCameraStarted) = (false, true);
    }
}

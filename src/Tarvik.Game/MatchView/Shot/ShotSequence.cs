using Tarvik.Game.MatchView.Arena;
using Tarvik.Game.MatchView.Banners;

namespace Tarvik.Game.MatchView.Shot;

/// <summary>
/// The shot, in two halves. <see cref="Shoot"/> sends the puck off and leaves it hanging in the air while the other side
/// plays its last turn; <see cref="Finish"/> then shows who won the period.
/// </summary>
/// <param name="localShootTarget">The goal at which the local player shoots.</param>
/// <param name="centreIce">Stands in for a card when a side has none on the board.</param>
/// <param name="scoreText">Makes the goal text, for a goal of the local player or of the opponent.</param>
public sealed partial class ShotSequence(
    Func<Puck> puckTemplate, Transform localShootTarget, Transform remoteShootTarget, Transform centreIce,
    Func<bool, GoalBanner> scoreText, SlowMotion slowMotion) : Component
{
    private static readonly Vector3 AboveIce = new(0, 0, -4);

    private Puck? puckInstance;
    private Tween? drop;
    private bool isLocalShot;

    private static InGameAudioHandler? Audio => InGameAudioHandler.Instance;

    public void Shoot(bool byLocalPlayer, Transform? shootingCard)
    {
        Audio?.ShotAnnouncement();
        isLocalShot = byLocalPlayer;
        var shooter = shootingCard ?? centreIce;
        var puck = puckInstance = puckTemplate().At(shooter.Position + new Vector3(0, 0, -100)).Spawn();
        drop = puck.Rotator.Spin(new Vector3(2070, 900, 900), 1, Ease.Linear);
        puck.Transform.MoveTo(shooter.Position, 1).Then(() => Strike(puck, shooter));
    }

    private static void Shake(float strength) => GamePlayCameraController.Instance?.CameraShake(strength);

    private Vector3 GoalPoint(bool ofLocalShot) => (ofLocalShot ? localShootTarget : remoteShootTarget).Position + AboveIce;

    private void Strike(Puck puck, Transform shooter)
    {
        Audio?.ShotStart();
        puck.Rotator.Spin(new Vector3(0, 360, 0), 0.5f, Ease.Linear).After(0.1f).OnStart(() =>
        {
            puck.Trail.Enabled = true;
            slowMotion.SlowDown();
            Shake(0.5f);
            shooter.Spin(new Vector3(0, 0, 360), 0.5f);
        });

        var (start, goal) = (puck.Transform.Position, GoalPoint(isLocalShot));
        puck.Transform.MoveTo(Vector3.Lerp(start, goal, 0.3f), 0.3f, Ease.InBack).Then(() =>
            puck.Transform.MoveTo(Vector3.Lerp(start, goal, 0.6f), 0.3f, Ease.OutCirc).Then(() => Hover(puck)));
    }

    private void Hover(Puck puck)
    {
        slowMotion.End();
        puck.Trail.Seconds = 100;
        puck.Rotator.Spin(new Vector3(0, 360, 0), 60, Ease.OutCirc);
    }
}

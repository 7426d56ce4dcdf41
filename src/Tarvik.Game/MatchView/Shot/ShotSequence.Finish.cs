using Tarvik.Game.MatchView.Banners;

namespace Tarvik.Game.MatchView.Shot;

public enum ShotEnd
{
    /// <summary>The shooter leads.</summary>
    Goal,

    /// <summary>The sides are level.</summary>
    Deflection,

    /// <summary>The other side leads, and scores instead.</summary>
    ShotBack,
}

public sealed partial class ShotSequence
{
    /// <param name="returningCard">The card that strikes the puck back, if it comes to that.</param>
    /// <param name="onArrival">Called once, when the puck has got where it ends; at once if no shot is under way.</param>
    public void Finish(ShotEnd end, Transform? returningCard, Action onArrival)
    {
        Audio?.ContinueShot();
        if (puckInstance is not { } puck)
        {
            onArrival();
            return;
        }

        // What is left of the first half would slow the game down again, and nothing would speed it up.
        puckInstance = null;
        drop?.Finish();
        puck.Transform.StopTweens();
        puck.Rotator.StopTweens();

        puck.Rotator.Spin(new Vector3(0, 540, 0), 0.5f);
        (puck.Trail.Enabled, puck.Trail.Seconds) = (true, 0.5f);
        slowMotion.SpeedUp(from: 0.2f);

        var curve = end == ShotEnd.Deflection && !isLocalShot ? Ease.InOutBack : Ease.OutBack;
        var flight = puck.Transform.MoveTo(GoalPoint(isLocalShot), 0.5f, curve);
        if (end == ShotEnd.Goal)
            puck.SinkTrail();

        if (end == ShotEnd.Deflection)
        {
            flight.Then(() => Deflect(puck, onArrival));
            return;
        }

        // The shout waits out of sight while the puck flies, so that it is painted by the time the puck goes in.
        var shout = scoreText(end == ShotEnd.Goal ? isLocalShot : !isLocalShot).Spawn();
        flight.Then(end == ShotEnd.Goal
            ? () => Score(puck, shout, onArrival)
            : () => ShootBack(puck, returningCard ?? centreIce, shout, onArrival));
    }

    private static void Score(Puck puck, GoalBanner shout, Action onArrival)
    {
        Audio?.Goal();
        shout.Show();
        puck.Vanish();
        onArrival();
    }

    private void Deflect(Puck puck, Action onArrival)
    {
        Shake(0.5f);
        Audio?.ReflectShot();
        slowMotion.SpeedUp(from: 0.5f);

        var goal = GoalPoint(isLocalShot);
        puck.Tumble();
        puck.Hop(goal.Z);
        puck.SlideTo(goal.X, goal.Y + (isLocalShot ? 25 : -25)).Then(puck.SinkTrail).Then(puck.Vanish).Then(onArrival);
    }

    private void ShootBack(Puck puck, Transform returner, GoalBanner shout, Action onArrival)
    {
        Shake(0.3f);
        Audio?.ReflectShot();
        slowMotion.SlowDown();

        var isLocalReturn = !isLocalShot;
        var goal = GoalPoint(isLocalReturn);
        puck.Tumble();
        puck.Hop(goal.Z, atTop: () => slowMotion.SpeedUp());
        (isLocalReturn ? ReturnSwing.Local : ReturnSwing.Opponents).Play(returner, localShootTarget.Position.X);
        puck.SlideTo(returner.Position.X, returner.Position.Y).Then(() =>
        {
            puck.SinkTrail();
            Shake(0.5f);
            Audio?.ReturnShot();
            slowMotion.SpeedUp(from: 0.5f);
            puck.Transform.MoveTo(goal, 0.5f, Ease.OutBack).Then(() => Score(puck, shout, onArrival));
        });
    }
}

namespace Tarvik.Game.MatchView.Shot;

/// <summary>The puck of one shot.</summary>
/// <param name="rotator">Carries the spin. Its y axis is the puck's own.</param>
public sealed class Puck(Transform rotator, Trail trail) : Component
{
    public Transform Rotator => rotator;

    public Trail Trail => trail;

    public void Tumble() => rotator.Spin(new Vector3(1080, 0, 720), 0.5f);

    /// <summary>Hops up towards the camera and falls back to a depth, in half a second.</summary>
    public void Hop(float landingZ, Action? atTop = null) =>
        Transform.MoveZ(30, 0.25f, Ease.OutCirc).Then(atTop).Then(() => Transform.MoveZ(landingZ, 0.25f, Ease.InCirc));

    /// <summary>Crosses the ice in half a second, whatever its height.</summary>
    public Tween SlideTo(float x, float y)
    {
        Transform.MoveY(y, 0.5f, Ease.Linear);
        return Transform.MoveX(x, 0.5f, Ease.Linear);
    }

    public void SinkTrail() => trail.Transform.MoveLocalZ(8, 0.25f).After(0.3f);

    public void Vanish() => Transform.ScaleTo(0, 0.3f).After(0.5f).Then(Object.Destroy);
}

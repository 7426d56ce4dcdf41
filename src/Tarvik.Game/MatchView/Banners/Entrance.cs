namespace Tarvik.Game.MatchView.Banners;

/// <summary>A flourish played at every activation. Its object's earlier tweens end first.</summary>
public sealed class Entrance(Action<SceneObject> flourish) : Component
{
    protected override void OnActivated() => flourish(Object);

    protected override void OnDeactivated() => Object.StopTweens();
}
